namespace Bayside.Content.Kit;

/// <summary>
/// The materials that all models share; copy one before changing it. They are pale and take their colour from the
/// paint. Footsteps choose their sound by a material's name.
/// </summary>
public static class Materials
{
    private static readonly Lazy<Material> asphalt = Tiled("Asphalt", GroundTextures.Asphalt, metres: 8);
    private static readonly Lazy<Material> concrete = Tiled("Concrete", GroundTextures.Concrete, metres: 4);
    private static readonly Lazy<Material> grass = Tiled("Grass", GroundTextures.Grass, metres: 4);
    private static readonly Lazy<Material> sand = Tiled("Sand", GroundTextures.Sand, metres: 3);
    private static readonly Lazy<Material> water = Tiled("Water", GroundTextures.Water, metres: 12, smoothness: 0.6f);
    private static readonly Lazy<Material> paving = Tiled("Concrete", PatternTextures.Paving, metres: 4);
    private static readonly Lazy<Material> wood = Tiled("Wood", PatternTextures.Planks, metres: 2);
    private static readonly Lazy<Material> metal = Tiled("Metal", PatternTextures.TreadPlate, metres: 0.5f);
    private static readonly Lazy<Material> ribbed = Tiled("Metal", PatternTextures.Ribs, metres: 0.4f);
    private static readonly Lazy<Material> brick = Tiled("Brick", PatternTextures.Brick, metres: 2);
    private static readonly Lazy<Material> windows = Tiled("Windows", PatternTextures.Windows, metres: 12);
    private static readonly Lazy<Material> tyres = Tiled("Tyres", PatternTextures.Tyres, metres: 0.25f);
    private static readonly Lazy<Material> marking = new(() =>
        new("Marking") { Texture = PatternTextures.Line(), Blending = Blending.Transparent }
    );
    private static readonly Lazy<Material> bars = new(() =>
        new("Bars")
        {
            Texture = PatternTextures.Bars(),
            TextureScale = new(1 / 0.2f),
            Blending = Blending.Transparent,
            IsTwoSided = true,
        }
    );
    private static readonly Lazy<Material> letters = new(() =>
        new("Letters") { Texture = Lettering.Atlas, Blending = Blending.Transparent }
    );

    /// <summary>Nothing but the paint: its colour, gloss and glow.</summary>
    public static Material Plain { get; } = new("Plain");

    /// <summary>Darkens what lies behind it by the paint's alpha.</summary>
    public static Material Shade { get; } = new("Shade") { Blending = Blending.Transparent, IsLit = false };

    public static Material Asphalt => asphalt.Value;
    public static Material Concrete => concrete.Value;
    public static Material Grass => grass.Value;
    public static Material Sand => sand.Value;
    public static Material Water => water.Value;
    public static Material Paving => paving.Value;
    public static Material Wood => wood.Value;

    /// <summary>Tread plate.</summary>
    public static Material Metal => metal.Value;

    /// <summary>The ribbed sheet of containers, sheds and shutters.</summary>
    public static Material Ribbed => ribbed.Value;

    public static Material Brick => brick.Value;

    /// <summary>Storeys of 3 m, for buildings too far off to need modelled windows.</summary>
    public static Material Windows => windows.Value;

    /// <summary>The uprights of a fence, with nothing between them.</summary>
    public static Material Bars => bars.Value;

    /// <summary>The side of a pile of tyres, each 25 cm thick.</summary>
    public static Material Tyres => tyres.Value;

    /// <summary>For <see cref="MeshBuilder.Marking"/> alone.</summary>
    internal static Material Marking => marking.Value;

    public static Material Letters => letters.Value;

    /// <summary>Starts painting the textures on other threads, so that they are ready when a scene comes to them.</summary>
    public static void Prepare()
    {
        foreach (var material in (Lazy<Material>[])[letters, asphalt, grass, paving, concrete, sand, wood, water])
        {
            if (!material.IsValueCreated)
                Task.Run(() => material.Value);
        }
    }

    private static Lazy<Material> Tiled(string name, Func<Texture> paint, float metres, float smoothness = 0) =>
        new(() =>
            new(name)
            {
                Texture = paint(),
                TextureScale = new(1 / metres),
                Smoothness = smoothness,
            }
        );
}
