namespace Brenlow;

/// <summary>The chase camera. It can be swung round the car, and swings back by itself. Metres and degrees.</summary>
public sealed class SmoothFollow2 : Component
{
    public Transform? target;

    /// <summary>Seconds by which it trails.</summary>
    public float smooth = 0.15f;

    public float distance = 4.56f;

    /// <summary>Of the point that it looks at, above the car's origin.</summary>
    public float height = 0.5f;

    /// <summary>The pitch that it returns to.</summary>
    public float Angle = 6.39f;

    /// <summary>What it stays in front of.</summary>
    public LayerMask lineOfSightMask;

    public float orbitSpeedX = 120;
    public float orbitSpeedY = 80;
    public float minY = -20;
    public float maxY = 80;

    /// <summary>Seconds for which a swung view is held.</summary>
    public float dragTimeout = 2;

    public float yaw;
    public float pitch = 10;

    private float yVelocity;
    private float xVelocity;
    private float dragTimer;
    private bool started;

    /// <param name="delta">The pixels of a drag.</param>
    public void OnSwipeDelta(Vector2 delta) =>
        Swing(delta * new Vector2(orbitSpeedX, orbitSpeedY) * Clock.Delta * 0.1f);

    public void OnSwipeEnd() => dragTimer = dragTimeout;

    /// <param name="degrees">To the right and up.</param>
    public void Swing(Vector2 degrees)
    {
        dragTimer = dragTimeout;
        yaw += degrees.X;
        pitch = Math.Clamp(pitch - degrees.Y, minY, maxY);
    }

    protected override void OnEnable()
    {
        if (!started)
            Run(TakePosition());
    }

    protected override void OnLateFrame()
    {
        if (!started || !target.Exists())
            return;
        float delta = Clock.Delta;
        if (dragTimer > 0)
        {
            dragTimer -= delta;
        }
        else
        {
            pitch = Follow(pitch, Angle, ref xVelocity);
            yaw = Follow(yaw, target.Rotation.EulerAngles.Y, ref yVelocity);
        }

        var lookPoint = target.Position + Vector3.Up * height;
        var back = Quaternion.Euler(pitch, yaw, 0) * Vector3.Back;
        float room = Physics.Raycast(lookPoint, back, distance, lineOfSightMask, out var hit) ? hit.Distance : distance;
        var position = Vector3.Lerp(Transform.Position, lookPoint + back * room, Scalar.Clamp01(delta / smooth));
        var facing = Quaternion.LookAlong(lookPoint - position);
        Transform.SetPose(position, Quaternion.RotateTowards(Transform.Rotation, facing, delta * 360 / smooth));
    }

    private float Follow(float angle, float goal, ref float velocity) =>
        Scalar.SmoothDamp(angle, angle + Scalar.DeltaAngle(angle, goal), ref velocity, smooth, Clock.Delta);

    private IEnumerator<Wait> TakePosition()
    {
        yield return Wait.EndOfFrame;
        if (!target.Exists())
            yield break;
        Transform.Position = target.Position + Vector3.Up * 3;
        Transform.LookAt(target.Position + Vector3.Up * height);
        (started, yaw, pitch) = (true, target.Rotation.EulerAngles.Y, Angle);
    }
}
