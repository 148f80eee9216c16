using static Bayside.Content.Sounds.Motor;

namespace Bayside.Content.Sounds;

/// <summary>The voice of each vehicle's engine, as a loop that idles at a pitch of about 0.4 and is flat out at 1.6.</summary>
public static class EngineSounds
{
    /// <summary>A big V8, well silenced.</summary>
    public static AudioClip Cruiser { get; } =
        new Motor
        {
            Rpm = 2880,
            Firing = VeeEight(farBank: 0.55f, lag: 11),
            Pipes = [(130, 0.5f), (390, 0.7f), (820, 0.35f)],
        }.ToClip("Cruiser engine", 0.42f);

    /// <summary>A slow, clattering diesel six.</summary>
    public static AudioClip Patrol { get; } =
        new Motor
        {
            Rpm = 2400,
            Firing = Even(1, 0.6f, 0.9f, 0.45f, 1, 0.75f),
            Pipes = [(90, 0.35f), (310, 0.7f), (640, 0.4f), (1500, 0.3f)],
            Roughness = 0.22f,
            Breath = (1700, 0.45f),
        }.ToClip("Patrol engine", 0.44f);

    /// <summary>A ten that howls.</summary>
    public static AudioClip Interceptor { get; } =
        new Motor
        {
            Rpm = 3900,
            Firing = Even(1, 0.55f, 0.75f, 0.6f, 1, 0.35f, 0.7f, 0.65f, 0.96f, 0.45f),
            Pipes = [(190, 0.55f), (500, 0.7f), (1000, 0.5f), (1600, 0.2f)],
            Roughness = 0.09f,
            Rasp = 2.2f,
        }.ToClip("Interceptor engine", 0.38f);

    /// <summary>A lumpy V8 on open pipes.</summary>
    public static AudioClip Getaway { get; } =
        new Motor
        {
            Rpm = 2640,
            Firing = VeeEight(farBank: 0.4f, lag: 18),
            Pipes = [(105, 0.8f), (270, 0.8f), (600, 0.55f), (1150, 0.25f)],
            Roughness = 0.25f,
            Breath = (900, 0.35f),
            Rasp = 3,
        }.ToClip("Getaway engine", 0.44f);

    /// <summary>A V-twin with a limp.</summary>
    public static AudioClip Tourer { get; } =
        new Motor
        {
            Rpm = 3240,
            Firing = [(0, 1), (300, 0.85f)],
            Pipes = [(115, 0.9f), (290, 0.8f), (680, 0.45f)],
            Breath = (1000, 0.3f),
            Rasp = 3,
        }.ToClip("Tourer engine", 0.38f);

    /// <summary>A four that screams.</summary>
    public static AudioClip Sport { get; } =
        new Motor
        {
            Rpm = 7200,
            Firing = Even(1, 0.6f, 0.85f, 0.5f),
            Pipes = [(280, 0.4f), (720, 0.8f), (1400, 0.4f)],
            Roughness = 0.08f,
            Rasp = 2.4f,
        }.ToClip("Sport engine", 0.35f);

    /// <summary>A single that barks.</summary>
    public static AudioClip Trail { get; } =
        new Motor
        {
            Rpm = 5400,
            Firing = Even(1),
            Pipes = [(180, 0.9f), (470, 0.9f), (1050, 0.6f)],
            Breath = (1500, 0.5f),
            Rasp = 4.5f,
        }.ToClip("Trail engine", 0.46f);

    // The banks do not take turns evenly, and one is heard later and fainter than the other: hence the burble.
    private static (float, float)[] VeeEight(float farBank, float lag) =>
        [.. "LRRLRLLR".Select((bank, turn) => bank == 'L' ? (90f * turn, 1) : (90 * turn + lag, farBank))];
}
