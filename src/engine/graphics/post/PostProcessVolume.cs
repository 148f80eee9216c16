namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// Gives a profile to the cameras inside its zone, or to every camera when it is global. Where volumes overlap, the
/// one of higher priority has the last word on each parameter that it sets.
/// </summary>
public sealed class PostProcessVolume : Component
{
    public required PostProcessProfile profile;
    public bool isGlobal = true;
    public float priority;

    /// <summary>Half the size of the zone of a volume that is not global, about its entity.</summary>
    public Vector3 extents = new(5);

    public bool Contains(Vector3 point)
    {
        if (isGlobal)
            return true;
        var local = Vector3.Abs(point - Transform.Position);
        return local.X <= extents.X && local.Y <= extents.Y && local.Z <= extents.Z;
    }

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}
