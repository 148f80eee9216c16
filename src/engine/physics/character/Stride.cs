namespace Bayside.Engine.Physics;

/// <summary>
/// One move of a character capsule, taken in steps too short to pass through anything. Walls and ground are dealt with
/// apart. Above step height he is a round-topped post, which walls push sideways only. Below it he tapers at 45 degrees
/// to a point, which the ground pushes upwards only: so he stands exactly on a slope without sliding, and the edge of a
/// kerb lifts him as a short ramp would.
/// </summary>
internal ref partial struct Stride
{
    // Metres of overlap that count as none.
    private const float Snug = 0.004f;

    // With nothing under his feet, he slips off an edge that is more than this share of his radius away.
    private const float Foothold = 0.45f;

    // Metres outwards for each metre that he is pressed down.
    private const float SlipRate = 0.25f;

    private readonly ReadOnlySpan<Piece> obstacles;
    private readonly float radius;
    private readonly float height;
    private readonly float stepHeight;
    private readonly float longestStep;

    // The least upward part of the normal of a face that can be walked on.
    private readonly float levelEnough;

    private Support support;
    private float allowedOverlap;

    public Stride(CharacterCapsule capsule, ReadOnlySpan<Piece> obstacles, Vector3 feet)
    {
        this.obstacles = obstacles;
        radius = capsule.Shape.Radius;
        height = capsule.Bounds.Size.Y;
        stepHeight = MathF.Max(MathF.Min(capsule.StepHeight, height - radius), 0.02f);
        longestStep = MathF.Max(radius * 0.4f, 0.01f);
        levelEnough = Scalar.Cos(capsule.SlopeLimit) - 1e-3f;
        support = new(capsule.Floor, feet.Y, feet);
        Feet = feet;
    }

    public Vector3 Feet { get; private set; }
    public bool IsGrounded { get; private set; }
    public readonly Collider? Floor => support.Collider;

    /// <summary>For a person who was put somewhere by hand, perhaps up to his waist in the ground.</summary>
    public void ClimbOutOfGround()
    {
        if (GroundUnder(Feet, Feet.Y + height / 2, Feet.Y + stepHeight) is { Collider.Carrier: null } ground)
            Feet = Feet with { Y = ground.Height };
    }

    public void Take(Vector3 displacement)
    {
        // Somebody who starts in a tight spot may move about in it, but no deeper.
        float overlap = DeepestWall(Feet, sceneryFirst: false).Depth;
        allowedOverlap = overlap > Snug * 1.25f ? overlap + Clear : MathF.Max(overlap, Snug);

        float longest = MathF.Max(displacement.Flat.Length(), MathF.Abs(displacement.Y));
        int count = Math.Max((int)MathF.Ceiling(longest / longestStep), 1);
        var step = displacement / count;
        for (int i = 0; i < count; i++)
        {
            if (Try(step))
                continue;
            bool advanced = Try(step.Flat);
            if (Try(Vector3.Up * step.Y))
                continue;

            // Wedged between steep faces is as good as standing.
            IsGrounded = step.Y < 0;
            if (!advanced)
                break;
        }
        if (displacement.Y < 0 && Floor is not null)
            SlipOffEdge(displacement);
    }

    private bool Try(Vector3 step)
    {
        var next = Feet + step.Flat;
        float overlap = LeaveWalls(ref next);
        float lowest = Feet.Y + step.Y;
        var ground = FindSupport(next, lowest);
        next.Y = ground.Height;
        if (MathF.Abs(next.Y - Feet.Y) > Clear)
        {
            var landed = next;
            overlap = LeaveWalls(ref next);
            if (next != landed)
            {
                ground = FindSupport(next with { Y = Feet.Y }, lowest);
                next.Y = ground.Height;
                overlap = DeepestWall(next, sceneryFirst: false).Depth;
            }
        }

        // Awkward corners can throw him back farther than he came, which would make him shake.
        bool thrownBack = allowedOverlap <= Snug && Vector3.Dot(next - Feet, step.Flat.Normalized) < -Clear;
        if (overlap > allowedOverlap || thrownBack)
            return false;
        (Feet, support, IsGrounded) = (next, ground, ground.Collider is not null && step.Y <= 0);
        return true;
    }

    private void SlipOffEdge(Vector3 displacement)
    {
        var outwards = (Feet - support.Point).Flat;
        if (outwards.Length() < radius * Foothold || Vector3.Dot(outwards, displacement) < 0)
            return;
        if (GroundUnder(Feet, Feet.Y + stepHeight, Feet.Y - stepHeight).Collider is not null)
            return;

        // Across a narrow gap the far edge holds him up.
        var before = this;
        float slip = MathF.Min(-displacement.Y * SlipRate, longestStep);
        if (!Try((outwards.Normalized + Vector3.Down) * slip) || Feet.Y > before.Feet.Y - slip * 0.9f)
            this = before;
    }
}
