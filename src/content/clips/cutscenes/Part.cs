namespace Bayside.Content.Clips;

/// <summary>
/// One actor's part in a cutscene: key postures posed about the origin and put on the mark where he stands at each key,
/// so that the clip's root travels and turns with him from his first mark.
/// </summary>
public sealed class Part(Mark start, Posture first)
{
    private Timeline timeline = new(first);
    private (Mark Mark, Posture Posture) last = (start, first);

    public Mark Start { get; } = start;

    /// <summary>The posture, posed about the origin facing +z, with the actor on the given mark.</summary>
    public Part Key(float time, Mark mark, Posture posture, Ease ease = Ease.Flow)
    {
        timeline = timeline.Key(time, Placed(mark, posture), ease);
        last = (mark, posture);
        return this;
    }

    /// <summary>Holds the last posture until then.</summary>
    public Part Hold(float until, Mark mark, Posture posture) => Key(until, mark, posture, Ease.Settle);

    /// <summary>
    /// Walks from where the feet are to another mark in so many steps, the right foot first, and comes to a stop on the
    /// feet of the carriage, which gives the body above the feet for the share of the way gone and the mark reached.
    /// </summary>
    public Part Walk(float from, float to, Mark end, int steps, Func<float, Mark, Posture> carriage)
    {
        const float Half = 0.11f;
        float interval = (to - from) / (steps + 1);
        var (start, standing) = last;
        var feet = new[] { Ground(standing.LeftFoot), Ground(standing.RightFoot) };
        var yaws = new[] { start.Yaw + standing.LeftFoot.Yaw, start.Yaw + standing.RightFoot.Yaw };
        var stop = carriage(1, end);
        Foot[] stance = [stop.LeftFoot, stop.RightFoot];
        float[] reached = [0, 0];
        for (int step = 1; step <= steps + 1; step++)
        {
            int foot = step % 2;
            float share = MathF.Min(step / (float)steps, 1);
            var landing = start.Toward(end, share);
            reached[foot] = share;
            if (step < steps)
                (feet[foot], yaws[foot]) = (landing.Scene(new(foot == 0 ? -Half : Half, 0, 0)), landing.Yaw);
            else
                (feet[foot], yaws[foot]) = (end.Scene(stance[foot].Ankle) with { Y = 0 }, end.Yaw + stance[foot].Yaw);
            float gone = step > steps ? 1 : (reached[0] + reached[1]) / 2;
            var body = start.Toward(end, gone);
            var posture = carriage(gone, body) with
            {
                LeftFoot = body.Foot(feet[0], yaws[0] - body.Yaw),
                RightFoot = body.Foot(feet[1], yaws[1] - body.Yaw),
            };
            Key(from + step * interval, body, posture, step > steps ? Ease.Settle : Ease.Flow);
        }
        return this;
    }

    private Vector3 Ground(Foot foot) => last.Mark.Scene(foot.Ankle) with { Y = 0 };

    public AnimationClip Once(string name) => timeline.Once(name);

    private Posture Placed(Mark mark, Posture posture) =>
        posture.Moved(Quaternion.Yaw(-Start.Yaw) * (mark.At - Start.At), mark.Yaw - Start.Yaw);
}
