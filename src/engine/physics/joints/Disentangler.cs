namespace Bayside.Engine.Physics;

/// <summary>
/// Lets a ragdoll that appears in the midst of another body pass through it until the two have come apart. Left to the
/// solver, its limbs would be pushed out on different sides and it would be torn or flung.
/// </summary>
public sealed class Disentangler : Component
{
    // Metres.
    private const float Clearance = 0.05f;

    private readonly List<Collider> tangled = [];
    private Collider[] own = [];

    /// <summary>The layers of the bodies that it passes through.</summary>
    public required LayerMask Layers { get; init; }

    protected override void OnStart()
    {
        own = [.. Entity.FindAllBelow<Collider>()];
        var around = BoundsOfOwn();
        List<Collider> near = [];
        Physics.OverlapBox(around.Center, around.Size / 2, Quaternion.Identity, Layers, near);
        foreach (var body in near.Select(collider => collider.Body).Distinct())
        {
            if (body is not null && !body.Entity.IsWithin(Entity))
                tangled.AddRange(body.Entity.FindAllBelow<Collider>());
        }
        SetCollides(false);
    }

    protected override void OnPhysicsStep()
    {
        var around = BoundsOfOwn();
        foreach (var other in tangled)
        {
            if (other.Exists() && other.Bounds.Overlaps(around))
                return;
        }
        SetCollides(true);
        Enabled = false;
    }

    private Bounds BoundsOfOwn()
    {
        var bounds = Bounds.Empty;
        foreach (var collider in own)
            bounds = bounds.Including(collider.Bounds);
        return bounds.Grown(Clearance);
    }

    private void SetCollides(bool collide)
    {
        foreach (var other in tangled)
        {
            if (!other.Exists())
                continue;
            foreach (var collider in own)
                Physics.SetCollidersCollide(collider, other, collide);
        }
    }
}
