namespace Bayside.Content.Clips;

/// <summary>
/// Where a foot is; the leg follows. It turns on its ball, rises onto its ball and rocks back on its heel, so changing
/// <see cref="Yaw"/> or <see cref="Pitch"/> never moves the part that touches the ground.
/// </summary>
public readonly record struct Foot
{
    /// <summary>Metres ahead of the ankle.</summary>
    public const float BallReach = 0.135f;

    /// <summary>Metres behind the ankle.</summary>
    public const float HeelReach = 0.07f;

    public const float AnkleHeight = 0.10f;
    private const float ToeJointHeight = 0.03f;

    /// <summary>The sole under the ball, were the foot level. Its height is how far the foot is off the ground.</summary>
    public Vector3 Ball { get; init; }

    /// <summary>Degrees that the toes point to the right.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees: positive lifts the heel, negative the toes.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees that foot and knee tip to the right, as when lying on one side.</summary>
    public float Bank { get; init; }

    /// <summary>Degrees that the knee points further out than the toes.</summary>
    public float KneeOut { get; init; }

    public Foot Mirrored => this with { Ball = Ball with { X = -Ball.X }, Yaw = -Yaw, Bank = -Bank };

    public Vector3 Ankle => Ball + BallToAnkle;

    /// <summary>1 on the ground, fading to 0 just above it.</summary>
    public float Planted => 1 - Scalar.SmoothStep(0.002f, 0.04f, MathF.Abs(Ball.Y));

    internal Quaternion Level => Quaternion.Euler(0, Yaw, -Bank);

    private Vector3 BallToAnkle
    {
        get
        {
            var (up, ahead) = Pitch >= 0 ? (ToeJointHeight, 0) : (0f, -BallReach - HeelReach);
            var (y, z) = (AnkleHeight - up, -BallReach - ahead);
            var (sin, cos) = MathF.SinCos(Pitch * Scalar.DegreesToRadians);
            return Level * new Vector3(0, up + y * cos - z * sin, ahead + y * sin + z * cos);
        }
    }

    /// <summary>Flat on the ground, with the ankle over the given point.</summary>
    public static Foot At(float x, float z, float yaw = 0) => new Foot { Yaw = yaw }.WithAnkle(x, AnkleHeight, z);

    /// <summary>Placed by the ankle, which is the easier way to think of a foot in the air.</summary>
    public Foot WithAnkle(float x, float y, float z) => WithAnkle(new(x, y, z));

    /// <inheritdoc cref="WithAnkle(float, float, float)"/>
    public Foot WithAnkle(Vector3 ankle) => this with { Ball = ankle - BallToAnkle };

    public Foot Shifted(Vector3 by) => this with { Ball = Ball + by };

    /// <summary>Swung about the origin.</summary>
    public Foot Turned(float degrees) => this with { Ball = Quaternion.Yaw(degrees) * Ball, Yaw = Yaw + degrees };
}
