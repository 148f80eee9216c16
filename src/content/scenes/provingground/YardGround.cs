/*
 * Lays the foot yard's flat surfaces and paints the markings on them. Asphalt covers whatever the
 * other surfaces leave free, Inlay fills the lawns and aprons and edges them, and RunningLane
 * fills the lane's bed. The two plot tables drive both the holes and their fillings, so the two
 * cannot drift apart.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The yard's asphalt, pavements and running lane, and what is painted on them.</summary>
internal static class YardGround
{
    private static readonly Color Chalk = Palette.White * 0.94f;

    /// <summary>
    /// Each plot gives its west, south, east and north edges in that order.
    /// </summary>
    private static readonly Plot[] Lawns =
    [
        new(LaneBed.East, LaneBed.South, 4, 20.5f),
        new(-4, LaneBed.South, LaneBed.West, 20.5f),
        new(Knoll.West, LaneBed.South, Knoll.East, 12),
        new(Knoll.East, LaneBed.South, -7, -24),
        new(8, LaneBed.South, 24, -32),
        new(14, -13, 24, -6),
        new(5, 30.5f, 25, FootYard.North),
        new(-36, 30.5f, -5, FootYard.North),
    ];

    private static readonly Plot[] Aprons =
    [
        new(-18.5f, -3, -5.5f, 12),
        new(15, -1, 24, 11),
        new(9.5f, -28.5f, 25.5f, -19.5f),
        new(-17, -22.5f, -5.5f, -16),
    ];

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Asphalt", Asphalt).Tag = Tags.Road;
        scene.AddFlooring("Lawns", b => Inlay(b, Lawns, Palette.Grass, Materials.Grass)).Tag = Tags.Ground;
        scene.AddFlooring("Aprons", b => Inlay(b, Aprons, Palette.Paving * 0.94f, Materials.Paving));
        scene.AddFlooring("Running lane", RunningLane);
        scene.AddFlooring("Pavements", b => b.Pavement(Promenade, KerbHeight).Pavement(Forecourt, KerbHeight));
        scene.AddFlooring("Foot yard markings", FootYardMarkings);
    }

    // Other surfaces are let into holes, so that a foot never touches two at once.
    private static void Asphalt(MeshBuilder b)
    {
        // A plot added to Lawns or Aprons gets its hole by itself. A surface of any other kind has
        // to be named in the list below, or it will lie on top of the asphalt.
        b.With(Palette.Asphalt, Materials.Asphalt);
        foreach (
            var plot in FootYard.Without([Promenade, Forecourt, LaneBed, SurfaceBeds.Row, Sandpit, .. Lawns, .. Aprons])
        )
            b.Ground(plot);
    }

    private static void Inlay(MeshBuilder b, Plot[] plots, Color color, Material material)
    {
        const float Edging = 0.16f;
        b.With(color, material);
        // Grass or paving is left out wherever Knoll crosses a plot.
        foreach (var piece in plots.SelectMany(plot => plot.Without(Knoll)))
            b.Ground(piece);

        // Edging runs round the outside of the whole, not between plots that touch.
        b.With(Palette.Concrete);
        // Growing a plot by 0.16 m and taking all the plots away again leaves just a rim. A lawn
        // that ends at x = 4 gets a strip from 4 to 4.16, unless a neighbour or the lane begins
        // there. The asphalt has no hole for this rim, so it is lifted slightly to show above it.
        foreach (var piece in plots.SelectMany(plot => plot.Grown(Edging).Without([.. plots, LaneBed])))
            b.Floor(piece.Center with { Y = MeshBuilder.Lift }, piece.Width, piece.Depth);
    }

    private static void RunningLane(MeshBuilder b)
    {
        b.With(Palette.Brick, Materials.Asphalt).Ground(LaneBed);
        b.With(Chalk).PaintedBorder(LaneBed, 0.12f);
        b.Mirrored(() => b.Stripe(Lane.From + new Vector3(0.7f, 0, -1), Lane.To + new Vector3(0.7f, 0, 1), 0.06f));
        // The start and finish lines lie 1 m inside the two ends of the lane.
        foreach (float z in (float[])[Lane.From.Z - 1, Lane.To.Z + 1])
            b.Stripe(new(LaneBed.West, 0, z), new(LaneBed.East, 0, z), 0.2f);
        // Distances count from the start line, not from Lane.From, and the run goes towards lower
        // z. The 10 therefore stands 11 m from Lane.From.
        for (int metres = 10; metres <= 60; metres += 10)
            b.GroundText($"{metres}", new(0, 0, Lane.From.Z - 1 - metres), StartYaw, 0.55f);
        b.With(Palette.Amber);
        for (int i = 0; i < 3; i++)
            b.Chevron(Lane.From + Vector3.Back * (2.5f + 0.7f * i), StartYaw, 0.9f);
    }

    private static void FootYardMarkings(MeshBuilder b)
    {
        b.With(Palette.Amber).Ring(PropDrop.Flat, 2, 0.12f).GroundText("Drop", PropDrop.Flat, StartYaw, 0.6f);
        b.Stripe(new(Forecourt.West - 0.5f, 0, Forecourt.South + 0.5f), new(Forecourt.West - 0.5f, 0, 18), 0.12f);
        b.Stripe(
            new(FootYard.West, 0, Promenade.North + 0.5f),
            new(Forecourt.West - 0.5f, 0, Promenade.North + 0.5f),
            0.12f
        );
        b.With(Chalk);
        // Five bars 0.55 m wide at 1.1 m centres, so that the gaps are as wide as the bars.
        for (int i = -2; i <= 2; i++)
            b.Stripe(Kerb.From + new Vector3(-2, 0, i * 1.1f), Kerb.From + new Vector3(1.6f, 0, i * 1.1f), 0.55f);
        // Eight lines, from x = -34 to x = -14.75, mark out seven parking bays 2.75 m wide.
        for (float x = -34; x <= -14; x += 2.75f)
            b.Stripe(new(x, 0, 25.3f), new(x, 0, 30.3f), 0.1f);
        foreach (var at in (Vector3[])[new(7, 0, 25), new(-9, 0, -9), new(21, 0, 16), new(-32, 0, 17), new(6, 0, -36)])
            b.Manhole(at);
    }
}
