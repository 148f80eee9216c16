namespace Bayside.Engine.Physics;

/// <summary>Which colliders take notice of each other.</summary>
internal sealed class CollisionSwitches
{
    private readonly uint[] ignoredLayers = new uint[Layer.Count];

    /// <summary>The layers that a collider's own layer meets.</summary>
    public LayerMask MaskOf(Collider collider) => MaskOf(collider.Entity.Layer);

    public LayerMask MaskOf(Layer layer) => new(~ignoredLayers[layer.Index]);

    /// <summary>Parts of the same body or person never meet.</summary>
    public bool Allow(Collider a, Collider b) =>
        MaskOf(a).Contains(b.Entity.Layer) && a.Carrier != b.Carrier && a.Ignored?.Contains(b) != true;

    /// <returns>Whether that is a change.</returns>
    public bool Set(Layer a, Layer b, bool collide)
    {
        if (new LayerMask(~ignoredLayers[a.Index]).Contains(b) == collide)
            return false;
        ignoredLayers[a.Index] ^= 1u << b.Index;
        if (a.Index != b.Index)
            ignoredLayers[b.Index] ^= 1u << a.Index;
        return true;
    }

    /// <returns>Whether that is a change.</returns>
    public static bool Set(Collider a, Collider b, bool collide)
    {
        if (a == b || (a.Ignored?.Contains(b) != true) == collide)
            return false;
        if (collide)
            return a.Ignored!.Remove(b) & b.Ignored!.Remove(a);
        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
        return true;
    }

    public void Reset() => Array.Clear(ignoredLayers);
}
