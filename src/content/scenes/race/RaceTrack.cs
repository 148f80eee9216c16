using Bayside.Content.Kit;
using Bayside.Content.Props;
using Brenlow;
using static Bayside.Content.Props.Roadworks;

namespace Bayside.Content.Scenes;

/// <summary>What every track has: the raceway with its barriers and verges, the start, the grid, the AI drivers' path and the props.</summary>
internal static class RaceTrack
{
    /// <summary>Metres by which the asphalt lies above its middle line: enough for a ray to meet it first.</summary>
    private const float RoadLift = 0.002f;

    /// <summary>Metres by which the verges lie below the road's edge, so that the kerbs never flicker through them.</summary>
    private const float VergeDrop = 0.03f;

    public static TrackLayout AddTo(Scene scene, TrackPlan plan, TrackLook look)
    {
        var layout = TrackSurveyor.Survey(plan);
        new Raceway(plan.Road)
        {
            Verge = plan.Verge,
            Asphalt = look.Asphalt,
            AsphaltMaterial = look.AsphaltMaterial,
            Blocks = look.Barriers,
        }.AddTo(scene, RoadLift);
        scene.AddSurface("Verges", Tags.Ground, b => Verges(b, plan, look));
        scene.AddFlooring("Start", b => StartMarkings(b, plan, layout));
        var start = plan.At(0);
        scene.AddScenery("Start gantry", b => b.Gantry(start.Point, start.Yaw + 180, 2 * plan.Reach + 2, look.Gantry));
        scene.Add(Waypoint_System.Through(layout.PathName, layout.RacingLine));
        TrackProps.AddTo(scene, layout);
        scene.Add(TrackFlyover.Along(layout.RacingLine));
        return layout;
    }

    private static void Verges(MeshBuilder b, TrackPlan plan, TrackLook look)
    {
        var posts = plan.Road.Trace(0, plan.Road.Length);
        var (half, outer) = (plan.Road.Width / 2, plan.Reach + 3);
        b.With(look.Verge, look.VergeMaterial);
        b.Sweep(posts, [new(-outer, -VergeDrop), new(-half, -VergeDrop)]);
        b.Sweep(posts, [new(half, -VergeDrop), new(outer, -VergeDrop)]);
    }

    private static void StartMarkings(MeshBuilder b, TrackPlan plan, TrackLayout layout)
    {
        b.Chequers(plan.At(0), plan.Road.Width);
        b.With(RoadPaint);
        foreach (var (index, slot) in layout.Grid.Index())
        {
            var forward = slot.Rotation * Vector3.Forward;
            var right = slot.Rotation * Vector3.Right;
            var front = slot.Position + forward * 2.6f;
            b.Marking([front - right * 1.3f, front + right * 1.3f], 0.2f);
            b.Marking([front - right * 1.3f, front - right * 1.3f - forward * 1.2f], 0.2f);
            b.Marking([front + right * 1.3f, front + right * 1.3f - forward * 1.2f], 0.2f);
            b.GroundText($"{index + 1}", slot.Position - forward * 3.2f, Yaw(forward), height: 1.2f);
        }
    }

    private static float Yaw(Vector3 forward) => Vector3.SignedAngle(Vector3.Forward, forward.Flat, Vector3.Up);
}
