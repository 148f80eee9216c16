using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The slalom, the kerb, the jump and the slope.</summary>
internal static class TestLanes
{
    public static void AddTo(Scene scene)
    {
        foreach (var at in SlalomCones)
            scene.Add(LooseProps.Cone()).Transform.Position = at;
        var pavement = Plot.Around(KerbPavement.Middle, KerbPavement.From.X - KerbPavement.To.X, 16);
        scene.AddFlooring("Kerb", b => b.Pavement(pavement, KerbHeight)).Tag = Tags.Road;
        scene.AddSurface("Jump ramp", Tags.Road, b => Bank(b, JumpRamp.From, 9, JumpProfile()));
        scene.AddSurface("Slope", Tags.Road, b => Bank(b, SlopeRunUp.To, 12, SlopeProfile()));
        scene.AddScenery("Crash wall", b =>
            b.With(Palette.Concrete).SolidBlock(CrashWall.Point + Vector3.Left * 2, new(4, 4, 34))
        );
        foreach (var at in LoopObstacles)
            scene.AddScenery("Drum", b => b.With(Palette.Amber).SolidBlock(at, new(1.6f, 1.3f, 1.6f)));
    }

    private static Vector2[] JumpProfile()
    {
        var lip = new Vector2(JumpRamp.From.X - JumpRamp.To.X, JumpRamp.To.Y);
        return [.. Eased(Vector2.Zero, new(3, 0), Vector2.Lerp(new(3, 0), lip, 1 / 3f)), lip, new(lip.X + 5, 0)];
    }

    private static Vector2[] SlopeProfile()
    {
        const float HalfTop = 9;
        var (foot, head) = (Side(Slope.From), Side(Slope.To));
        var brow = head + new Vector2(3, foot.Y);
        Vector2[] climb = [.. Eased(Vector2.Zero, new(3, 0), foot), .. Eased(head, brow, brow + new Vector2(3, 0))];
        return [.. climb, .. climb.Reverse().Select(point => point with { X = 2 * (brow.X + HalfTop) - point.X })];

        static Vector2 Side(Vector3 point) => new(SlopeRunUp.To.X - point.X, point.Y);
    }

    private static IEnumerable<Vector2> Eased(Vector2 from, Vector2 corner, Vector2 to) =>
        Enumerable
            .Range(0, 6)
            .Select(i => Vector2.Lerp(Vector2.Lerp(from, corner, i / 5f), Vector2.Lerp(corner, to, i / 5f), i / 5f));

    // The profile gives heights by metres west of the foot.
    private static void Bank(MeshBuilder b, Vector3 foot, float width, Vector2[] profile)
    {
        using (b.At(foot, WestYaw))
        {
            b.With(Palette.Asphalt, Materials.Asphalt)
                .Grid(2, profile.Length, (side, i) =>
                    (new((side - 0.5f) * width, profile[i].Y, profile[i].X), Palette.Asphalt)
                );
            b.With(Palette.Concrete, Materials.Concrete)
                .Mirrored(() => b.FaceTowards(Vector3.Right, profile.AtX(width / 2)));
        }
    }
}
