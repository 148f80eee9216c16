namespace Rolvex;

/// <summary>One wheel of a motorbike, and what its ray last found.</summary>
internal sealed class BikeWheel(Transform mount, Transform wheel, float radius, float angle)
{
    public Transform Mount { get; } = mount;
    public Transform Wheel { get; } = wheel;
    public float Radius { get; } = radius;

    /// <summary>The cosine of the mount's tilt.</summary>
    public float Uprightness { get; } = Scalar.Cos(angle);

    /// <summary>From the top of the hanging wheel to level ground that it just touches.</summary>
    public float RayLength => Radius + Radius / Uprightness;

    public bool IsGrounded { get; set; }
    public Hit Hit { get; set; }
    public Vector3 GroundNormal => IsGrounded ? Hit.Normal : Vector3.Up;
    public float Compression => IsGrounded ? Scalar.Clamp01((RayLength - Hit.Distance) / RayLength) : 0;

    public float TotalSlip { get; set; }
    public int SkidmarkIndex { get; set; } = SkidmarkController.NoMark;
}
