namespace Bayside.Engine.Scenes;

/// <summary>The world's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;
    public const int DefaultFrameRate = 60;

    // Sums of frame times fall a hair short of the round numbers that waits and steps ask for.
    internal const double Tolerance = 1e-6;

    private float frameDelta;
    private double unsimulated;

    /// <summary>How fast game time runs from the next frame on; 0 freezes it.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>The host draws no more frames a second than this.</summary>
    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The game time that this frame covers, or the step's inside a physics step. Can be 0.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public long PhysicsSteps { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame is between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(unsimulated / PhysicsStep));

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += frameDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last one if not.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = unsimulated + Tolerance >= PhysicsStep;
        if (InPhysicsStep)
        {
            unsimulated -= PhysicsStep;
            PhysicsSteps++;
        }
        return InPhysicsStep;
    }
}
