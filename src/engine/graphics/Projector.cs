namespace Bayside.Engine.Graphics;

/// <summary>
/// Lays a picture on the still ground straight below its entity, turned to the entity's heading: a blob shadow, a
/// neon glow. The material is unlit, and transparent or additive; projectors that share one are drawn together.
/// </summary>
public sealed class Projector(Material material) : Component
{
    private static readonly Lazy<Texture> SoftSpot = new(PaintSoftSpot);

    public Material Material { get; set; } = material;

    /// <summary>Metres across, and along the heading.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Metres below the entity at which the picture has faded out; it is whole for the first half of them.
    /// </summary>
    public float Depth { get; set; } = 2;

    /// <summary>
    /// Metres above the entity that it still reaches, for slopes and kerbs beside something on the ground.
    /// </summary>
    public float Rise { get; set; } = 0.4f;

    /// <summary>A new material with a soft round spot: transparent black for a shadow, additive for a glow.</summary>
    public static Material Spot(Color color, Blending blending = Blending.Transparent) =>
        new("Spot")
        {
            Color = color,
            Texture = SoftSpot.Value,
            Blending = blending,
            IsLit = false,
        };

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);

    private static Texture PaintSoftSpot()
    {
        const int size = 64;
        var texture = new Texture("Soft spot", size, size) { Repeats = false, HasMipmaps = false };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float radius = (new Vector2(x, y) * 2 / (size - 1) - Vector2.One).Length();
                float edge = Scalar.InverseLerp(1, 0.25f, radius);
                texture[x, y] = Color.White.WithAlpha(edge * edge * (3 - 2 * edge));
            }
        }
        return texture;
    }
}
