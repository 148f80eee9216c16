namespace Bayside.Content.Sounds;

/// <summary>Several takes of one recipe, so that a repeated sound is not heard to repeat. Made when first wanted.</summary>
/// <param name="recipe">Given a source of chance and this take's pitch, a little either side of 1.</param>
internal sealed class Takes(string name, float level, Func<Rng, float, Sound> recipe)
{
    private static readonly float[] Pitches = [1, 0.93f, 1.08f, 0.97f];

    private readonly Lazy<AudioClip[]> clips = new(() =>
        [.. Pitches.Select((pitch, take) => recipe(new Rng(take + 1), pitch).ToClip($"{name} {take + 1}", level))]
    );

    public IReadOnlyList<AudioClip> Clips => clips.Value;
}
