using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

public sealed partial class Body
{
    private RigidBody? rigid;
    private Action? onMoved;
    private bool massIsStale;
    private bool wasWoken;
    private Vector3 pendingForce;
    private Vector3 pendingTorque;
    private (Vector3 Position, Quaternion? Rotation)? destination;

    // The solver's position is the centre of mass, which lies this far from the entity's origin.
    private Vector3 center;

    // The entity's pose after the last two steps, what its transform was last set to, and what it then read as.
    private Placement previous;
    private Placement current;
    private Placement shown;
    private Placement seen;
    private bool movedByGame;
    private bool mustBePosed;

    /// <summary>The solver's own body while this is running: what joints attach to.</summary>
    internal RigidBody? Rigid => rigid;

    internal List<SolverShape> Shapes { get; } = [];

    /// <summary>Its wheels, if it has any.</summary>
    internal Chassis? Chassis { get; set; }

    /// <summary>Where the solver has been given all the triangles that this could touch.</summary>
    internal Bounds Prepared { get; set; } = Bounds.Empty;

    internal bool SurroundingsChanged { get; set; }

    /// <summary>As the current step began, before any contact had acted.</summary>
    internal Motion Before { get; private set; }

    internal void Rouse()
    {
        wasWoken = true;
        rigid?.SetActivationState(true);
    }

    internal void NoteShapesChanged()
    {
        massIsStale = true;
        Rouse();
    }

    internal void Fit(SolverShape shape) => shape.Fit(shape.InBody.Moved(-center));

    /// <summary>Takes over whatever the game has done to the transform.</summary>
    internal void FollowTransform()
    {
        if (!movedByGame)
            return;
        movedByGame = false;
        var set = ReadTransform();
        if (set == seen)
            return;

        if (!set.IsValid)
        {
            Log.Warning($"{this} was put at {set.Position}, turned {set.Rotation}; it stays where it was.");
            mustBePosed = true;
            return;
        }

        // Turning a gliding body must not also put it back to where it is shown.
        previous = current = new(
            set.Position == seen.Position ? current.Position : set.Position,
            set.Rotation == seen.Rotation ? current.Rotation : set.Rotation
        );
        shown = seen = set;
        PlaceRigid(current);
    }

    internal void BeginStep()
    {
        var target = rigid!;
        Settle(target);
        previous = current;
        if (IsKinematic)
            Steer(target);
        else
            Drive(target);
        Chassis?.Step(ref target.Data);
        (pendingForce, pendingTorque, destination) = (default, default, null);
        Before = new(target.Position, Velocity, AngularVelocity);
    }

    internal void EndStep()
    {
        wasWoken = false;
        ref var data = ref rigid!.Data;
        if (!data.IsActive)
        {
            (data.Velocity, data.AngularVelocity) = (JVector.Zero, JVector.Zero);
            return;
        }
        if (!IsKinematic)
            data.AngularVelocity = AngularVelocity.Limited(MaxSpin);
        else if (Before.IsStill)
            return;
        Quaternion rotation = data.Orientation;
        current = new((Vector3)data.Position - rotation * center, rotation);
    }

    /// <summary>Shows it part of the way through the last step.</summary>
    internal void Pose(float stepFraction)
    {
        var wanted =
            Interpolates && stepFraction < 1 && previous != current
                ? new Placement(
                    Vector3.Lerp(previous.Position, current.Position, stepFraction),
                    Quaternion.Slerp(previous.Rotation, current.Rotation, stepFraction)
                )
                : current;
        if (wanted == shown && !mustBePosed)
            return;
        Transform.SetPose(wanted.Position, wanted.Rotation);
        (shown, seen, mustBePosed) = (wanted, ReadTransform(), false);
    }

