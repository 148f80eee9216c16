/*
 * Builds the whole park from a few shared layouts: gates, path lines, bandstand, pond and the
 * gang's meeting place. Shape samples a height formula and the distance to the paths into a
 * terrain grid, and the trees and benches then ask that terrain for the height they stand at, so
 * it has to exist before them. Bandstand, pond and railings instead work out their heights from
 * Edge and fixed offsets that repeat those in HeightAt, so a change to one must be carried to the
 * other. One NightGlow is handed to the arch, the bandstand and the lamps, and the town's day and
 * night switch lights it.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The park: rolling grass inside low railings, gravel paths from its gates to the bandstand, a pond, trees and
/// benches, and an open, level stretch round the gang's meeting place at its far end.
/// </summary>
internal static class CityPark
{
    private const float Cell = 3.5f;
    private const float PathWidth = 3.2f;
    /// <summary>
    /// The clear gap left in the railings. Piers and arch both stand 0.3 m outside its half width,
    /// 2.05 m from the gate's middle, so they stay in line when it changes.
    /// </summary>
    private const float GateWidth = 3.5f;

    /// <summary>The height of the ground at the railings, level with the pavements.</summary>
    private const float Edge = KerbHeight;

    public static readonly Vector3 Bandstand = new(-100, 0, 160);
    public static readonly Vector3 Pond = new(-145, 0, 125);
    /// <summary>
    /// Full widths along x and z, which PondDistance halves into radii of 17 and 10 m.
    /// </summary>
    private static readonly Vector2 PondSize = new(34, 20);
    /// <summary>
    /// Measured up from Edge, so the water lies at 0.9. HeightAt puts the bed at 0.25 and the bank
    /// at 1.25, so this has to stay between 0.1 and 1.1 for the bowl to hold water.
    /// </summary>
    private const float PondLevel = 0.75f;

    /// <summary>Where the gates stand on the park's edge, and where its paths begin.</summary>
    public static readonly Vector3[] Gates =
    [
        new(-150, 0, Park.South),
        new(-50, 0, Park.South),
        new(Park.East, 0, 160),
        new(-100, 0, Park.North),
        new(Park.West, 0, 150),
    ];

    /// <summary>
    /// Static fields are set in the order written, so this must stay below Bandstand and Gates. The
    /// sand, the clearings among the trees, the benches and the lamps all follow these lines.
    /// Neighbouring points must differ, as each pair is turned into a direction. The last path
    /// branches off at the second's point (-85, 145), so move the two together.
    /// </summary>
    private static readonly Vector3[][] Paths =
    [
        [Gates[0], new(-140, 0, 100), new(-118, 0, 138), Bandstand],
        [Gates[1], new(-62, 0, 110), new(-85, 0, 145), Bandstand],
        [Gates[2], new(-40, 0, 165), Bandstand],
        [Gates[3], new(-96, 0, 200), Bandstand],
        [Gates[4], new(-170, 0, 152), new(-130, 0, 158), Bandstand],
        [new(-85, 0, 145), new(-70, 0, 185), GangZones[2]],
    ];

    public static void AddTo(Scene scene)
    {
        var glow = NightGlow.AddTo(scene, "Park");
        // The entity stands at the park's south-west corner because Shape's grid starts there.
        var park = scene.Add("Park", new(Park.West, 0, Park.South));
        var terrain = park.Add(Shape());
        park.Add(new TerrainCollider(terrain));
        var turf = new MeshBuilder("Park turf") { Smoothing = 90 }.With(Color.White, Materials.Grass);
        park.AddChild(turf.Surface(terrain).ToModel().ToScenery(castsShadows: false));
        park.Tag = Tags.Ground;

        scene.AddScenery("Pond", b => PondWater(b));
        scene.AddScenery("Railings", b => Railings(b));
        scene.AddScenery("Park trees", b => Trees(b, terrain));
        scene.AddScenery("Bandstand", b => BandstandModel(b, glow));
        scene.AddScenery("Park arch", b => Arch(b, Gates[1], glow));
        scene.AddDetail("Park benches", b => Benches(b, terrain, glow));
    }

    private static Terrain Shape()
    {
        // Rounding up makes cells no larger than Cell: 182 m gives 52 cells of 3.5 m, and 152 m
        // gives 44 of about 3.45 m. The arrays hold one more point than cells each way, so both
        // borders get samples.
        int across = (int)MathF.Ceiling(Park.Width / Cell);
        int along = (int)MathF.Ceiling(Park.Depth / Cell);
        float[,] heights = new float[across + 1, along + 1];
        float[,,] weights = new float[across + 1, along + 1, 2];
        for (int x = 0; x <= across; x++)
        {
            for (int z = 0; z <= along; z++)
            {
                var point = new Vector3(Park.West + Park.Width * x / across, 0, Park.South + Park.Depth * z / along);
                heights[x, z] = HeightAt(point);
                // The edges are given high to low, so the weight falls with distance: full sand
                // within 1.2 m of a path's middle line, none beyond 2.4 m. Grass takes the rest,
                // so the two add up to 1, in the order of Layers below.
                float path = Scalar.SmoothStep(PathWidth / 2 + 0.8f, PathWidth / 2 - 0.4f, DistanceToPath(point));
                (weights[x, z, 0], weights[x, z, 1]) = (1 - path, path);
            }
        }
        return new(new(Park.Width, Park.Depth), heights)
        {
            Layers = [new(Materials.Grass.Texture!, Palette.Grass), new(Materials.Sand.Texture!, Palette.Sand * 1.04f)],
            Weights = weights,
        };
    }

    /// <summary>
    /// Starts from rolling hills, then blends towards one fixed level after another. Each later
    /// blend overrides the earlier ones where they overlap, so the pond's bed has to come last.
    /// </summary>
    private static float HeightAt(Vector3 point)
    {
        float fromEdge = MathF.Min(
            MathF.Min(point.X - Park.West, Park.East - point.X),
            MathF.Min(point.Z - Park.South, Park.North - point.Z)
        );
        // Zero on the border and full 14 m inside it, so the grass meets the railings at exactly
        // Edge whatever the hills do.
        float rise = Scalar.SmoothStep(0, 14, fromEdge);
        // The sines take degrees, so the broad waves are about 171 m long in x and 138 m in z. The
        // sum can run from -0.5 to 3.3, and the floor of 0.6 below keeps hollows from sinking
        // under the edge.
        float hills =
            1.4f
            + 1.3f * Scalar.Sin(point.X * 2.1f + 40) * Scalar.Sin(point.Z * 2.6f + 10)
            + 0.6f * Scalar.Sin(point.X * 5.3f - point.Z * 3.1f);
        float height = Edge + rise * MathF.Max(hills, 0.6f);

        // Level round the bandstand and the gang's meeting place, and down into the pond's bowl.
        height = Scalar.Lerp(height, Edge + 1.2f, Scalar.SmoothStep(14, 8, Vector3.Distance(point.Flat, Bandstand)));
        height = Scalar.Lerp(
            height,
            Edge + 0.9f,
            Scalar.SmoothStep(20, 13, Vector3.Distance(point.Flat, GangZones[2]))
        );
        // In units of the pond's radius: the bank is level by 1.15, starts to fall at 1.05 and
        // reaches the bed at 0.8. The bank must come first, or the bowl would be cut into uneven
        // hills.
        float pond = PondDistance(point);
        height = Scalar.Lerp(height, Edge + 1.1f, Scalar.SmoothStep(1.6f, 1.15f, pond));
        return Scalar.Lerp(height, Edge + 0.1f, Scalar.SmoothStep(1.05f, 0.8f, pond));
    }

    /// <summary>1 on the pond's edge, less inside it.</summary>
    private static float PondDistance(Vector3 point)
    {
        var offset = point - Pond;
        return MathF.Sqrt(MathF.Pow(offset.X / (PondSize.X / 2), 2) + MathF.Pow(offset.Z / (PondSize.Y / 2), 2));
    }

    private static float DistanceToPath(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var path in Paths)
        {
            for (int i = 1; i < path.Length; i++)
                nearest = MathF.Min(nearest, DistanceToSegment(point.Flat, path[i - 1], path[i]));
        }
        return nearest;
    }

    /// <summary>
    /// Projects the point onto the line and clamps to the segment, so a point past an end is
    /// measured to that end: 3 m beyond it gives 3, not 0.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float t = Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(point, from + along * t);
    }

    private static void PondWater(MeshBuilder b)
    {
        var rim = Outline.Ellipse(PondSize.X * 1.02f, PondSize.Y * 1.02f, 24).AtY(0);
        // Heights inside this block count from the water's surface, not from the ground.
        using (b.At(Pond + Vector3.Up * (Edge + PondLevel)))
        {
            b.With(new Paint(Palette.Teal * 0.9f, Gloss: 0.6f), Materials.Water).FaceTowards(Vector3.Up, rim);
            b.With(Palette.Stone * 1.15f, Materials.Concrete);
            b.Tube(
                [.. rim.Select(point => point + Vector3.Up * 0.3f), rim[0] + Vector3.Up * 0.3f],
                0.35f,
                sides: 5,
                capped: false
            );
            // One invisible wall for each edge of the rim, from 0.5 m below the water to 1.1 m
            // above, keeps walkers out. The box's length lies along its own z, hence the turn, and
            // the extra 0.2 m makes neighbours overlap at the corners. The remainder joins the
            // last point to the first.
            for (int i = 0; i < rim.Length; i++)
            {
                var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
                using (b.At((from + to) / 2 + Vector3.Up * 0.3f, Quaternion.LookAlong(to - from)))
                    b.Collide(Vector3.Zero, new(0.7f, 1.6f, Vector3.Distance(from, to) + 0.2f));
            }
        }
    }

    private static void Railings(MeshBuilder b)
    {
        var corners = Park.Border(Edge);
        b.With(Palette.Iron * 1.2f);
        for (int i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[i + 1]);
            var direction = (to - from).Normalized;
            float length = Vector3.Distance(from, to);
            List<float> gaps = [];
            foreach (var gate in Gates)
            {
                // Projects the gate onto this side; it belongs here only if it lies within 0.1 m
                // of the line and strictly between the corners.
                float along = Vector3.Dot(gate.Flat - from.Flat, direction);
                if (Vector3.Distance(from.Flat + direction * along, gate.Flat) < 0.1f && along > 0 && along < length)
                    gaps.Add(along);
            }
            // A side may run against the order of Gates, and the loop below only works forwards.
            gaps.Sort();
            float start = 0;
            // The added gap lies half a gate past the corner, so the last piece ends at the corner
            // itself. With gates at 41 and 141 m on a side of 182 m, the pieces are 0 to 39.25,
            // 42.75 to 139.25 and 142.75 to 182.
            foreach (float gap in gaps.Append(length + GateWidth / 2))
            {
                float end = MathF.Min(gap - GateWidth / 2, length);
                if (end - start > 0.5f)
                    b.Railing([from + direction * start, from + direction * end], postSpacing: 3.5f);
                start = gap + GateWidth / 2;
            }
        }
        foreach (var gate in Gates)
        {
            // Exact comparison works because the gates take these coordinates from Park itself.
            bool acrossX = gate.Z == Park.South || gate.Z == Park.North;
            var across = acrossX ? Vector3.Right : Vector3.Forward;
            foreach (int side in (int[])[-1, 1])
            {
                var foot = gate + across * side * (GateWidth / 2 + 0.3f) + Vector3.Up * Edge;
                b.Pier(foot, 1.4f);
                b.Collide(foot + Vector3.Up * 0.8f, new(0.6f, 1.6f, 0.6f));
            }
        }
    }

    /// <summary>An iron arch over the gate from Park Road, named for those who walk up from downtown.</summary>
    private static void Arch(MeshBuilder b, Vector3 gate, NightGlow glow)
    {
        const float Spring = 3.4f;
        const float Rise = 1.1f;
        float half = GateWidth / 2 + 0.3f;
        // The half turn makes the lettering, set just in front of the board, face south to the
        // street.
        using (b.At(gate + Vector3.Up * Edge, yaw: 180))
        {
            b.With(Palette.Iron);
            b.Mirrored(() => b.Cylinder(new(half, 1.5f, 0), new(half, Spring, 0), 0.07f, sides: 5));
            var arc = new Vector3[9];
            for (int i = 0; i < arc.Length; i++)
            {
                float t = (float)i / (arc.Length - 1);
                arc[i] = new((t * 2 - 1) * half, Spring + Rise * Scalar.Sin(180 * t), 0);
            }
            b.Tube(arc, 0.06f, sides: 4);
            b.With(Palette.Pine).Box(new(0, Spring + 0.55f, 0), new(3.1f, 0.55f, 0.08f));
            b.With(new Paint(Palette.Gold, Glow: 0.8f), glow.Letters)
                .Text("Bayside Park", new(0, Spring + 0.55f, 0.05f), 0.3f, 2.9f);
        }
    }

    private static void Trees(MeshBuilder b, Terrain terrain)
    {
        // A fixed seed plants the same trees on each run. Adding, removing or reordering a draw
        // moves those that follow.
        var rng = new Rng(19);
        int planted = 0;
        // The limit on tries ends the search even if the clearings leave too little room for 70
        // trees.
        for (int tries = 0; tries < 600 && planted < 70; tries++)
        {
            var at = new Vector3(rng.Range(Park.West + 4, Park.East - 4), 0, rng.Range(Park.South + 4, Park.North - 4));
            bool isClear =
                DistanceToPath(at) > PathWidth / 2 + 2.5f
                && PondDistance(at) > 1.5f
                && Vector3.Distance(at, Bandstand) > 13
                && Vector3.Distance(at, GangZones[2]) > 17;
            if (!isClear)
                continue;
            // Sunk 0.1 m so that the trunk's foot does not show on a slope. The path test below
            // ignores height, so it still holds.
            at.Y = terrain.HeightAt(at) - 0.1f;
            if (planted % 4 == 3)
                b.Fir(at, rng.Range(8f, 12));
            else if (DistanceToPath(at) < 12)
                b.Tree(at, rng.Range(5.5f, 8.5f));
            else
            {
                // Away from the paths a simpler tree does, with the trunk that a walker bumps into.
                float height = rng.Range(6f, 9);
                b.FarTree(at, height).Collide(at + Vector3.Up * 1.5f, new(0.4f, 3, 0.4f), slender: true);
            }
            planted++;
        }
    }

    private static void BandstandModel(MeshBuilder b, NightGlow glow)
    {
        const float Radius = 5;
        const float Floor = 0.5f;
        using (b.At(Bandstand + Vector3.Up * (Edge + 1.2f - 0.2f)))
        {
            b.GroundShade(Vector3.Zero, 2 * Radius, 2 * Radius, reach: 0.8f);
            b.With(Palette.Cream, Materials.Concrete)
                .Lathe(Vector3.Zero, [(Radius, 0), (Radius, Floor), (0, Floor)], sides: 8);
            // Half the box is 4.6 m, close to the 4.62 m from the middle to a flat side of the
            // octagon.
            b.Collide(new(0, Floor / 2, 0), new(2 * Radius * 0.92f, Floor, 2 * Radius * 0.92f));
            // Sunk 0.2 m, so its floor stands 0.3 m above the grass: one step up to it, on the side facing the hub.
            float face = Radius * Scalar.Cos(22.5f);
            b.With(Palette.Stone, Materials.Concrete).SolidBlock(new(0, 0, -face - 0.35f), new(2.6f, 0.35f, 0.7f));
            b.With(Palette.White);
            for (int i = 0; i < 8; i++)
            {
                // The odd 22.5 degrees puts the posts at the octagon's corners, which leaves the
                // middle of each side open, the step's included.
                var post = Quaternion.Yaw(22.5f + 45 * i) * new Vector3(0, Floor, Radius - 0.4f);
                b.Cylinder(post, post + Vector3.Up * 3.2f, 0.12f, sides: 6);
                b.Collide(post + Vector3.Up * 1.6f, new(0.25f, 3.2f, 0.25f), slender: true);
            }
            b.With(Palette.DeepTeal)
                .Lathe(
                    new(0, Floor + 3.2f, 0),
                    [(Radius + 0.5f, 0), (Radius + 0.4f, 0.3f), (1, 2.3f), (0.2f, 2.8f)],
                    sides: 8
                );
            // Covers the small opening, 0.2 m in radius, left at the roof's tip.
            b.With(Palette.Gold).Sphere(new(0, Floor + 6.1f, 0), 0.25f, 6);
            b.With(new Paint(Palette.Lamplight, Glow: 0.9f), glow.Paint).Sphere(new(0, Floor + 2.9f, 0), 0.3f, 6);
        }
    }

    private static void Benches(MeshBuilder b, Terrain terrain, NightGlow glow)
    {
        foreach (var path in Paths)
        {
            for (int i = 1; i < path.Length; i++)
            {
                var (from, to) = (path[i - 1], path[i]);
                var direction = (to - from).Normalized;
                var side = Quaternion.Yaw(90) * direction;
                var at = Vector3.Lerp(from, to, 0.5f) + side * (PathWidth / 2 + 0.9f);
                // Turns the bench to face back across the path: with side (1, 0, 0) the yaw is
                // -90. The lamp goes on the opposite side, a quarter of the way along.
                float yaw = MathF.Atan2(-side.X, -side.Z) * 180 / MathF.PI;
                b.Bench(at with { Y = terrain.HeightAt(at) }, yaw);
                var lamp = Vector3.Lerp(from, to, 0.25f) - side * (PathWidth / 2 + 0.6f);
                b.PlazaLamp(lamp with { Y = terrain.HeightAt(lamp) - 0.05f }, glow);
            }
        }
    }
}
