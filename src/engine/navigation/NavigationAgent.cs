namespace Bayside.Engine.Navigation;

/// <summary>
/// Walks its entity's <see cref="CharacterCapsule"/> about: round obstacles and other people, and never over a drop or
/// into water. Anything else may move the entity too, and the agent carries on from where it finds itself.
/// </summary>
public sealed class NavigationAgent : Component
{
    // Metres a second, each second.
    private const float Acceleration = 12;

    // Degrees a second.
    private const float TurnRate = 420;

    // Degrees. To give somebody a wider berth than this he sidesteps, rather than turn his back on where he is going.
    private const float WidestTurnAside = 40;

    // Metres a second at which he is pressed down, which keeps him on stairs at a run.
    private const float Sinking = 5;

    // Metres from the end of a path that count as there.
    private const float There = 0.15f;

    // Seconds that he stands still when hemmed in. Trying again in every frame would make him stutter.
    private const float Patience = 0.6f;

    private readonly Crowd crowd = new();
    private CharacterCapsule capsule = null!;
    private Route? route;
    private Vector3? destination;
    private long movedInFrame = -1;
    private float veer;
    private double waitsUntil;

    /// <summary>Metres a second along a path.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres. He stops this far from the destination, once nothing lies between.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Leaves the entity wholly alone, and keeps the destination for later.</summary>
    public bool Paused { get; set; }

    /// <summary>What he is making, along his path or by <see cref="Move"/>. Level.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => destination is not null;

    private WalkableGrid Grid => World.Pathfinder.Grid;

    /// <summary>Cheap enough for every frame. Where it cannot be reached, he goes as near as he can and waits.</summary>
    public void SetDestination(Vector3 point) => destination = point;

    public void ClearPath()
    {
        (destination, Velocity) = (null, Vector3.Zero);
        route?.Clear();
    }

    /// <summary>A frame's step, without turning. He slides along walls, stops short of drops, and veers round people.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning || Clock.Delta == 0 || Clock.Now < waitsUntil)
            return;
        var wanted = displacement.Flat / Clock.Delta;
        crowd.LookAround(capsule, Physics);
        var clear = crowd.Steer(wanted, Velocity, seconds: 1, Transform.Position, Grid);
        float angle = Vector3.SignedAngle(wanted, clear, Vector3.Up);
        veer = Velocity == Vector3.Zero ? angle : Scalar.MoveTowards(veer, angle, TurnRate * Clock.Delta);
        Velocity = Quaternion.Yaw(veer) * wanted;
        if (crowd.Blocks(Velocity))
            (Velocity, waitsUntil) = (Vector3.Zero, Clock.Now + Patience);
        Step(Velocity * Clock.Delta);
    }

    /// <summary>Whether he could not walk to a point in a straight line. Other people do not count.</summary>
    public bool IsWayBlocked(Vector3 point) =>
        Grid.Nearest(Transform.Position) is not { } here
        || Grid.Nearest(point) is not { } there
        || !Grid.IsStraightWalk(here, there);

    protected override void OnWake() => capsule = Entity.Get<CharacterCapsule>();

    protected override void OnDisable()
    {
        ClearPath();
        route = null;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        if (!Paused && destination is { } point)
        {
            WalkTo(point);
        }
        else if (Paused || movedInFrame < Clock.Frame - 1)
        {
            Velocity = Vector3.Zero;
            if (!Paused && !capsule.IsGrounded)
                capsule.Move(Vector3.Down * (Sinking * Clock.Delta));
        }
    }

    private void WalkTo(Vector3 point)
    {
        var position = Transform.Position;
        route ??= new(World.Pathfinder, Clock);
        var ahead = (route.Aim(position, point) - position).Flat;
        float left = route.IsStraight
            ? MathF.Min(Vector3.Distance(position, point) - StoppingDistance, ahead.Length())
            : ahead.Length() - (route.AimsAtEnd ? There : 0);
        if (route.IsStraight && left <= 0.01f)
        {
            ClearPath();
            return;
        }

        var wanted = Vector3.Zero;
        if (left > 0)
        {
            // He brakes for the end of the way, but not for its corners.
            bool ends = route.IsStraight || route.AimsAtEnd;
            float speed = ends ? MathF.Min(Speed, MathF.Sqrt(Acceleration * left)) : Speed;
            crowd.LookAround(capsule, Physics);
            wanted = crowd.Steer(ahead.Normalized * speed, Velocity, ends ? left / speed : 1, position, Grid);
        }
        Velocity = Vector3.MoveTowards(Velocity, wanted, Acceleration * Clock.Delta);
        Step(Velocity * Clock.Delta);

        Face(wanted == Vector3.Zero ? (point - position).Flat : ahead);
    }

    private void Face(Vector3 way)
    {
        if (way.IsNearZero)
            return;
        float aside = Math.Clamp(Vector3.SignedAngle(way, Velocity, Vector3.Up), -WidestTurnAside, WidestTurnAside);
        var facing = Quaternion.LookAlong(way) * Quaternion.Yaw(aside);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, TurnRate * Clock.Delta);
    }

    private void Step(Vector3 step)
    {
        movedInFrame = Clock.Frame;
        if (step != Vector3.Zero && !IsSafe(step))
        {
            var (alongX, alongZ) = (step with { Z = 0 }, step with { X = 0 });
            step =
                IsSafe(alongX) ? alongX
                : IsSafe(alongZ) ? alongZ
                : Vector3.Zero;
        }
        capsule.Move(step + Vector3.Down * (Sinking * Clock.Delta));
    }

    // Somebody who was put on a brink or in the water may still walk out of it.
    private bool IsSafe(Vector3 step)
    {
        var footing = Grid.FootingAt(Transform.Position + step);
        return footing > Footing.Brink || footing >= Grid.FootingAt(Transform.Position);
    }
}
