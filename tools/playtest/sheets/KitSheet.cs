/*
 * Lays out the modelling kit on pages: palette swatches, repeating textures, basic shapes and
 * finished props. The palette and textures are found by reflection, so new ones appear without a
 * change here, while the shapes and modelled props come from the two tables of names and build
 * actions. Modelled turns such an action into an entity, which the studio photographs from three
 * sides.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Playtest;

/// <summary>The modelling kit's palette, materials and shapes, and the props made with it.</summary>
public sealed class KitSheet : Sheet
{
    private const int Cell = 200;

    private static readonly (string Name, Action<MeshBuilder> Build)[] Shapes =
    [
        ("Bevelled box", b => b.Block(default, Vector3.One, bevel: 0.1f)),
        ("Darkened foot", b =>
            b.DarkenFoot(0.5f, 0.4f).Block(default, Vector3.One).GroundShade(default, 1, 1, reach: 0.3f)
        ),
        ("Cylinder and cone", b => b.Cylinder(default, Vector3.Up, 0.4f, 12).Cone(Vector3.Right, new(1, 1, 0), 0.4f)),
        ("Sphere", b => b.Sphere(Vector3.Up / 2, 0.5f, sides: 14)),
        ("Lathe", b => b.Lathe(default, [(0.3f, 0), (0.45f, 0.4f), (0.15f, 0.9f), (0.25f, 1.1f)])),
        ("Loft", b => b.Loft([Outline.Rectangle(1, 1, 0.2f).AtY(0), Outline.Circle(0.25f, 8).AtY(1)])),
        ("Extrusion", b => b.Extrude(Insignia.Star(0.5f), 0, 0.2f, y: 0.41f)),
        ("Mirrored tube", b => b.Mirrored(() => b.Tube([new(0.2f, 0, 0), new(0.2f, 0.6f, 0), new(0.6f, 1, 0)], 0.1f))),
    ];

    private static readonly (string Name, Action<MeshBuilder> Build)[] Props =
    [
        ("Lamppost", b => b.Lamppost(default, 0, Palette.PoliceBlue)),
        ("Bench", b => b.Bench(default, 0).LitterBin(new(1.5f, 0, 0))),
        ("Signboard", b => b.Signboard(default, 0, "1", "Stairs")),
        ("Tree", b => b.PlantedTree(default).Bush(new(2, 0, 0))),
        ("Fence", b => b.Fence(new(-3.5f, 0, 0), new(3.5f, 0, 0))),
        ("Container", b => b.Container(default, 0, Palette.Rust, "Bayside")),
        ("Crane", b => b.Crane(default, 60, Palette.Orange)),
        ("Cargo ship", b => b.CargoShip(default, 0, new Rng(1))),
        ("Launch", b => b.PoliceLaunch(default, 0)),
        ("Sailing boat", b => b.SailingBoat(default, 0, Palette.Red)),
        ("Townhouse", b => b.Townhouse(10, new Rng(3))),
        ("Warehouse", b => b.Warehouse(24, "Bayside Ice", Palette.DeepTeal)),
    ];

    public override string Name => "kit";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio();
        // Every public field of Palette must be static and hold a Color, or reading it with no
        // instance or casting it would throw.
        folder.Save(
            "palette",
            columns: 10,
            typeof(Palette).GetFields().Select(field => Swatch(field.Name, (Color)field.GetValue(null)!))
        );
        folder.Save("textures", columns: 5, TiledMaterials().Select(FourRepeats));
        // Eight shapes in eight columns make two rows, with smoothing 0 above and 50 below, so
        // each shape can be compared with itself.
        folder.Save(
            "shapes",
            columns: 8,
            [
                .. Shapes.Select(shape => Shape(shape, smoothing: 0)),
                .. Shapes.Select(shape => Shape(shape, smoothing: 50)),
            ]
        );
        var props = LooseProps
            .All.Select(template => template())
            .Concat(Props.Select(prop => Modelled(new(prop.Name), prop.Build)));
        // Each prop gives three pictures, so nine columns hold three props to a row.
        folder.Save("props", columns: 9, props.SelectMany(prop => studio.ThreeSides(prop, Cell)));

        // Only the first of the three pictures is kept, as one view is enough to compare
        // smoothing.
        Texture Shape((string Name, Action<MeshBuilder> Build) shape, float smoothing) =>
            studio.ThreeSides(
                Modelled(new MeshBuilder(shape.Name) { Smoothing = smoothing }.With(Palette.Ochre), shape.Build),
                Cell
            )[0];
    }

    /// <summary>
    /// The builder arrives with its name and smoothing already set; the triangle count can be read
    /// only once the model is made, and goes into the entity's name.
    /// </summary>
    private static Entity Modelled(MeshBuilder builder, Action<MeshBuilder> build)
    {
        build(builder);
        var model = builder.ToModel();
        var entity = new Entity($"{model.Mesh.Name} ({model.Mesh.TriangleCount})");
        entity.Add(model.Renderer());
        return entity;
    }

    private static Texture Swatch(string name, Color color)
    {
        var swatch = new Texture(name, 110, 70);
        Array.Fill(swatch.Pixels, color);
        return swatch;
    }

    /// <summary>
    /// Materials without a texture drop out at OfType, which skips nulls, and those whose texture
    /// does not repeat at the filter after it.
    /// </summary>
    private static IEnumerable<Texture> TiledMaterials() =>
        typeof(Materials)
            .GetProperties()
            .Select(property => ((Material)property.GetValue(null)!).Texture)
            .OfType<Texture>()
            .Where(texture => texture.Repeats);

    // Any seam shows as a cross through the middle.
    private static Texture FourRepeats(Texture tile)
    {
        const int Size = 320;
        var picture = new Texture(tile.Name, Size, Size);
        // Scales the pixel's position to twice the tile's size and wraps it, giving two copies
        // each way. For a tile 64 wide, column 159 reads 159 × 2 × 64 / 320 = 63 and column 160
        // reads 64, which wraps to 0. Multiplying before the integer division keeps the precision.
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = tile[
                i % Size * 2 * tile.Width / Size % tile.Width,
                i / Size * 2 * tile.Height / Size % tile.Height
            ];
        return picture;
    }
}
