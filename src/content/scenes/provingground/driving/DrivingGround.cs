/*
 * Lays the ground of the driving school from the plots in DrivingMap. AddTo makes two colliding
 * slabs, the airfield tagged as road and the field as ground, then adds islands, dirt and field
 * roads a Skin higher with tags of their own, and last the painted lines and tyre marks. Asphalt
 * cuts out of its drawing the plots that are covered in another way, so a plot added to Islands or
 * Aprons changes the asphalt too. Bands divides plots into strips for both asphalt and grass.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Props.Roadworks;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The driving school's asphalt, grass and earth. Two slabs carry everything, so that wheels meet no joints; other
/// surfaces are skins laid on them.
/// </summary>
internal static class DrivingGround
{
    /// <summary>Metres by which a skin lies above its slab: enough for a ray to meet it first.</summary>
    public const float Skin = 0.002f;

    /// <summary>
    /// The strips of grass end here and the western island begins at -490, so 35 m of open asphalt
    /// joins the far ends of the lanes.
    /// </summary>
    private const float LanesWest = -455;

    // The field is drawn this far below where it is felt, so that it never flickers through its roads.
    private const float FieldDrop = 0.02f;

    private const float SlabSide = 6;

    private static readonly Plot Field = DrivingYard with { South = Airfield.North };
    private static readonly Plot CircuitRoad = new(Loop.At(0).Point.X, 112, Taxiway.West, 128);

    /// <summary>Paler slabs, before the bays and the hangars.</summary>
    private static readonly Plot[] Aprons = [new(-96, -32, -48, 10), Aerodrome.Hardstanding with { North = 20 }];

    /// <summary>The strips of grass between the lanes, from south to north.</summary>
    private static readonly Plot[] Strips =
    [
        new(LanesWest, Runway.North, Taxiway.West, -2),
        new(LanesWest, 18, Taxiway.West, 26),
        new(LanesWest, 42, Taxiway.West, 50),
        new(LanesWest, 70, Taxiway.West, Dirt.South),
        new(LanesWest, Dirt.North, Taxiway.West, Airfield.North),
    ];

    /// <summary>
    /// Strips has to stay declared above this field: static fields are initialised in the order
    /// they are written, and spreading a null array would throw.
    /// </summary>
    private static readonly Plot[] Islands =
    [
        .. Strips,
        .. new Plot(Airfield.West, Runway.North, -490, Airfield.North).Without(Aerodrome.Hardstanding),
        new(Taxiway.East, FightingPlot.North + 2, Airfield.East, Airfield.North),
    ];

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Airfield", Asphalt).Tag = Tags.Road;
        // The slab's top is at 0 while the grass is drawn at -0.02, so a road skin at 0.002 has 22
        // mm of clearance to the eye but only 2 mm to the wheels. Growing the grass by 1 m runs it
        // under the airfield's edge, which hides the seam between the slabs.
        scene.AddFlooring("Field", b => Mow(Slab(b, Field), Field.Grown(1), -FieldDrop)).Tag = Tags.Ground;
        scene.AddSurface("Islands", Tags.Ground, b => Array.ForEach(Islands, island => Mow(b, island, Skin)));
        scene.AddSurface("Dirt", Tags.Ground, Earth);
        scene.AddSurface("Field roads", Tags.Road, FieldRoads);
        scene.AddFlooring("Joints and edge lines", Edges);
        scene.AddFlooring("Guide lines", Guidance);
        scene.AddFlooring("Tyre marks", Doughnuts);
    }

    /// <summary>
    /// A box 2 m deep with its centre 1 m down has its top at 0, the level that the skins and
    /// markings are measured from.
    /// </summary>
    private static MeshBuilder Slab(MeshBuilder b, Plot plot) => b.Collide(plot.Center + Vector3.Down, plot.Size(2));

    // It was laid in bays, each of which has weathered in its own way.
    private static void Asphalt(MeshBuilder b)
    {
        Slab(b, Airfield).Variation = 0.025f;
        b.With(Palette.Asphalt * 0.9f, Materials.Asphalt);
        Lay(Runway);
        b.With(Palette.Asphalt, Materials.Asphalt);

        // It runs on a little way under the grass, or the sky would show through the crack.
        Airfield
            .Without([
                Runway,
                Dirt,
                FightingMap.Street,
                FightingMap.RoomRow,
                .. Aprons,
                .. Islands.Select(island => island.Grown(-0.1f)),
            ])
            .ForEach(Lay);

        b.Variation = 0.035f;
        b.With(Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.5f), Materials.Asphalt);
        foreach (var band in Aprons.SelectMany(apron => Bands(apron, SlabSide)))
        {
            // Whole slabs are laid northwards from the south edge, so an apron's depth should be a
            // multiple of SlabSide or the last row overruns it. The first apron is 42 m deep and
            // takes seven rows.
            for (float z = band.South; z < band.North; z += SlabSide)
                b.Floor(band.Center with { Z = z + SlabSide / 2 }, band.Width, SlabSide);
        }

        void Lay(Plot plot)
        {
            foreach (var bay in Bands(plot, 24))
                b.Floor(bay.Center, bay.Width, bay.Depth);
        }
    }

    private static void Mow(MeshBuilder b, Plot plot, float y)
    {
        const float Swathe = 12;
        foreach (var band in Bands(plot, Swathe))
        {
            // The shade comes from the band's place in the world: a centre at 6 is light, 18 is
            // dark, and 30 wraps round to 6 and is light again. A band clipped by its plot keeps
            // its shade, as its centre stays within the same 12 m.
            bool isLight = Scalar.Repeat(band.Center.X, 2 * Swathe) < Swathe;
            b.With(Palette.Grass * (isLight ? 1.02f : 0.95f), Materials.Grass)
                .Floor(band.Center with { Y = y }, band.Width, band.Depth);
        }
    }

    // Cut at whole multiples of the width, so that the bands of neighbouring plots line up.
    private static IEnumerable<Plot> Bands(Plot plot, float width)
    {
        // Floor rather than truncation keeps the first cut at or west of the plot when x is
        // negative. From -455 with a width of 12 the cuts start at -456, and clipping makes the
        // first band -455 to -444.
        for (float x = MathF.Floor(plot.West / width) * width; x < plot.East; x += width)
            yield return plot with
            {
                West = MathF.Max(x, plot.West),
                East = MathF.Min(x + width, plot.East),
            };
    }

    private static void Earth(MeshBuilder b)
    {
        const int Columns = 20;
        const int Rows = 8;
        var rng = new Rng(6);
        // Multiplying by x before dividing by Columns keeps the sum in floating point; x / Columns
        // alone would be 0 until the last column. Odd rows add 0.2 to the blend, so they range
        // from 0.35 to 0.6 against 0.15 to 0.4, which reads as furrows.
        b.With(Color.White, Materials.Sand)
            .Grid(Columns + 1, Rows + 1, (x, z) =>
                (
                    new(Dirt.West + Dirt.Width * x / Columns, Skin, Dirt.South + Dirt.Depth * z / Rows),
                    Color.Lerp(Palette.Sand, Palette.Soil, rng.Range(0.15f, 0.4f) + z % 2 * 0.2f)
                )
            );
    }

    private static void FieldRoads(MeshBuilder b)
    {
        b.With(Palette.Asphalt, Materials.Asphalt);
        using (b.At(SkidPad))
            b.FaceTowards(Vector3.Up, Outline.Circle(SkidPadRadius, 60).AtY(Skin));
        // South of the field the taxiway is already part of the airfield's asphalt, so only the
        // rest is laid here. Its square end at z 148 lies inside the skid pad's disc, whose rim
        // crosses the west edge near 145.7, so no grass shows between them.
        foreach (var plot in (Plot[])[Taxiway with { South = Field.South }, CircuitRoad])
            b.Floor(plot.Center with { Y = Skin }, plot.Width, plot.Depth);
    }

    private static void Edges(MeshBuilder b)
    {
        b.With(Palette.Iron.WithAlpha(0.55f));
        foreach (var apron in Aprons)
        {
            for (float x = apron.West; x <= apron.East; x += SlabSide)
                b.Marking([new(x, 0, apron.South), new(x, 0, apron.North)], 0.07f);
            for (float z = apron.South; z <= apron.North; z += SlabSide)
                b.Marking([new(apron.West, 0, z), new(apron.East, 0, z)], 0.07f);
        }

        b.With(RoadPaint).Marking([new(Taxiway.East - 0.5f, 0, 16), new(Taxiway.East - 0.5f, 0, 138)], 0.25f);
        b.Marking(
            [new(CircuitRoad.East, 0, CircuitRoad.South + 0.45f), new(CircuitRoad.West, 0, CircuitRoad.South + 0.45f)],
            0.25f
        );
        foreach (var strip in Strips)
        {
            var corners = strip.Grown(0.5f).Border();
            for (int i = 1; i < corners.Length; i++)
                b.Marking([corners[i - 1], corners[i]], 0.25f);
        }
    }

    // An amber line leads from the apron up the taxiway, with a branch into each lane.
    private static void Guidance(MeshBuilder b)
    {
        const float Turn = 14;
        b.With(Palette.Amber.WithAlpha(0.85f));
        b.Marking([PoolExit + Vector3.Right * 12, PoolExit with { X = TaxiwayX + Turn }], 0.3f);
        // With the pool exit at z -11, this bend runs from (-111, -11) to (-125, 3), exactly where
        // the next line begins.
        b.Arc(new(TaxiwayX + Turn, 0, PoolExit.Z + Turn), Turn, 0.3f, from: 180, degrees: 90);
        b.Marking([new(TaxiwayX, 0, PoolExit.Z + Turn), new(TaxiwayX, 0, Taxiway.North - 6)], 0.3f);
        foreach (var lane in (Vector3[])[KerbRunUp.From, JumpRunUp.From, SlopeRunUp.From, LoopStart.Position])
        {
            b.Arc(new(TaxiwayX - Turn, 0, lane.Z - Turn), Turn, 0.3f, degrees: 90);
            b.Marking([lane with { X = TaxiwayX - Turn }, lane with { X = LaneStartX }], 0.3f);
        }
        b.With(RoadPaint)
            .Dashes(LoopStart.Position with { X = LaneStartX - 4 }, LoopStart.Position with { X = -215 }, 0.2f, 4);
        foreach (float z in (float[])[24, 72])
            b.GroundText("Circuit", new(TaxiwayX + 8, 0, z), yaw: 0, height: 1.7f)
                .Chevron(new(TaxiwayX + 8, 0, z + 6), 0, 4);
    }

    private static void Doughnuts(MeshBuilder b)
    {
        var rng = new Rng(4);
        for (int skid = 0; skid < 7; skid++)
        {
            float radius = rng.Range(6f, 13);
            var center = OpenArea.Center + new Vector3(rng.Range(-20f, 20), 0, rng.Range(-14f, 14));
            // Dividing by the radius keeps every mark about 12 to 17 m long: a 6 m circle is swept
            // through 117 to 167 degrees, a 13 m one through 54 to 77.
            b.SkidMarks(center, radius, rng.Range(0f, 360), rng.Range(700f, 1000) / radius);
        }
    }
}
