namespace Brenlow;

/// <summary>The simpler kind of skid mark: a trail that is spawned at a wheel and dragged along while it slides on a road.</summary>
public sealed class SkidMarks : Component
{
    public required WheelCollider CorrespondingCollider;
    public required Template skidMarkPrefab;
    public required AudioSource skidSource;

    /// <summary>Goes along with the trail.</summary>
    public Template? roadFX;

    /// <summary>The sideways slip at which a skid begins.</summary>
    public float onSlip = 0.07f;

    /// <summary>And at which it ends.</summary>
    public float offSlip = 0.01f;

    public bool debug;

    private bool skiding;
    private Entity? skid;
    private Entity? road;

    protected override void OnFrame()
    {
        if (CorrespondingCollider.GroundHit is not { Collider.Entity.Tag: Tags.Road } hit)
            return;
        if (debug)
            Log.Info(FormattableString.Invariant($"{hit.SidewaysSlip}"));

        float slip = MathF.Abs(hit.SidewaysSlip);
        if (slip > onSlip)
        {
            Skid();
        }
        else if (slip <= offSlip && skiding)
        {
            skiding = false;
            skidSource.Stop();
        }
    }

    private void Skid()
    {
        if (!skidSource.IsPlaying)
            skidSource.Play();
        if (skiding)
        {
            Drag(skid);
            Drag(road);
            return;
        }
        skiding = true;
        skid = Spawn(skidMarkPrefab);
        road = roadFX is null ? null : Spawn(roadFX);
    }

    private Entity Spawn(Template template)
    {
        var trail = World.Spawn(template, Transform.Position, Transform.Rotation, Entity);
        trail.Name = "skid";
        return trail;
    }

    private void Drag(Entity? trail)
    {
        if (!trail.Exists())
            return;
        if (trail.Parent is not null)
            trail.SetParent(null);
        trail.Transform.Position = Transform.Position;
    }
}
