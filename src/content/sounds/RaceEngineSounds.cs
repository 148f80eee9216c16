using static Bayside.Content.Sounds.Motor;

namespace Bayside.Content.Sounds;

/// <summary>The race cars' engines, as loops pitched like <see cref="EngineSounds"/>: each car is known by its note.</summary>
public static class RaceEngineSounds
{
    /// <summary>A small, buzzing four on a loud can.</summary>
    public static AudioClip Hatch { get; } =
        new Motor
        {
            Rpm = 6000,
            Firing = Even(1, 0.7f, 0.9f, 0.6f),
            Pipes = [(240, 0.5f), (610, 0.8f), (1250, 0.45f)],
            Roughness = 0.12f,
            Breath = (1900, 0.3f),
            Rasp = 2.6f,
        }.ToClip("Hatch engine", 0.36f);

    /// <summary>A smooth six that rises to a wail.</summary>
    public static AudioClip Coupe { get; } =
        new Motor
        {
            Rpm = 4800,
            Firing = Even(1, 0.8f, 0.9f, 0.85f, 1, 0.75f),
            Pipes = [(160, 0.45f), (450, 0.75f), (940, 0.5f), (1700, 0.2f)],
            Roughness = 0.06f,
            Rasp = 1.8f,
        }.ToClip("Coupe engine", 0.38f);

    /// <summary>A big, loping V8 with a cam that will not idle smoothly.</summary>
    public static AudioClip Muscle { get; } =
        new Motor
        {
            Rpm = 2280,
            Firing = [.. "LRRLLRLR".Select((bank, turn) => bank == 'L' ? (90f * turn, 1f) : (90 * turn + 24, 0.5f))],
            Pipes = [(80, 0.9f), (220, 0.85f), (510, 0.5f), (980, 0.25f)],
            Roughness = 0.3f,
            Breath = (700, 0.4f),
            Rasp = 3.4f,
        }.ToClip("Muscle engine", 0.46f);

    /// <summary>A flat-plane eight that shrieks.</summary>
    public static AudioClip Prototype { get; } =
        new Motor
        {
            Rpm = 8400,
            Firing = Even(1, 0.65f, 0.9f, 0.55f, 0.95f, 0.7f, 0.85f, 0.6f),
            Pipes = [(330, 0.45f), (900, 0.8f), (1800, 0.5f)],
            Roughness = 0.05f,
            Breath = (2300, 0.25f),
            Rasp = 2.9f,
        }.ToClip("Prototype engine", 0.34f);
}
