namespace Bayside.Content.Clips;

/// <summary>
/// Key postures over time. Each term is interpolated by itself and never overshoots, so what is the same in two keys
/// holds still between them. A foot that is on the ground in two keys, but not in the same place, takes a step.
/// </summary>
public sealed class Timeline
{
    private const float ShortestStep = 0.03f;

    // Limbs move fast in an action, and a planted foot drifts between frames that are far apart.
    private const float ActionFrameRate = 60;
    private const float LoopFrameRate = 30;
    private const int MostLoopFrames = 100;

    private readonly Moment[] keys;

    public Timeline(Posture start)
        : this([new Moment(0, start, Ease.Flow)]) { }

    private Timeline(Moment[] keys) => this.keys = keys;

    /// <summary>Seconds.</summary>
    public float Length => keys[^1].Time;

    /// <summary>A timeline that goes on to one more posture.</summary>
    /// <param name="time">Seconds from the start; later than the key before.</param>
    public Timeline Key(float time, Posture posture, Ease ease = Ease.Flow)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(time, Length);
        return new([.. keys, new(time, posture, ease)]);
    }

    /// <summary>A clip that plays once.</summary>
    public AnimationClip Once(string name) => Clip(name, (int)MathF.Ceiling(Length * ActionFrameRate), loops: false);

    /// <summary>A clip that flows back into its first posture at <paramref name="length"/> seconds, and repeats.</summary>
    public AnimationClip Loop(string name, float length) =>
        Key(length, keys[0].Posture)
            .Clip(name, Math.Min((int)MathF.Ceiling(length * LoopFrameRate), MostLoopFrames), loops: true);

    private AnimationClip Clip(string name, int steps, bool loops)
    {
        bool movesRoot = Array.Exists(keys, key => key.Posture.Travel != Vector3.Zero || key.Posture.Heading != 0);
        return new Baker(Length, steps, () => WithTargets().Sample(steps, loops)).Clip(name, loops, movesRoot);
    }

    private Timeline WithTargets() =>
        new(Array.ConvertAll(keys, key => key with { Posture = PostureSolver.WithTargets(key.Posture) }));

    private Posture[] Sample(int steps, bool loops)
    {
        var frames = new Posture[steps + 1];
        int frame = 0;
        for (int next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            var (leave, arrive) = Handles(next, loops);
            for (; frame < frames.Length; frame++)
            {
                float time = MathF.Min(Length * frame / steps, Length);
                if (time > to.Time)
                    break;
                float t = Scalar.InverseLerp(from.Time, to.Time, time);
                var posture = Bezier(from.Posture, leave, arrive, to.Posture, t);
                frames[frame] = posture with
                {
                    LeftFoot = Stepping(posture.LeftFoot, from.Posture.LeftFoot, to.Posture.LeftFoot, t),
                    RightFoot = Stepping(posture.RightFoot, from.Posture.RightFoot, to.Posture.RightFoot, t),
                };
            }
        }
        return frames;
    }

    /// <summary>The inner control points of the curve that ends at a key.</summary>
    private (Posture Leave, Posture Arrive) Handles(int next, bool loops)
    {
        var (from, to) = (keys[next - 1], keys[next]);
        float third = (to.Time - from.Time) / 3;
        return to.Ease switch
        {
            Ease.Strike => (from.Posture, Channels.Blend(from.Posture, to.Posture, 0.25f)),
            Ease.Settle => (Channels.Blend(from.Posture, to.Posture, 0.75f), to.Posture),
            Ease.Through => (Coast(next - 1, third, loops), Channels.Blend(from.Posture, to.Posture, 0.6f)),
            _ => (Coast(next - 1, third, loops), Coast(next, -third, loops)),
        };
    }

    /// <summary>Where a key's posture would be after carrying on at the speed with which it passes through.</summary>
    private Posture Coast(int key, float seconds, bool loops)
    {
        int last = keys.Length - 1;
        var posture = keys[key].Posture;
        if (!loops && (key == 0 || key == last))
            return posture;

        var (before, after) = (SpeedInto(key == 0 ? last : key), SpeedInto(key == last ? 1 : key + 1));
        var values = Channels.Of(ref posture);
        var a = Channels.Of(ref before);
        var b = Channels.Of(ref after);
        for (int i = 0; i < values.Length; i++)
        {
            if (a[i] * b[i] > 0)
                values[i] += seconds * 2 * a[i] * b[i] / (a[i] + b[i]);
        }
        return posture;
    }

    private Posture SpeedInto(int key)
    {
        var (from, to) = (keys[key - 1].Posture, keys[key].Posture);
        float seconds = keys[key].Time - keys[key - 1].Time;
        var speeds = Channels.Of(ref to);
        var origins = Channels.Of(ref from);
        for (int i = 0; i < speeds.Length; i++)
            speeds[i] = (speeds[i] - origins[i]) / seconds;
        return to;
    }

    private static Posture Bezier(Posture a, Posture b, Posture c, Posture d, float t)
    {
        var middle = Channels.Blend(b, c, t);
        var early = Channels.Blend(Channels.Blend(a, b, t), middle, t);
        var late = Channels.Blend(middle, Channels.Blend(c, d, t), t);
        return Channels.Blend(early, late, t);
    }

    private static Foot Stepping(Foot foot, Foot from, Foot to, float t)
    {
        float distance = (to.Ball - from.Ball).Flat.Length();
        if (distance < ShortestStep || MathF.Max(from.Planted, to.Planted) < 1)
            return foot;

        // A foot on its way up or down only needs to clear the ground before it travels.
        float arc = Scalar.Sin(180 * t);
        if (MathF.Min(from.Planted, to.Planted) < 1)
            return foot with { Ball = foot.Ball with { Y = MathF.Max(foot.Ball.Y, 0.025f * arc) } };

        // Whatever the body's easing, a step comes to rest as it lands.
        var over = Vector3.Lerp(from.Ball, to.Ball, Scalar.SmoothStep(0, 1, t));
        return foot with { Ball = over + Vector3.Up * MathF.Min(0.04f + 0.15f * distance, 0.14f) * arc };
    }

    private readonly record struct Moment(float Time, Posture Posture, Ease Ease);
}
