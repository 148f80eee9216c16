namespace Bayside.Engine.Graphics;

/// <summary>All that two things must share to be drawn in one call.</summary>
/// <param name="IsMirrored">A negative scale has turned its triangles inside out.</param>
public readonly record struct Surface(Mesh Mesh, int Section, Material Material, bool ReceivesShadows, bool IsMirrored);

/// <summary>One draw call: a surface at a run of its list's <see cref="DrawList.Placements"/>.</summary>
public struct Batch
{
    public Surface Surface;
    public int FirstPlacement;
    public int Count;

    /// <summary>Around all of its copies, in the world.</summary>
    public Bounds Bounds;

    /// <summary>Some copy stands elsewhere than in the frame drawn before.</summary>
    public bool Moves;
}
