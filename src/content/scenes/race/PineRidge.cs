/*
 * Defines one race track as static data and builds its scene on request. The road's corners give
 * the plan, and the plan feeds both the surveyed layout and the landscape. Build sets the sky and
 * sun, lays the raceway, then adds land, woods and trackside scenery. Relief shapes the ground and
 * Standing reads heights back from it, so trees follow a change in the land. Static members
 * initialise from top to bottom and later ones read earlier ones, so their order must stay.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.TrackSetting;

namespace Bayside.Content.Scenes;

/// <summary>
/// Track 3: a hill road through pine woods in the morning. It climbs 22 metres from the valley to the ridge and falls
/// back through a quick left, a loop down to the south and a long right.
/// </summary>
public static class PineRidge
{
    /// <summary>
    /// RaceTracks.Named finds the track by this name with Single, which throws unless exactly one
    /// track matches.
    /// </summary>
    public const string Scene = "Race_Track_3";

    private static readonly Roadway Road = new(
        width: 13,
        new(new(0, 0, 0), 60),
        new(new(-80, 8, 220), 45),
        new(new(60, 20, 330), 70),
        new(new(260, 14, 280), 50),
        new(new(220, 6, 120), 40),
        new(new(330, 2, -40), 55),
        new(new(200, 0, -200), 40),
        new(new(120, -2, -110), 60)
    );

    /// <summary>
    /// The start line lies 70 metres past the end of the first curve; Plan.At(0) is that line.
    /// </summary>
    public static TrackPlan Plan { get; } =
        new(Scene, "Pine Ridge", Road, Start: Road.Curves[0].To + 70)
        {
            Props =
            [
                (TrackPropKind.Crate, 300, 9),
                (TrackPropKind.Crate, 300.8f, 9.4f),
                (TrackPropKind.Crate, 300.4f, 9.2f),
                (TrackPropKind.Cone, 620, -9),
                (TrackPropKind.Cone, 624, -9.2f),
                (TrackPropKind.Barrel, 900, 9.5f),
                (TrackPropKind.Barrel, 901, 10),
                (TrackPropKind.WaterBarrier, 1150, -9.5f),
                (TrackPropKind.WaterBarrier, 1152, -9.5f),
            ],
        };

    public static TrackLayout Layout { get; } = TrackSurveyor.Survey(Plan);

    private static readonly TrackLandscape Land = new(Plan, Relief, levelFor: 120);

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x5A8FD0),
            Horizon = Color.Hex(0xDCE6E4),
            SkyLight = new(0.6f, 0.68f, 0.8f),
            GroundLight = new(0.5f, 0.55f, 0.45f),
            Clouds = 0.7f,
            HazeStart = 80,
            HazeEnd = Daylight.ViewDistance,
        };
        scene
            .Add("Sun", rotation: Quaternion.Euler(30, 70, 0))
            .Add(new Light(LightKind.Sun) { Color = new(1, 0.95f, 0.85f), Intensity = 1.1f });
        RaceTrack.AddTo(
            scene,
            Plan,
            new TrackLook
            {
                Barriers = [Palette.White, Palette.Green * 0.8f],
                Verge = Palette.Grass * 0.85f,
                Gantry = "Pine Ridge",
            }
        );
        Land.AddTo(scene, Materials.Grass);
        ChevronBoards.AddTo(scene, Plan);
        Woodland.AddTo(
            scene,
            "Pines",
            TreeKind.Fir,
            [.. Standing(Scatter(Plan, 520, Plan.Reach + 5, Plan.Reach + 80, seed: 31), 9, 15)]
        );
        Woodland.AddTo(
            scene,
            "Birches",
            TreeKind.Broadleaf,
            [.. Standing(Scatter(Plan, 60, Plan.Reach + 6, Plan.Reach + 50, seed: 32), 7, 10)]
        );
        // Begins 5 metres inside the outer edge of the near pines, so that no bare ring shows
        // between them.
        Woodland.AddFar(scene, Standing(Scatter(Plan, 1800, Plan.Reach + 75, 450, seed: 33), 10, 16), TreeKind.Fir);
        scene.AddScenery("Trackside", Trackside);
    }

    private static (float, Color) Relief(Vector3 point, float fromRoad)
    {
        // Angles are in degrees. The waves stay within 12 metres either way, and the land rises 12
        // metres for each 100 from the road, up to 36 at 300 metres.
        float rolling =
            12 * Scalar.Sin(point.X * 0.55f + 20) * Scalar.Cos(point.Z * 0.45f) + 0.12f * MathF.Min(fromRoad, 300);
        // Measured from the world's origin, not the road: nothing within 700 metres, full height
        // from 1600, with peaks between 80 and 200 metres. The road's corners all lie within 400
        // metres.
        float mountains =
            Scalar.SmoothStep(700, 1600, point.Length()) * (140 + 60 * Scalar.Sin(MathF.Atan2(point.X, point.Z) * 300));
        var color = Color.Lerp(Palette.Grass, Palette.Pine, Scalar.SmoothStep(40, 200, fromRoad));
        return (10 + rolling + mountains, color);
    }

    private static IEnumerable<(Vector3, float)> Standing(IEnumerable<Vector3> points, float shortest, float tallest)
    {
        // The fixed seed gives the same tree heights on each build.
        var rng = new Rng(7);
        // Replaces the point's own height, sinking the foot 0.4 metres so that a slope leaves no
        // gap beneath it.
        foreach (var point in points)
            yield return (point with { Y = Land.HeightAt(point) - 0.4f }, rng.Range(shortest, tallest));
    }

    private static void Trackside(MeshBuilder b)
    {
        var stand = Plan.At(30);
        b.SpectatorStand(stand.Beside(-Plan.Reach - 3), stand.Yaw - 90, 24);
        // Banners line the side opposite the stand, from 50 metres before the start line.
        foreach (var (index, (point, yaw)) in Beside(Plan, -50, 90, 14, Plan.Reach + 1).Index())
            b.Banner(point, yaw, index % 2 == 0 ? Palette.Green : Palette.White);
        foreach (var (point, yaw) in Beside(Plan, 200, Plan.Road.Length - 100, 110, -Plan.Reach - 2))
            b.TyreStack(point, 4);
    }
}
