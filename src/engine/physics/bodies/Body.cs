using Jitter2.Dynamics;

namespace Bayside.Engine.Physics;

/// <summary>
/// Makes an entity fall, slide and tumble, with the colliders at and below it as its shape. Setting its transform
/// teleports it. Vectors are in the world's frame; spin is in radians a second.
/// </summary>
public sealed partial class Body : Component
{
    // What these are set to while it is not running is what it starts with.
    private Vector3 startVelocity;
    private Vector3 startSpin;
    private Vector3? chosenCenterOfMass;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            massIsStale |= field != value;
            field = value;
        }
    } = 1;

    /// <summary>Each step scales velocity by 1 / (1 + drag x step).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public float MaxSpin { get; set; } = 7;

    public bool UsesGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>Moved only by the game; it pushes other bodies, and nothing pushes it. Switching this on stops it.</summary>
    public bool IsKinematic
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Looks ahead for collisions, so as not to pass through walls at speed. For vehicles and what they throw.</summary>
    public bool IsContinuous
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Axes of the world along which it cannot move.</summary>
    public Axes FrozenPosition
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Axes of the world about which it cannot turn.</summary>
    public Axes FrozenRotation
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Outside physics steps its transform glides between the last two, a little behind the truth.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Metres from the entity's origin along its own axes. Until it is set, the middle of its colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenterOfMass ?? (Ready() is null ? Vector3.Zero : center);
        set
        {
            massIsStale |= chosenCenterOfMass != value;
            chosenCenterOfMass = value;
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * CenterOfMass;

    public Vector3 Velocity
    {
        get => rigid is null ? startVelocity : rigid.Velocity;
        set
        {
            if (rigid is null)
                startVelocity = value;
            else if (!IsKinematic)
                rigid.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => rigid is null ? startSpin : rigid.AngularVelocity;
        set
        {
            if (rigid is null)
                startSpin = value;
            else if (!IsKinematic)
                rigid.AngularVelocity = value;
        }
    }

    /// <summary>At rest and costing nothing, until something disturbs it.</summary>
    public bool IsAsleep =>
        rigid is { IsActive: false } && !wasWoken && Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>Newtons, for the length of the coming step.</summary>
    public void AddForce(Vector3 force) => pendingForce += Checked(force);

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    /// <summary>Newton metres, for the length of the coming step.</summary>
    public void AddTorque(Vector3 torque) => pendingTorque += Checked(torque);

    /// <summary>Newton seconds, at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - WorldCenterOfMass, impulse));
    }

    /// <summary>Newton metre seconds, at once. Only a running body knows how hard it is to turn.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (Ready() is { } ready)
            AngularVelocity += ready.Data.InverseInertiaWorld.Times(impulse);
    }

    /// <summary>
    /// Takes the entity's origin somewhere in the coming step, without a jump in the picture. A kinematic body pushes
    /// what is in its way; any other keeps its velocity.
    /// </summary>
    public void MoveTo(Vector3 position, Quaternion? rotation = null) => destination = (Checked(position), rotation);

    // One bad number would spread through every contact; refusing it here names the caller in the log.
    private static Vector3 Checked(Vector3 value) =>
        value.IsValid ? value : throw new ArgumentException($"{value} is not a finite vector.");

    private void Configure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (rigid is not null)
            ApplySettings(rigid);
    }

    private void ApplySettings(RigidBody target)
    {
        target.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        target.EnableCcd = IsContinuous && !IsKinematic;
        target.AllowedMotion = IsKinematic
            ? MotionAxes.All
            : Free(FrozenPosition, MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ)
                | Free(FrozenRotation, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ);
        if (IsKinematic)
            Halt(target);
        Rouse();

        static MotionAxes Free(Axes frozen, MotionAxes x, MotionAxes y, MotionAxes z) =>
            ((frozen & Axes.X) == 0 ? x : 0) | ((frozen & Axes.Y) == 0 ? y : 0) | ((frozen & Axes.Z) == 0 ? z : 0);
    }
}
