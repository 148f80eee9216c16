namespace Bayside.Content.Sounds;

/// <summary>Several takes of one recipe, so that a repeated sound is not heard to repeat.</summary>
/// <param name="recipe">Given a source of chance and this take's pitch, a little either side of 1.</param>
internal sealed class Takes(string name, float level, Func<Rng, float, Sound> recipe)
{
    private static readonly float[] Pitches = [1, 0.93f, 1.08f, 0.97f];

    public IReadOnlyList<AudioClip> Clips { get; } =
    [
        .. Pitches.Select(
            (pitch, take) => Sound.Clip($"{name} {take + 1}", level, random => recipe(random, pitch), seed: take + 1)
        ),
    ];
}
