namespace Bayside.Engine.Graphics;

/// <summary>Draws a mesh at its entity's place.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each section of the mesh.</summary>
    public Material[] Materials { get; set; } = materials;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>A promise that it never moves, hides or changes its mesh, so that it can be merged with its neighbours.</summary>
    public bool IsStill { get; init; }

    /// <summary>A cheaper mesh, drawn from <see cref="FarDistance"/> metres on.</summary>
    public Mesh? FarMesh { get; init; }

    public float FarDistance { get; init; } = 20;

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}
