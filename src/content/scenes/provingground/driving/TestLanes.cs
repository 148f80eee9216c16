/*
 * Builds four driving tests in lanes that run west: cones to weave round, a raised pavement, a
 * jump and a slope. AddTo places the cones itself and gives the scene a drawing method for each
 * other piece. Jump and slope are shaped alike: a profile method returns a side view as points of
 * distance and height, Eased rounds its bends, and Bank sweeps it across the lane. Parapets and
 * JumpMarkings read the same profiles, so rails and edge lines follow a change of shape.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Props.Roadworks;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The slalom, the kerb, the jump and the slope.</summary>
internal static class TestLanes
{
    private const float JumpWidth = 9;
    private const float SlopeWidth = 12;
    private const float PavementWidth = 16;

    // Tall enough to be seen over a bonnet.
    private const float ConeScale = 1.6f;

    public static void AddTo(Scene scene)
    {
        foreach (var at in SlalomCones)
        {
            var cone = scene.Add(LooseProps.Cone());
            cone.Transform.Position = at;
            cone.Transform.LocalScale = new(ConeScale);
        }
        var pavement = Plot.Around(KerbPavement.Middle, KerbPavement.From.X - KerbPavement.To.X, PavementWidth);
        scene.AddFlooring("Kerb", b => b.Pavement(pavement, KerbHeight)).Tag = Tags.Road;
        scene.AddSurface("Jump ramp", Tags.Road, b =>
            Bank(b, JumpRamp.From, JumpWidth, JumpProfile(), Palette.PoliceBlue)
        );
        scene.AddSurface("Slope", Tags.Road, b => Bank(b, SlopeRunUp.To, SlopeWidth, SlopeProfile(), Palette.Concrete));
        scene.AddScenery("Slope parapets", Parapets);
        scene.AddFlooring("Slalom markings", SlalomMarkings);
        scene.AddFlooring("Kerb markings", KerbMarkings);
        scene.AddFlooring("Jump markings", JumpMarkings);
        scene.AddFlooring("Slope markings", SlopeMarkings);
        scene.AddDetail("Lane boards", Boards);

        (Stretch Lane, float Span, string Title)[] gates =
        [
            (Slalom, 23, "Slalom"),
            (KerbRunUp, 19, "Kerb"),
            (JumpRunUp, 23, "Jump"),
            (SlopeRunUp, 23, "Slope and dirt"),
        ];
        foreach (var (lane, span, title) in gates)
            scene
                .AddScenery("Lane gantry", b => b.Gantry(lane.From + Vector3.Left * 4, 90, span, title))
                .SeenWithin(Scenery.MiddleDistance);
    }

    private static void Parapets(MeshBuilder b)
    {
        // SlopeProfile returns 24 points; dropping five at each end leaves 14, from the end of the
        // first curve to its mirror image. The slice relies on Eased returning six points.
        var profile = SlopeProfile()[5..^5];
        var line = Array.ConvertAll(profile, point => SlopeRunUp.To + new Vector3(-point.X, point.Y, 0));
        // Each post faces along the line between its two neighbours. The clamped indexes leave an
        // end post with one: post 0 uses line[1] - line[0].
        var posts = line.Select(
            (point, i) =>
                new Milepost(point, (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized)
        );
        foreach (int side in (int[])[-1, 1])
            b.Barrier([.. posts], side * (SlopeWidth / 2 - 0.3f), Palette.PoliceBlue);

        float middle = (line[0].X + line[^1].X) / 2;
        using (b.At(SlopeRunUp.To with { X = middle }))
        {
            b.GroundShade(Vector3.Zero, line[0].X - line[^1].X, SlopeWidth, reach: 1.5f);
            for (int side = 0; side < 360; side += 180)
            {
                using (b.At(Vector3.Zero, side))
                    b.Crest(new(10, 3.2f, SlopeWidth / 2), 3.6f)
                        .With(Palette.Navy)
                        .Text("Hill start", new(-2.5f, 3.2f, SlopeWidth / 2 + 0.03f), 2.2f);
            }
        }
    }

    private static void SlalomMarkings(MeshBuilder b)
    {
        foreach (var cone in SlalomCones)
            b.With(Palette.Orange).Ring(cone, 0.9f, 0.25f, sides: 12);

        // The line to follow, in twelfths of the way from one cone to the next.
        var step = (SlalomCones[1] - SlalomCones[0]) / 12;
        // The cosine turns 15 degrees a step, or 180 from cone to cone: at i = 0 the line is 2.8 m
        // north of the first cone, at 6 it crosses the row, at 12 it is 2.8 m south of the second.
        // It starts and ends half a gap beyond the cones, where the cosine is 0. This needs at
        // least two cones, evenly spaced.
        var weave = Enumerable
            .Range(-6, 12 * SlalomCones.Count + 1)
            .Select(i => SlalomCones[0] + step * i + Vector3.Forward * 2.8f * Scalar.Cos(15 * i));
        b.With(Palette.Amber.WithAlpha(0.85f)).Marking([Slalom.From, .. weave, Slalom.To], 0.3f);
        b.Chequers(new(Slalom.To, Slalom.Direction), 18);
    }

    private static void KerbMarkings(MeshBuilder b)
    {
        b.With(RoadPaint).Dashes(KerbRunUp.From + Vector3.Left * 4, KerbRunUp.To + Vector3.Right * 8, 0.2f, dash: 4);
        var across = Vector3.Forward * PavementWidth / 2;
        // Moved in by half the stripe's width, so that its near edge meets the pavement's edge.
        var lip = KerbPavement.From + Vector3.Left * 0.4f;
        b.HazardStripe(lip - across, lip + across, width: 0.8f);
        b.With(Palette.Amber).GroundText("Kerb", KerbRunUp.To + Vector3.Right * 5, WestYaw, 2);
    }

    private static void JumpMarkings(MeshBuilder b)
    {
        b.With(RoadPaint);
        foreach (var lane in (Stretch[])[JumpRunUp, JumpLanding])
            b.Dashes(lane.From + Vector3.Left * 4, lane.To + Vector3.Right * 8, 0.2f, dash: 4);
        for (int metres = 20; metres <= 80; metres += 20)
        {
            var mark = JumpRamp.To.Flat + Vector3.Left * metres;
            b.With(Palette.Amber).Marking([mark + Vector3.Back * 9, mark + Vector3.Forward * 9], 0.5f);
        }

        // The last profile point is the foot of the back face; without it the edge lines stop at
        // the lip.
        using (b.At(JumpRamp.From, WestYaw))
            b.Mirrored(() => b.Marking(JumpProfile()[..^1].AtX(JumpWidth / 2 - 0.5f), 0.25f));
        // The ramp's straight part points away from the curve's corner, 3 m in from the foot.
        // Looking along that line tilts the frame to the surface, so a negative Z below is a
        // distance back from the lip.
        var ramp = JumpRamp.To - (JumpRamp.From + Vector3.Left * 3);
        using (b.At(JumpRamp.To, Quaternion.LookAlong(ramp)))
        {
            b.HazardStripe(new(-JumpWidth / 2, 0, -0.4f), new(JumpWidth / 2, 0, -0.4f), width: 0.8f);
            b.With(Palette.White).Chevron(new(0, 0, -2.5f), 0, 4).Chevron(new(0, 0, -4.5f), 0, 4);
        }
    }

    private static void SlopeMarkings(MeshBuilder b)
    {
        using (b.At(Slope.Middle, Quaternion.LookAlong(Slope.To - Slope.From)))
            b.With(Palette.Amber)
                .PaintedBorder(Plot.Around(Vector3.Zero, 4, 7), 0.2f)
                .GroundText("Park", new(0, 0, -5.5f), 0, 1.2f);
    }

    private static void Boards(MeshBuilder b)
    {
        b.Placard(KerbRunUp.To + new Vector3(0, 0, -11), 90, "15 cm", Palette.White, Palette.Navy, width: 4);
        b.Placard(
            SlopeRunUp.To + new Vector3(0, 0, 12),
            90,
            $"{SlopeDegrees} deg",
            Palette.White,
            Palette.Navy,
            width: 4
        );
        for (int metres = 20; metres <= 80; metres += 20)
            b.Placard(JumpRamp.To.Flat + new Vector3(-metres, 0, 12.5f), 90, $"{metres}", Palette.Amber, Palette.Navy);
        // Whole-number division pairs the flags, a pair every 18 m back along the run-up: flag 5
        // stands at X 36, Z -11, with yaw 90, opposite flag 4.
        for (int flag = 0; flag < 8; flag++)
            b.Banner(
                JumpRamp.To.Flat + new Vector3(flag / 2 * 18, 0, flag % 2 == 0 ? 11 : -11),
                flag % 2 * 180 - 90,
                Palette.Orange
            );
    }

    private static Vector2[] JumpProfile()
    {
        var lip = new Vector2(JumpRamp.From.X - JumpRamp.To.X, JumpRamp.To.Y);
        // The curve ends a third of the way from its corner to the lip, and the rest is straight.
        // With a lip at (12, 1.8) it would end at (6, 0.6). The last point brings the back face
        // down to the ground over 5 m.
        return [.. Eased(Vector2.Zero, new(3, 0), Vector2.Lerp(new(3, 0), lip, 1 / 3f)), lip, new(lip.X + 5, 0)];
    }

    private static Vector2[] SlopeProfile()
    {
        const float HalfTop = 9;
        var (foot, head) = (Side(Slope.From), Side(Slope.To));
        // The upper corner is 3 m on from the head and higher by foot.Y. That carries on the grade
        // on which the first curve ends, as long as the foot lies 6 m in, 3 past its own corner.
        var brow = head + new Vector2(3, foot.Y);
        Vector2[] climb = [.. Eased(Vector2.Zero, new(3, 0), foot), .. Eased(head, brow, brow + new Vector2(3, 0))];
        // Mirrors the climb about the middle of the top. Reversing it first keeps the distances
        // rising, as the strip in Bank and the line of posts both need.
        return [.. climb, .. climb.Reverse().Select(point => point with { X = 2 * (brow.X + HalfTop) - point.X })];

        static Vector2 Side(Vector3 point) => new(SlopeRunUp.To.X - point.X, point.Y);
    }

    /// <summary>
    /// A quadratic curve in six points, both ends included. It leaves along the line to the corner
    /// and arrives along the line from it, so straight parts join without a crease.
    /// </summary>
    private static IEnumerable<Vector2> Eased(Vector2 from, Vector2 corner, Vector2 to) =>
        Enumerable
            .Range(0, 6)
            .Select(i => Vector2.Lerp(Vector2.Lerp(from, corner, i / 5f), Vector2.Lerp(corner, to, i / 5f), i / 5f));

    // The profile gives heights by metres west of the foot.
    private static void Bank(MeshBuilder b, Vector3 foot, float width, Vector2[] profile, Color color)
    {
        // Facing west turns profile distance into local Z. A profile has to start and end at
        // height 0, because each side is one face whose outline closes straight from last point to
        // first.
        using (b.At(foot, WestYaw))
        {
            b.With(color, Materials.Asphalt)
                .Grid(2, profile.Length, (side, i) => (new((side - 0.5f) * width, profile[i].Y, profile[i].X), color));
            b.With(Palette.Paving, Materials.Paving)
                .Mirrored(() => b.FaceTowards(Vector3.Right, profile.AtX(width / 2)));
        }
    }
}
