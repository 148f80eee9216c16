namespace Bayside.Content.Clips;

/// <summary>
/// A way of walking or running on the spot, matched to a speed over the ground. Every gait starts with the left foot in
/// the middle of its stance, so that any two blend.
/// </summary>
public readonly record struct Gait
{
    private const int Steps = 28;

    /// <summary>What the body swings about: its lean, the set of the arms, and the feet as they would stand.</summary>
    public Posture Carriage { get; init; }

    /// <summary>Metres a second: x to the right, z forward.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public float Cycle { get; init; }

    public Stride Stride { get; init; }

    /// <summary>Metres that the hips rise over the standing leg, as in a walk; negative to sink onto it, as in a run.</summary>
    public float Bob { get; init; }

    /// <summary>Metres that the hips shift toward the standing leg.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees that the pelvis turns with the leading leg, and that it drops on the side of the swinging one.</summary>
    public float HipTwist { get; init; }
    public float HipDrop { get; init; }

    /// <summary>Degrees that the shoulders turn against the hips.</summary>
    public float ShoulderTwist { get; init; }

    /// <summary>Degrees that the trunk rocks toward the standing leg.</summary>
    public float Rock { get; init; }

    /// <summary>Added to an arm at the front of its swing, and taken from it at the back.</summary>
    public Arm ArmSwing { get; init; }

    /// <summary>Degrees that one arm rises as the other falls, to keep balance.</summary>
    public float Seesaw { get; init; }

    /// <summary>The share of the cycle by which hips and arms reach their extremes before a walk's would.</summary>
    public float Lead { get; init; }

    /// <summary>Degrees that the legs swing in a plane tipped to the right.</summary>
    private float Bank { get; init; }

    public float Speed => Velocity.Length();

    /// <summary>The gait for a speed, from the two examples on either side of it.</summary>
    /// <param name="examples">Slowest first.</param>
    public static Gait For(float speed, params ReadOnlySpan<Gait> examples)
    {
        int faster = 1;
        while (faster < examples.Length - 1 && examples[faster].Speed < speed)
            faster++;
        var (a, b) = (examples[faster - 1], examples[faster]);
        return Channels.Blend(a, b, (speed - a.Speed) / (b.Speed - a.Speed));
    }

    /// <summary>The same rhythm with small, flat steps, for barely moving.</summary>
    public Gait Shuffling(float speed) =>
        new()
        {
            Velocity = Velocity.Normalized * speed,
            Cycle = Cycle,
            Carriage = Carriage,
            Stride = Stride with
            {
                LandPitch = 0,
                LeavePitch = 10,
                Kick = new(0.2f, 0.155f, 12),
                Drive = new(0.8f, 0.145f, 4),
            },
            Sway = Sway,
            HipDrop = HipDrop / 2,
            Seesaw = Seesaw / 2,
        };

    /// <summary>Leaning into a turn, to the right when positive, with the eyes leading the way.</summary>
    public Gait Banked(float degrees) =>
        this with
        {
            Bank = degrees,
            Carriage = Carriage with
            {
                Hips = Carriage.Hips + Vector3.Right * 0.5f * Scalar.Sin(degrees),
                Pelvis = Carriage.Pelvis + new Turn(Lean: 0.7f * degrees),
                Spine = Carriage.Spine + new Turn(Twist: 0.7f * degrees, Lean: 0.3f * degrees),
                Gaze = Carriage.Gaze + new Turn(Twist: 1.5f * degrees, Lean: 0.4f * degrees),
                LeftFoot = Carriage.LeftFoot.Shifted(Vector3.Left * 0.3f * Scalar.Sin(degrees)),
                RightFoot = Carriage.RightFoot.Shifted(Vector3.Left * 0.3f * Scalar.Sin(degrees)),
            },
        };

    public AnimationClip Loop(string name)
    {
        var gait = this;
        return new Baker(Cycle, Steps, () => gait.Sample()).Clip(name, loops: true, movesRoot: false);
    }

    /// <summary>The hips are lowered, evenly through the cycle, by as much as the legs need to reach the ground.</summary>
    private Posture[] Sample()
    {
        float sink = 0;
        foreach (float share in (ReadOnlySpan<float>)[-0.5f, -0.25f, 0, 0.15f, 0.3f, 0.4f, 0.5f])
        {
            float phase = share * Stride.Stance;
            sink = MathF.Max(sink, PostureSolver.Shortfall(At(phase), Side.Left));
            sink = MathF.Max(sink, PostureSolver.Shortfall(At(phase + 0.5f), Side.Right));
        }

        var lowered = this with { Carriage = Carriage with { Hips = Carriage.Hips + Vector3.Down * sink } };
        var frames = new Posture[Steps + 1];
        for (int i = 0; i <= Steps; i++)
            frames[i] = lowered.At((float)i / Steps);
        return frames;
    }

    private Posture At(float phase)
    {
        float leftAhead = -Scalar.Sin(360 * (phase + Lead));
        float onLeft = Scalar.Cos(360 * (phase + 0.03f));
        float rise = Bob * Scalar.Cos(720 * (phase + 0.3f * Lead));

        // The back gives a little under each footfall, just after the hips do.
        float jolt = -60 * Bob * Scalar.Cos(720 * (phase - 0.04f));
        var pelvis = new Turn(0, HipTwist * leftAhead, HipDrop * onLeft);
        var chest = new Turn(jolt, -ShoulderTwist * leftAhead, -Rock * onLeft);
        return Carriage with
        {
            Hips = Carriage.Hips + new Vector3(-Sway * onLeft, rise, 0),
            Pelvis = Carriage.Pelvis + pelvis,
            Spine = Carriage.Spine + chest + pelvis * -1,
            Gaze = Carriage.Gaze + chest * 0.2f,
            LeftFoot = Striding(Carriage.LeftFoot, Side.Left, phase),
            RightFoot = Striding(Carriage.RightFoot, Side.Right, phase + 0.5f),
            LeftArm = Swung(Carriage.LeftArm, phase),
            RightArm = Swung(Carriage.RightArm, phase + 0.5f),
        };
    }

    private Foot Striding(Foot rest, Side side, float phase)
    {
        var foot = Stride.At(rest, side, Velocity * Cycle, phase);
        return foot.Shifted(Vector3.Right * foot.Ball.Y * Scalar.Sin(Bank));
    }

    // The forearm trails the upper arm, and the hand the forearm.
    private Arm Swung(Arm arm, float phase)
    {
        float angle = 360 * (phase + Lead);
        float forward = Scalar.Sin(angle - 5);
        return arm with
        {
            Swing = arm.Swing + ArmSwing.Swing * forward,
            Out = arm.Out + ArmSwing.Out * forward - Seesaw * Scalar.Cos(angle - 30),
            Twist = arm.Twist + ArmSwing.Twist * forward,
            Hunch = arm.Hunch + ArmSwing.Hunch * forward,
            Elbow = arm.Elbow + ArmSwing.Elbow * Scalar.Sin(angle - 28),
            Wrist = arm.Wrist + ArmSwing.Wrist * Scalar.Sin(angle - 60),
        };
    }
}
