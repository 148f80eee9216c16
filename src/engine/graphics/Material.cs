namespace Bayside.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is above a half, absent elsewhere.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. Its colour is this one times the texture's times the vertex's.</summary>
public sealed class Material(string name)
{
    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Light given off by the whole surface.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Scales <see cref="Vertex.Glow"/>: 0 puts the windows out by day.</summary>
    public float GlowStrength { get; set; } = 1;

    /// <summary>0 is matt, 1 a mirror.</summary>
    public float Smoothness { get; set; }

    public Blending Blending { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsTwoSided { get; init; }

    /// <summary>Whether it hides what is behind it, and can cast a shadow.</summary>
    public bool IsSolid => Blending is Blending.Opaque or Blending.Cutout;

    public Material Copy() => (Material)MemberwiseClone();
}
