/*
 * Gathers sound by joining Listen to the callback the player runs while waiting; ToClip copies
 * what has been gathered so far.
 */
namespace Bayside.Playtest;

/// <summary>Records what the player hears with the left ear, while time passes.</summary>
public sealed class Tape(Player player)
{
    private readonly List<float> samples = [];
    /// <summary>
    /// One frame of interleaved left and right samples, so each Listen takes as much sound as a
    /// frame lasts.
    /// </summary>
    private readonly float[] stereo = new float[2 * (int)MathF.Round(player.FrameTime * AudioClip.SampleRate)];

    public void Record(float seconds, Action? meanwhile = null) => player.Wait(seconds, Listen + meanwhile);

    public void RecordUntil(string what, Func<bool> holds, Action? meanwhile = null) =>
        player.Until(what, holds, within: 60, Listen + meanwhile);

    public AudioClip ToClip(string name) => new(name, [.. samples]);

    private void Listen()
    {
        player.World.Audio.Mixer.Fill(stereo);
        // Left samples sit at the even indices.
        for (int i = 0; i < stereo.Length; i += 2)
            samples.Add(stereo[i]);
    }
}
