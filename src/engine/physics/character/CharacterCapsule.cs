namespace Bayside.Engine.Physics;

/// <summary>
/// A person's upright collider, moved by the game and stopped by the world. He slides along walls, takes steps and
/// slopes in his stride, and shoves light bodies aside. Colliders on and below his entity count as part of him.
/// </summary>
public sealed class CharacterCapsule : Collider
{
    // Kilograms. Heavier bodies stand in his way like scenery.
    private const float HeaviestShoved = 60;

    // Kilograms. Up to this a body is kicked ahead faster than he goes; above it, it holds him back.
    private const float HeaviestKicked = 15;

    // Bodies move only in physics steps, so they are shoved this many seconds before he would reach them.
    private const float ShoveAhead = 2 * Clock.PhysicsStep;

    private Vector3? leftAt;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.28f;

    /// <summary>From sole to crown.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1.75f;

    /// <summary>At half the height, the entity's origin rests on the ground.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    } = new(0, 0.875f, 0);

    /// <summary>Metres. Anything higher is a wall.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Degrees. He cannot climb a steeper slope, and slides down it.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>How far the last move really went, over the time of its frame; zero if that was none.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move ended on something that holds him up, and he has not been put elsewhere since.</summary>
    public bool IsGrounded
    {
        get => field && Transform.Position == leftAt;
        private set;
    }

    /// <summary>What he stood on after the last move.</summary>
    internal Collider? Floor { get; private set; }

    private protected override bool StaysUpright => true;

    /// <summary>
    /// Moves as far as the world allows, and out of anything that he was put into. The ground changes his height but
    /// never his pace. Gravity is up to the caller. Does nothing while the capsule is switched off.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (!displacement.IsValid)
            throw new ArgumentException($"{displacement} is not a finite vector.");
        if (!IsRunning)
            return;

        var start = Shape.A - Vector3.Up * Shape.Radius;
        var pace = Clock.Delta > 0 ? displacement.Flat / Clock.Delta : Vector3.Zero;
        var reach = Bounds.Including(new Bounds(Bounds.Min + displacement, Bounds.Max + displacement));
        var obstacles = Physics.ObstaclesOf(this, reach.Grown(StepHeight));

        var stride = new Stride(this, obstacles, start);
        if (Transform.Position != leftAt)
            stride.ClimbOutOfGround();
        stride.Take(displacement);

        var moved = stride.Feet - start;
        (Floor, IsGrounded) = (stride.Floor, stride.IsGrounded);
        Velocity = Clock.Delta > 0 ? moved / Clock.Delta : Vector3.Zero;
        if (moved != Vector3.Zero)
            Transform.Position += moved;
        leftAt = Transform.Position;
        Shove(obstacles, pace);
    }

    internal static bool CanShove(Body? body) => body is { IsKinematic: false, Mass: <= HeaviestShoved };

    protected override void OnWake() => CarrierChanged(Entity);

    protected override void OnDisable()
    {
        base.OnDisable();
        (Velocity, IsGrounded, Floor, leftAt) = (Vector3.Zero, false, null, null);
    }

    private protected override Convex BuildShape(Vector3 scale) =>
        CapsuleCollider.Build(Center, Radius, Height, Axis.Y, scale);

    private void Shove(ReadOnlySpan<Piece> obstacles, Vector3 pace)
    {
        foreach (ref readonly var piece in obstacles)
        {
            if (piece.Collider.Body is not { } body || !CanShove(body) || body == Floor?.Body)
                continue;
            var gap = Shape.WayOutOf(piece.Shape);
            var away = -gap.Normal.Flat.Normalized;
            float closing = Vector3.Dot(pace, away);
            if (closing <= 0 || gap.Distance > closing * ShoveAhead + 0.01f)
                continue;

            // Off to the side that it is already on, so that he does not dribble it down the street.
            var aside = (body.WorldCenterOfMass - Shape.Center).Flat.ProjectedOnPlane(pace).Normalized;
            float wanted = closing * 1.2f * MathF.Min(HeaviestKicked / body.Mass, 1);
            float lacking = wanted - Vector3.Dot(body.Velocity, away);
            if (lacking > 0)
                body.Velocity += (away + aside.ProjectedOnPlane(away) / 2) * lacking;
        }
    }
}
