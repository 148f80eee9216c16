namespace Bayside.Engine.Audio;

/// <summary>One voice in the mixer. Its gains and pitch glide to what is cued, as any step would be heard as a click.</summary>
internal struct Channel(Cue first)
{
    private const float Glide = 1 / (0.006f * AudioClip.SampleRate);

    // Short enough to keep the edge of an impact.
    private const float Onset = 1 / (0.001f * AudioClip.SampleRate);

    private Cue cue = first;
    private double position = first.From * AudioClip.SampleRate;
    private Vector2 gains = first.From > 0 ? Vector2.Zero : first.Gains;
    private float pitch = first.Pitch;
    private float opening;

    public readonly long Id => cue.Id;
    public readonly bool HasFadedOut => cue.Gains == Vector2.Zero && gains.X + gains.Y < Mixer.Inaudible;

    public void Follow(Cue next) => cue = next;

    public void FadeOut() => cue = cue with { Gains = Vector2.Zero };

    public void AddTo(Span<Vector2> frames)
    {
        float[] samples = cue.Clip.Samples;
        foreach (ref var frame in frames)
        {
            gains += (cue.Gains - gains) * Glide;
            pitch += (cue.Pitch - pitch) * Glide;
            opening = MathF.Min(opening + Onset, 1);
            if (position >= samples.Length)
            {
                if (!cue.Loops)
                    continue;
                position %= samples.Length;
            }

            int index = (int)position;
            float next =
                index + 1 < samples.Length ? samples[index + 1]
                : cue.Loops ? samples[0]
                : 0;
            frame += gains * (opening * float.Lerp(samples[index], next, (float)(position - index)));
            position += pitch;
        }
    }
}
