namespace Bayside.Engine.Graphics;

/// <summary>Draws a mesh that bends with its bones.</summary>
public sealed class SkinnedRenderer(Mesh mesh, params Material[] materials) : MeshRenderer(mesh, materials)
{
    private Mesh? posed;

    public required Transform[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space into the bone's, in the pose that the mesh was modelled in.</summary>
    public required Matrix4x4[] InverseBindPoses { get; init; }

    /// <summary>0 to 1 for each of the mesh's blend shapes.</summary>
    public float[] BlendWeights { get; } = new float[mesh.BlendShapes.Count];

    /// <summary>How far any pose takes the skin from the first bone, in metres.</summary>
    public float Reach { get; init; } = 1.3f;

    public override Bounds Bounds => Bounds.Around(Bones[0].Position, 2 * Reach * Bones[0].Scale);

    /// <summary>A rigid copy of the skin as and where it now stands, for a figure that never moves a limb.</summary>
    public Mesh Cast(bool isFar)
    {
        var bent = Bend(new Mesh(Mesh.Name), isFar);
        return new(Mesh.Name, bent.Vertices, bent.Indices);
    }

    internal override Mesh Shape(bool isFar, out Matrix4x4 placement)
    {
        placement = Matrix4x4.Identity;
        return Bend(posed ??= new Mesh(Mesh.Name), isFar);
    }

    private Mesh Bend(Mesh into, bool isFar)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Bones.Length];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = InverseBindPoses[i] * Bones[i].LocalToWorld;
        var source = MeshFor(isFar);
        Skinning.Bend(source, bones, BlendWeights, into.FillLike(source, Bounds));
        return into;
    }
}
