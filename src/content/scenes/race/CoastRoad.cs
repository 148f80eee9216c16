/*
 * Describes the coast track once, in static fields, and builds its scene on demand. Road gives
 * Plan its shape, and Layout and Land are both worked out from Plan. Build then adds the sky,
 * road, land and sea, and the scenery, whose methods ask Land for the height of the ground so that
 * trees, rocks and houses stand on the same relief that is drawn.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.TrackSetting;

namespace Bayside.Content.Scenes;

/// <summary>
/// Track 4: a fast run over the dry headland at golden hour. It climbs along the cliff tops, with the sea below to
/// the west and the lighthouse on the point, and drops back inland past the village.
/// </summary>
public static class CoastRoad
{
    public const string Scene = "Race_Track_4";

    private const float SeaLevel = -6;
    private const float CliffX = -175;

    /// <summary>
    /// Static fields are set in the order they are written: Road has to stay above Plan, and Plan
    /// above Layout and Land, or the later ones would be made from null.
    /// </summary>
    private static readonly Roadway Road = new(
        width: 14,
        new(new(0, 4, 0), 70),
        new(new(-120, 14, 320), 60),
        new(new(150, 10, 470), 110),
        new(new(480, 4, 400), 55),
        new(new(430, 0, 120), 50),
        new(new(250, 0, 150), 40),
        new(new(170, 0, -60), 60)
    );

    /// <summary>
    /// The start is measured from the road itself, 60 past the end of its first curve, so it moves
    /// along when the corners are changed.
    /// </summary>
    public static TrackPlan Plan { get; } =
        new(Scene, "Coast Road", Road, Start: Road.Curves[0].To + 60)
        {
            Props =
            [
                (TrackPropKind.Barrel, 250, 9.5f),
                (TrackPropKind.Barrel, 251, 10.1f),
                (TrackPropKind.Crate, 700, -10),
                (TrackPropKind.Crate, 700.8f, -10.3f),
                (TrackPropKind.Cone, 1000, 9),
                (TrackPropKind.Cone, 1004, 9.3f),
                (TrackPropKind.Cone, 1008, 9.6f),
                (TrackPropKind.WaterBarrier, 1400, -10),
                (TrackPropKind.WaterBarrier, 1402, -10),
            ],
        };

    public static TrackLayout Layout { get; } = TrackSurveyor.Survey(Plan);

    /// <summary>
    /// Kept in a field because it both draws the ground and answers HeightAt for whatever stands on
    /// it.
    /// </summary>
    private static readonly TrackLandscape Land = new(Plan, Relief, levelFor: 40);

    public static void Build(Scene scene)
    {
        // Comes before the first material is taken below.
        Materials.Prepare();
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x3F6FB8),
            Horizon = Color.Hex(0xF2CFA0),
            SkyLight = new(0.62f, 0.62f, 0.72f),
            GroundLight = new(0.75f, 0.6f, 0.45f),
            Clouds = 0.5f,
            HazeStart = 90,
            HazeEnd = Daylight.ViewDistance,
        };
        scene
            .Add("Sun", rotation: Quaternion.Euler(16, 75, 0))
            .Add(new Light(LightKind.Sun) { Color = new(1, 0.8f, 0.58f), Intensity = 1.15f });
        RaceTrack.AddTo(
            scene,
            Plan,
            new TrackLook
            {
                Asphalt = Palette.Asphalt * 1.05f,
                Barriers = [Palette.White, Palette.Orange],
                Verge = Color.Lerp(Palette.Sand, Palette.Ochre, 0.3f),
                VergeMaterial = Materials.Sand,
                Gantry = "Coast Road",
            }
        );
        // The relief goes down to about 10 m below SeaLevel beyond the cliff, so the sea added
        // next covers its foot.
        Land.AddTo(scene, Materials.Sand);
        AddSea(scene, SeaLevel, Palette.Teal, Palette.DeepTeal * 1.2f);
        ChevronBoards.AddTo(scene, Plan);
        Woodland.AddTo(
            scene,
            "Cypresses",
            TreeKind.Cypress,
            [.. Standing(Scatter(Plan, 220, Plan.Reach + 5, Plan.Reach + 90, seed: 41), 7, 13)]
        );
        scene.AddScenery("Rocks", Rocks);
        scene.AddBackdrop("Point", b =>
            b.Lighthouse(new(CliffX - 160, SeaLevel + 2, 60))
                .SailingBoat(new(-600, SeaLevel, 300), 20, Palette.Red)
                .SailingBoat(new(-800, SeaLevel, -100), 200, Palette.White)
                .CargoShip(new(-1100, SeaLevel, 400), yaw: 10, new Rng(3))
        );
        scene.AddWideBackdrop("Village", Village);
        scene.AddScenery("Trackside", Trackside);
    }

    /// <summary>
    /// Gives the height and colour of the land at a point; fromRoad only affects the colour.
    /// </summary>
    private static (float, Color) Relief(Vector3 point, float fromRoad)
    {
        // Cliffs drop to the sea west of the road, and the land rises in dry hills to the east.
        float cliff = Scalar.SmoothStep(CliffX + 30, CliffX - 20, point.X);
        // Nothing up to x = 500 and 90 m from x = 1200 on, with a ripple of at most 6 m either way
        // over the whole land.
        float hills =
            Scalar.SmoothStep(500, 1200, point.X) * 90 + 6 * Scalar.Sin(point.Z * 0.8f) * Scalar.Cos(point.X * 0.6f);
        // Cliff goes from 0 at x = -145 to 1 at x = -195. Halfway, at x = -170, the land is midway
        // between 2 and -16, so at -7, give or take half the ripple.
        float height = Scalar.Lerp(2 + hills, SeaLevel - 10, cliff);
        // Stone starts a little way down the slope, near x = -163, where cliff passes 0.3.
        var color =
            cliff > 0.3f
                ? Palette.Stone
                : Color.Lerp(Palette.Sand, Palette.Ochre, 0.3f + 0.3f * Scalar.Sin(point.X * 3 + point.Z * 2));
        // Close to the road the grassy sand wins over every other colour, the stone of the cliff
        // included.
        return (height, fromRoad < 30 ? Color.Lerp(Palette.Sand, Palette.Grass, 0.25f) : color);
    }

    private static IEnumerable<(Vector3, float)> Standing(IEnumerable<Vector3> points, float shortest, float tallest)
    {
        // The fixed seed gives each tree the same height on every build, as long as the points
        // come in the same order.
        var rng = new Rng(9);
        foreach (var point in points)
            yield return (point with { Y = Land.HeightAt(point) - 0.4f }, rng.Range(shortest, tallest));
    }

    private static void Rocks(MeshBuilder b)
    {
        // The size comes from the position and not from a random draw: x = 10 and z = 20 give 130,
        // which repeats over 3 to 1, so a size of 2.5. It stays from 1.5 to under 4.5. The rock is
        // sunk 0.2 m so that its foot does not show on a slope.
        foreach (var point in Scatter(Plan, 260, Plan.Reach + 5, Plan.Reach + 140, seed: 42))
            b.Rock(point with { Y = Land.HeightAt(point) - 0.2f }, 1.5f + Scalar.Repeat(point.X * 7 + point.Z * 3, 3));
    }

    private static void Village(MeshBuilder b)
    {
        // One generator serves the whole village, so an added or removed draw changes every house
        // after it.
        var rng = new Rng(44);
        for (int i = 0; i < 40; i++)
        {
            // On the rising hills: Relief climbs from roughly 13 m at x = 650 to 57 m at x = 900,
            // before the ripple.
            var foot = new Vector3(rng.Range(650f, 900), 0, rng.Range(-200f, 250));
            b.FarBuilding(
                foot with
                {
                    Y = Land.HeightAt(foot) - 0.5f,
                },
                rng.Range(9f, 14),
                rng.Range(8f, 12),
                rng.Range(1, 3),
                rng
            );
        }
    }

    private static void Trackside(MeshBuilder b)
    {
        // The stand is on one side of the start and the banners are on the other, just outside the
        // reach of the track.
        var stand = Plan.At(25);
        b.Grandstand(stand.Beside(Plan.Reach + 2), stand.Yaw - 90, 40, "Coast Road");
        foreach (var (index, (point, yaw)) in Beside(Plan, -60, 120, 14, -Plan.Reach - 1).Index())
            b.Banner(point, yaw, index % 2 == 0 ? Palette.Orange : Palette.White);
        (float At, string Text, Color Color)[] hoardings =
        [
            (300, "Cliff Top Cafe", Palette.DeepTeal),
            (800, "Sunline Freight", Palette.Rust),
            (1300, "Surf Hire", Palette.PoliceBlue),
        ];
        foreach (var (at, text, color) in hoardings)
        {
            // Turned 140 degrees from the way of the road, so the board looks back at oncoming
            // cars and in towards the track.
            var post = Plan.At(at);
            b.Placard(post.Beside(Plan.Reach + 4), post.Yaw - 140, text, color, Palette.White, width: 11);
        }
    }
}
