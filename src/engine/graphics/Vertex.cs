using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>A corner of a mesh. Colour, gloss and glow live here so that a whole model can be one draw.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color32 color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Color32 Color = color;

    /// <summary>Added to the material's smoothness; 255 stands for 1.</summary>
    public byte Gloss;

    /// <summary>How much of its own colour it gives off, times <see cref="Material.GlowStrength"/>; 255 stands for 1.</summary>
    public byte Glow;
}

/// <summary>The bones that carry a vertex, as indices into its renderer's bones. The weights sum to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <summary>A named change of shape: how far each vertex moves at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
