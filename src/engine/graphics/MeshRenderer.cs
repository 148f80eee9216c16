namespace Bayside.Engine.Graphics;

/// <summary>Draws a mesh at its entity's place.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private Matrix4x4 placedAt;
    private Matrix4x4 placedBefore;
    private long placedIn = -1;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each section of the mesh.</summary>
    public Material[] Materials { get; set; } = materials;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// A promise that it never moves, hides or swaps its mesh or materials, so that it can be merged with neighbours
    /// that share a material. Projectors fall on such renderers only. Blended ones are not sorted: they are drawn
    /// before all blended things that move.
    /// </summary>
    public bool IsStill { get; init; }

    /// <summary>A cheaper mesh, drawn from <see cref="FarDistance"/> metres on.</summary>
    public Mesh? FarMesh { get; init; }

    public float FarDistance { get; init; } = 20;

    /// <summary>Metres beyond which it is left out. A still one goes together with its merged neighbours.</summary>
    public float CullDistance { get; set; } = float.PositiveInfinity;

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The mesh as it is to be drawn in this frame, and the matrix that puts it in the world.</summary>
    internal virtual Mesh Shape(bool isFar, out Matrix4x4 placement)
    {
        placement = Transform.LocalToWorld;
        return MeshFor(isFar);
    }

    /// <summary>Notes where it is drawn in a frame's plan.</summary>
    /// <returns>Where it stood in the plan before, or where it is now if it was left out of that one.</returns>
    internal Matrix4x4 Place(in Matrix4x4 placement, long plan)
    {
        if (plan != placedIn)
        {
            placedBefore = placedIn == plan - 1 ? placedAt : placement;
            (placedAt, placedIn) = (placement, plan);
        }
        return placedBefore;
    }

    private protected Mesh MeshFor(bool isFar) => isFar && FarMesh is not null ? FarMesh : Mesh;

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}
