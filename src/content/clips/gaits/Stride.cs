namespace Bayside.Content.Clips;

/// <summary>
/// The path of one foot through a gait's cycle. On the ground it goes back at exactly the speed of travel, rolling from
/// one pitch to another; in the air the ankle flows through two marks, and leaves and lands without scuffing.
/// </summary>
public readonly record struct Stride
{
    private const float KickAt = 0.32f;
    private const float DriveAt = 0.70f;

    /// <summary>Metres by which the sole clears the ground in mid-swing, whatever the marks say.</summary>
    private const float LeastLift = 0.045f;

    /// <summary>The share of the cycle spent on the ground. Under a half there is flight.</summary>
    public float Stance { get; init; }

    /// <summary>The share of the ground covered in stance that lies ahead of where the foot stands at rest.</summary>
    public float Ahead { get; init; }

    /// <summary>Degrees, as <see cref="Foot.Pitch"/>: negative for a heel strike.</summary>
    public float LandPitch { get; init; }
    public float LeavePitch { get; init; }

    /// <summary>A third of the way through the swing, as the heel comes up behind.</summary>
    public Mark Kick { get; init; }

    /// <summary>Two thirds of the way, as the knee comes through.</summary>
    public Mark Drive { get; init; }

    /// <summary>Metres that the foot swings out, to pass the other leg.</summary>
    public float Clearance { get; init; }

    /// <param name="rest">The foot when standing.</param>
    /// <param name="travel">The ground covered in one cycle.</param>
    /// <param name="phase">0 is the middle of the stance.</param>
    internal Foot At(Foot rest, Side side, Vector3 travel, float phase)
    {
        float sinceLanding = Scalar.Repeat(phase + Stance / 2, 1);
        if (sinceLanding <= Stance)
            return OnGround(rest, travel, sinceLanding / Stance);

        float t = (sinceLanding - Stance) / (1 - Stance);
        var foot = (rest with { Pitch = SwingPitch(t) }).WithAnkle(SwingAnkle(rest, travel, t));
        float arc = Scalar.Sin(180 * t);
        var ball = foot.Ball + Quaternion.Yaw(rest.Yaw) * new Vector3(side.Sign * Clearance * arc * arc, 0, 0);
        return foot with { Ball = ball with { Y = MathF.Max(ball.Y, LeastLift * MathF.Sqrt(MathF.Max(arc, 0))) } };
    }

    private Foot OnGround(Foot rest, Vector3 travel, float t)
    {
        float landing = 1 - Scalar.InverseLerp(0, 0.3f, t);
        float leaving = Scalar.InverseLerp(0.42f, 1, t);

        // A walker's heel stays down until the other foot is about to land; a runner's peels off steadily.
        float lateness = float.Lerp(1.6f, 3.2f, Scalar.InverseLerp(0.25f, 0.55f, Stance));
        return rest with
        {
            Ball = rest.Ball + travel * (Stance * (Ahead - t)),
            Pitch = LandPitch * landing * landing + LeavePitch * MathF.Pow(leaving, lateness),
        };
    }

    private Vector3 SwingAnkle(Foot rest, Vector3 travel, float t)
    {
        const float Instant = 0.01f;
        float pace = (1 - Stance) / (Stance * Instant);
        var leave = OnGround(rest, travel, 1).Ankle;
        var land = OnGround(rest, travel, 0).Ankle;
        var kick = Between(Kick);
        var drive = Between(Drive);
        var kickSpeed = (drive - leave) / DriveAt;
        var driveSpeed = (land - kick) / (1 - KickAt);

        if (t < KickAt)
        {
            var leaveSpeed = (leave - OnGround(rest, travel, 1 - Instant).Ankle) * pace;
            leaveSpeed.Y = MathF.Max(leaveSpeed.Y, (kick.Y - leave.Y) / KickAt);
            return Hermite(leave, leaveSpeed, kick, kickSpeed, 0, KickAt, t);
        }
        if (t < DriveAt)
            return Hermite(kick, kickSpeed, drive, driveSpeed, KickAt, DriveAt, t);
        var landSpeed = (travel * (Stance - 1) * 0.8f) with
        {
            Y = MathF.Min(-0.2f, (land.Y - drive.Y) / (1 - DriveAt)),
        };
        return Hermite(drive, driveSpeed, land, landSpeed, DriveAt, 1, t);

        Vector3 Between(Mark mark) => Vector3.Lerp(leave, land, mark.Along) with { Y = mark.Height };
    }

    private float SwingPitch(float t)
    {
        float kickSpeed = (Drive.Pitch - LeavePitch) / DriveAt;
        float driveSpeed = (LandPitch - Kick.Pitch) / (1 - KickAt);
        return t switch
        {
            < KickAt => Hermite(LeavePitch, 4 * LeavePitch, Kick.Pitch, kickSpeed, 0, KickAt, t),
            < DriveAt => Hermite(Kick.Pitch, kickSpeed, Drive.Pitch, driveSpeed, KickAt, DriveAt, t),
            _ => Hermite(Drive.Pitch, driveSpeed, LandPitch, 0, DriveAt, 1, t),
        };
    }

    private static Vector3 Hermite(
        Vector3 a,
        Vector3 aSpeed,
        Vector3 b,
        Vector3 bSpeed,
        float from,
        float to,
        float t
    ) =>
        new(
            Hermite(a.X, aSpeed.X, b.X, bSpeed.X, from, to, t),
            Hermite(a.Y, aSpeed.Y, b.Y, bSpeed.Y, from, to, t),
            Hermite(a.Z, aSpeed.Z, b.Z, bSpeed.Z, from, to, t)
        );

    private static float Hermite(float a, float aSpeed, float b, float bSpeed, float from, float to, float time)
    {
        float t = (time - from) / (to - from);
        return a + (b - a) * t * t * (3 - 2 * t) + (to - from) * t * (1 - t) * (aSpeed * (1 - t) - bSpeed * t);
    }

    /// <summary>A place in the swing.</summary>
    /// <param name="Along">0 where the ankle left the ground, 1 where it will land.</param>
    /// <param name="Height">Of the ankle, in metres.</param>
    /// <param name="Pitch">Of the foot.</param>
    public readonly record struct Mark(float Along, float Height, float Pitch);
}
