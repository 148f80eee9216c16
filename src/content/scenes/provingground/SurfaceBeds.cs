/*
 * Lays one bed of flooring for each entry of Surfaces in ProvingGroundMap. Bed picks paint and
 * material by the entry's name and passes water on to Trough, which sinks the floor and adds a rim
 * and a clear sheet on top.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>A row of different things to walk on, each an entity of its own.</summary>
internal static class SurfaceBeds
{
    /// <summary>
    /// Equal to the spacing of the centres in Surfaces, so that the beds meet edge to edge: seven
    /// of them make Row 21 m wide, from x -26 to -5.
    /// </summary>
    private const float BedWidth = 3;
    private const float BedDepth = 4;

    private static readonly Material ClearWater = new("Water") { Blending = Blending.Transparent, Smoothness = 0.95f };

    public static Plot Row { get; } =
        Plot.Around((Surfaces[0].Center + Surfaces[^1].Center) / 2, BedWidth * Surfaces.Count, BedDepth);

    public static void AddTo(Scene scene)
    {
        foreach (var (material, center) in Surfaces)
            scene.AddFlooring($"{material} bed", b => Bed(b, material, Plot.Around(center, BedWidth, BedDepth)));
    }

    private static void Bed(MeshBuilder b, string name, Plot plot)
    {
        // The names must match those in Surfaces. Asphalt has no case of its own, so a name that
        // is missing here is laid as asphalt too.
        var (paint, material) = name switch
        {
            "Concrete" => (Palette.Concrete, Materials.Paving),
            "Grass" => (Palette.Grass, Materials.Grass),
            "Sand" => (Palette.Sand, Materials.Sand),
            "Wood" => (Palette.Wood, Materials.Wood),
            "Metal" => (Palette.Steel, Materials.Metal),
            "Water" => (Palette.Teal * 1.15f, Materials.Water),
            _ => (Palette.Asphalt * 0.75f, Materials.Asphalt),
        };
        b.With(paint, material);
        if (material == Materials.Water)
            Trough(b, plot);
        else
            b.Ground(plot);
        // Drawn in by half the line's width to keep it on the bed; round the water it falls on the
        // trough's 0.1 m rim.
        b.With(Palette.Cream).PaintedBorder(plot.Grown(-0.05f), 0.1f);
        b.With(Palette.White).GroundText(name, plot.Center with { Z = plot.North + 0.6f }, StartYaw, 0.36f);
    }

    private static void Trough(MeshBuilder b, Plot plot)
    {
        using (b.At(Vector3.Down * TroughDepth))
        {
            b.Ground(plot).With(Palette.Powder);
            foreach (var side in plot.Without(plot.Grown(-0.1f)))
                b.Block(side.Center, side.Size(TroughDepth));
        }
        // Outside the lowered frame, so -0.04 counts from the yard's level: the sheet lies 0.08 m
        // above the trough's floor.
        b.With(Palette.Powder.WithAlpha(0.35f), ClearWater)
            .Floor(plot.Center with { Y = -0.04f }, plot.Width, plot.Depth);
    }
}
