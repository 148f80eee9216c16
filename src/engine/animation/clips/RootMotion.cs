namespace Bayside.Engine.Animation;

/// <summary>Where a clip carries its player: metres and degrees of yaw over seconds, in the frame that it starts in.</summary>
public sealed class RootMotion(Func<float, Vector3> positionAt, Func<float, float>? yawAt = null)
{
    public static readonly RootMotion None = Steady(Vector3.Zero);

    public static RootMotion Steady(Vector3 velocity) => new(seconds => velocity * seconds);

    public Vector3 PositionAt(float seconds) => positionAt(seconds);

    public float YawAt(float seconds) => yawAt?.Invoke(seconds) ?? 0;

    internal RootMotion Mirror() =>
        this == None
            ? None
            : new(seconds => positionAt(seconds) * new Vector3(-1, 1, 1), yawAt is null ? null : t => -yawAt(t));

    /// <summary>The travel between two times of a clip, across any loops, as the player sees it at the first.</summary>
    internal static RootStep Between(AnimationClip clip, double from, double to)
    {
        var motion = clip.RootMotion;
        if (motion == None || from == to)
            return default;

        float time = clip.Wrap(from);
        RootStep travelled = default;
        int loops = clip.Loops ? (int)(Math.Floor(to / clip.Length) - Math.Floor(from / clip.Length)) : 0;
        var (start, end) = loops > 0 ? (0, clip.Length) : (clip.Length, 0f);
        for (int i = Math.Abs(loops); i > 0; i--)
        {
            travelled = travelled.Then(motion.Step(time, end));
            time = start;
        }
        return travelled.Then(motion.Step(time, clip.Wrap(to)));
    }

    private RootStep Step(float from, float to)
    {
        float facing = YawAt(from);
        return new(RootStep.Turn(positionAt(to) - positionAt(from), -facing), YawAt(to) - facing);
    }
}

/// <summary>A move and a turn, in the mover's own frame.</summary>
internal readonly record struct RootStep(Vector3 Move, float Yaw)
{
    public static Vector3 Turn(Vector3 move, float yaw) => yaw == 0 ? move : Quaternion.Yaw(yaw) * move;

    public RootStep Then(RootStep next) => new(Move + Turn(next.Move, Yaw), Yaw + next.Yaw);
}
