/*
 * Wraps the two yards in bands of pavement and road, lines parts of the road with terraces and
 * warehouses, and fills the blocks behind with far buildings and trees. The bands come from
 * growing both yards by a margin through Around, and the terraces start from the same StreetWidth,
 * so a change to it moves streets and houses together. One generator serves the whole town: each
 * terrace takes a single seed from it and BackStreets draws the rest, so an added terrace changes
 * the ones after it and the back streets.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The streets beyond the fence and the town behind them, which are only ever seen from the yard.</summary>
internal static class Town
{
    private const float StreetWidth = 15;
    private const float Sidewalk = 3.5f;
    private const int HousesDrawnTogether = 6;

    /// <summary>
    /// Pave relies on there being two, and lays the first one's band before the second's.
    /// </summary>
    private static readonly Plot[] Yards = [FootYard, DrivingYard];
    private static readonly Plot Limits = new(-330, FootYard.South, 190, 340);

    public static void AddTo(Scene scene)
    {
        var rng = new Rng(12);
        var (foot, driving) = (FootYard.Grown(StreetWidth), DrivingYard.Grown(StreetWidth));
        scene.AddBackdrop("Streets", Streets);
        AddTerrace(scene, new(foot.East, 0, foot.North), new(foot.East, 0, FootYard.South + 4), rng);
        // Runs 11 m past the corner to close it off, and the next terrace stops 11 m short of this
        // front to leave room for the houses here.
        AddTerrace(scene, new(driving.East, 0, foot.North), new(foot.East + 11, 0, foot.North), rng);
        AddTerrace(scene, new(driving.East, 0, driving.North), new(driving.East, 0, foot.North + 11), rng);
        AddTerrace(scene, new(-130, 0, driving.North), new(driving.East + 11, 0, driving.North), rng);
        scene.AddBackdrop("Warehouses", b => Warehouses(b, driving.West));

        // Divides Limits exactly, 520 m by 390 m, into 4 by 3 districts, each a backdrop of its
        // own.
        const float District = 130;
        for (float x = Limits.West; x < Limits.East; x += District)
        {
            for (float z = Limits.South; z < Limits.North; z += District)
                scene.AddBackdrop("Back streets", b => BackStreets(b, new(x, z, x + District, z + District), rng));
        }
    }

    private static void Streets(MeshBuilder b)
    {
        Pave(Palette.Paving, Materials.Paving, 0, Sidewalk);
        Pave(Palette.Asphalt, Materials.Asphalt, Sidewalk, StreetWidth - Sidewalk);
        Pave(Palette.Paving, Materials.Paving, StreetWidth - Sidewalk, StreetWidth + 12);
        b.With(Color.Lerp(Palette.Grass, Palette.Stone, 0.35f));
        foreach (var plot in new Plot(-1200, FootYard.South, 700, 700).Without(Around(StreetWidth + 12)))
            b.Floor(plot.Center, plot.Width, plot.Depth);

        // Half the street's width puts the line in the middle of the asphalt, which runs from 3.5
        // to 11.5 m out.
        var (foot, driving) = (FootYard.Grown(StreetWidth / 2), DrivingYard.Grown(StreetWidth / 2));
        Vector3[] middle =
        [
            new(foot.East, 0, FootYard.South + 4),
            new(foot.East, 0, foot.North),
            new(driving.East, 0, foot.North),
            new(driving.East, 0, driving.North),
            new(driving.West, 0, driving.North),
            new(driving.West, 0, FootYard.South + 4),
        ];
        for (int i = 1; i < middle.Length; i++)
            b.With(Palette.White).Stripe(middle[i - 1], middle[i], 0.15f, dash: 4);

        void Pave(Color color, Material material, float from, float to)
        {
            // The yards share an edge, so their bands run into each other. Both inner plots are
            // cut from each band to keep paving out of the yards, and the second band also leaves
            // out the first's outer plot, so no ground is laid twice.
            var (outer, inner) = (Around(to), Around(from));
            b.With(color, material);
            foreach (var plot in outer[0].Without(inner).Concat(outer[1].Without([outer[0], .. inner])))
                b.Floor(plot.Center, plot.Width, plot.Depth);
        }
    }

    /// <summary>
    /// South stays at the yard's own edge, because the quay is there and no street runs along it.
    /// </summary>
    private static Plot[] Around(float margin) =>
        Array.ConvertAll(Yards, yard => yard.Grown(margin) with { South = yard.South });

    // The houses face to the right of the way from one end to the other.
    private static void AddTerrace(Scene scene, Vector3 from, Vector3 to, Rng rng)
    {
        // Fits whole houses of about 10 m: a way of 97 m gets 10, each 9.7 m wide. A way shorter
        // than 5 m rounds to 0 and gets none.
        int houses = (int)MathF.Round(Vector3.Distance(from, to) / 10);
        float width = Vector3.Distance(from, to) / houses;
        var facing = Quaternion.LookAlong(to - from) * Quaternion.Yaw(90);
        int seed = rng.Range(0, 10_000);
        foreach (int[] run in Enumerable.Range(0, houses).Chunk(HousesDrawnTogether))
            scene.AddBackdrop(
                "Terrace",
                b => Array.ForEach(run, index => House(b, index, isFar: false)),
                b => Array.ForEach(run, index => House(b, index, isFar: true))
            );

        void House(MeshBuilder b, int index, bool isFar)
        {
            // Seeded by index, so the near and the far version of a house start from the same
            // numbers, and a house doesn't depend on which others share its run.
            var own = new Rng(seed + 97 * index);
            using (b.At(Vector3.Lerp(from, to, (index + 0.5f) / houses), facing))
                b.Townhouse(width, own, isAtEnd: index == 0 || index == houses - 1, isFar);
            // After every second house, on the boundary with the next and 2.8 m in front; ten
            // houses get four trees. The tree draws after the house, so it can't change the
            // house's looks.
            if (!isFar && index % 2 == 1 && index < houses - 2)
                b.FarTree(
                    Vector3.Lerp(from, to, (index + 1f) / houses) + facing * Vector3.Forward * 2.8f,
                    own.Range(5.5f, 7.5f)
                );
        }
    }

    private static void Warehouses(MeshBuilder b, float x)
    {
        (string Name, Color Color)[] firms =
        [
            ("Bayside Ice", Palette.DeepTeal),
            ("Sunline Freight", Palette.Rust),
            ("Net and Rope", Palette.Slate),
            ("Kestrel Marine", Palette.Ochre),
            ("Harbour Stores", Palette.PoliceBlue),
        ];
        for (int i = 0; i < firms.Length; i++)
        {
            using (b.At(new(x, 0, FootYard.South + 16 + 27 * i), yaw: 90))
                b.Warehouse(24, firms[i].Name, firms[i].Color);
        }
    }

    private static void BackStreets(MeshBuilder b, Plot district, Rng rng)
    {
        const float Lot = 26;
        // 45 m out from the fences, which leaves the streets and the terraces free.
        var keptClear = Around(StreetWidth + 30);
        for (float x = district.West + Lot / 2; x < district.East; x += Lot)
        {
            for (float z = district.South + Lot / 2; z < district.North; z += Lot)
            {
                // Lots are 26 m apart and each point moves by at most 3 m, so neighbours along a
                // row stay at least 20 m apart in that direction.
                var at = new Vector3(x + rng.Range(-3f, 3), 0, z + rng.Range(-3f, 3));
                if (keptClear.Any(plot => plot.Contains(at)))
                    continue;
                bool isDowntown = Vector3.Distance(at, new(70, 0, 170)) < 75;
                // Downtown lots are always built on and skip the draw for chance; elsewhere about
                // one in four gets a tree instead.
                if (isDowntown || rng.Chance(0.75f))
                    b.FarBuilding(
                        at,
                        rng.Range(14f, 20),
                        rng.Range(12f, 18),
                        isDowntown ? rng.Range(6, 19) : rng.Range(2, 6),
                        rng
                    );
                else
                    b.FarTree(at, rng.Range(11f, 16));
            }
        }
    }
}
