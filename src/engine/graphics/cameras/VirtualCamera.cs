namespace Bayside.Engine.Graphics;

/// <summary>
/// A point of view for a <see cref="CameraDirector"/>, which takes the one shown last. Without targets it sees from
/// wherever its entity is put.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Transform? followed;
    private Vector3 lastPosition;
    private float lastHeading;
    private Vector3 lag;
    private float headingLag;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }
    public Framing Framing { get; set; } = new();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The longest that a change to it, from it or of its target may take; 0 cuts.</summary>
    public float BlendSeconds { get; init; } = 0.5f;

    /// <summary>Where it needs a clear line to, if it follows anything from a distance.</summary>
    internal Vector3? Subject { get; private set; }

    private Quaternion Bearing => Quaternion.Yaw(lastHeading + headingLag);

    /// <summary>Moves its entity to where it should be in this frame.</summary>
    internal void Advance(float seconds)
    {
        Subject = null;
        if (Follow.Exists())
        {
            Trail(Follow, seconds);
            if (Framing.Mode == FollowMode.Mounted)
                Transform.SetPose(Follow.Position, Follow.Rotation);
            else
                Transform.Position = Follow.Position + lag + Bearing * Framing.FollowOffset;
        }
        if (!LookAt.Exists())
            return;
        Transform.LookAt(LookAt.Position + lag + Bearing * Framing.LookOffset);
        if (Follow.Exists())
            Subject = LookAt.Position + Vector3.Up * Framing.LookOffset.Y;
    }

    protected override void OnEnable()
    {
        followed = null;
        World.Stage.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => World.Stage.VirtualCameras.Remove(this);

    // Exact for a target that moved evenly through the frame, so uneven frames do not make it shudder.
    private static float Lag(float lag, float moved, float damping, float seconds)
    {
        if (damping <= 0)
            return 0;
        if (seconds <= 0)
            return lag - moved;
        float kept = MathF.Exp(-seconds / damping);
        return lag * kept - moved / seconds * damping * (1 - kept);
    }

    private void Trail(Transform target, float seconds)
    {
        float heading = Framing.Mode == FollowMode.KeepBearing ? lastHeading : target.Rotation.EulerAngles.Y;
        if (target != followed)
            (followed, lastPosition, lastHeading, lag, headingLag) = (target, target.Position, heading, default, 0);

        var moved = target.Position - lastPosition;
        for (int axis = 0; axis < 3; axis++)
            lag[axis] = Lag(lag[axis], moved[axis], Framing.Damping[axis], seconds);
        headingLag = Lag(headingLag, Scalar.DeltaAngle(lastHeading, heading), Framing.HeadingDamping, seconds);
        (lastPosition, lastHeading) = (target.Position, heading);
    }
}