    protected override void OnEnable()
    {
        rigid = Physics.Solver.CreateBody(this);
        previous = current = shown = seen = ReadTransform();
        (massIsStale, movedByGame, Prepared) = (true, false, Bounds.Empty);
        PlaceRigid(current);
        ApplySettings(rigid);
        (Velocity, AngularVelocity) = (startVelocity, startSpin);
        Transform.Moved += onMoved ??= NoteMove;
        Physics.Add(this);
        Collider.CarrierChanged(Entity);
    }

    protected override void OnDisable()
    {
        if (rigid is null)
            return;
        Transform.Moved -= onMoved;
        while (Shapes.Count > 0)
            Shapes[^1].Collider.Link!.Detach();
        Physics.Solver.Remove(rigid);
        Physics.Remove(this);
        rigid = null;
        (startVelocity, startSpin, pendingForce, pendingTorque, destination) = (
            default,
            default,
            default,
            default,
            null
        );
        Collider.CarrierChanged(Entity);
    }

    private static void Halt(RigidBody target) =>
        (target.Velocity, target.AngularVelocity) = (JVector.Zero, JVector.Zero);

    // A kinematic body rides along with a body above it; a free one stays where the simulation has it.
    private void NoteMove()
    {
        if (Physics.IsPosingBodies && !IsKinematic)
            mustBePosed = true;
        else
            movedByGame = true;
    }

    /// <summary>The solver's body, with every change so far taken into account.</summary>
    private RigidBody? Ready()
    {
        if (rigid is not null)
        {
            if (massIsStale)
                Physics.Solver.CatchUp();
            Settle(rigid);
        }
        return rigid;
    }

    private void Settle(RigidBody target)
    {
        FollowTransform();
        if (!massIsStale)
            return;
        massIsStale = false;
        var (middle, inertia) = MassDistribution.Of(Shapes, Mass);
        target.SetMassInertia(inertia, Mass);
        target.Restitution = 0;
        foreach (var shape in Shapes)
            target.Restitution = MathF.Max(target.Restitution, shape.Collider.Bounce);
        Rouse();
        if (center == (chosenCenterOfMass ?? middle))
            return;
        center = chosenCenterOfMass ?? middle;
        foreach (var shape in Shapes)
            Fit(shape);
        PlaceRigid(current);
    }

    private void Drive(RigidBody target)
    {
        if (destination is var (position, rotation))
            PlaceRigid(new(position, rotation ?? current.Rotation));

        // The solver's own forces and gravity would act a step late.
        if (pendingForce != Vector3.Zero)
            AddImpulse(pendingForce * Clock.PhysicsStep);
        if (pendingTorque != Vector3.Zero)
            AddAngularImpulse(pendingTorque * Clock.PhysicsStep);
        ref var data = ref target.Data;
        var weight = UsesGravity ? PhysicsWorld.Gravity * Mass : Vector3.Zero;
        data.DeltaVelocity = weight * (Vector3)data.InverseMassVector * Solver.Substep;
        data.AngularVelocity = AngularVelocity.Limited(MaxSpin);
        target.Damping = (Loss(Drag), Loss(AngularDrag));

        static float Loss(float drag) => 1 - 1 / (1 + MathF.Max(drag, 0) * Clock.PhysicsStep);
    }

    private void Steer(RigidBody target)
    {
        if (destination is not var (position, chosenRotation))
        {
            Halt(target);
            return;
        }
        var rotation = chosenRotation ?? current.Rotation;
        var turn = rotation * current.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        float radians = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
        target.Velocity = (position + rotation * center - (Vector3)target.Position) / Clock.PhysicsStep;
        target.AngularVelocity = axis.Normalized * (radians / Clock.PhysicsStep);
    }

    private void PlaceRigid(Placement pose)
    {
        rigid!.Orientation = pose.Rotation;
        rigid.Position = pose.Position + pose.Rotation * center;
        wasWoken = true;
    }

    private Placement ReadTransform() => new(Transform.Position, Transform.Rotation);

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation)
    {
        public bool IsValid => Position.IsValid && float.IsFinite(Rotation.W);
    }
}
