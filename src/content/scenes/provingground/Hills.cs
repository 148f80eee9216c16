/*
 * Models the hills as a ring-shaped grid of bearings by contours, then sets trees and far
 * buildings on it. PointOn gives Slopes its vertices and Woods its ground, so the trees follow a
 * change to the contours; FarShore takes only the plan position from At and sets its own heights.
 * Bearings are in degrees, 0 to the north and 90 to the east. Woods, skyline and village share one
 * generator, so an added draw in one changes what is built after it.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The hills that ring the bay, open to the sea at one point, and the far side of town at their feet.</summary>
internal static class Hills
{
    private const int Bearings = 72;
    private const float SeaBearing = 177;

    private static readonly Vector3 Middle = new(-70, 0, 0);

    // From the shore up to the ridge.
    private static readonly (float Radius, float Height, Color Color)[] Contours =
    [
        (330, -3, Palette.Sand),
        (345, 1.5f, Palette.Grass),
        (410, 6, Palette.Grass),
        (470, 34, Palette.Leaf),
        (540, 52, Palette.Grass * 0.9f),
        (620, 92, Palette.Pine),
        (720, 60, Palette.Pine),
    ];

    public static void AddTo(Scene scene)
    {
        var rng = new Rng(8);
        scene.AddBackdrop("Hills", Slopes);
        scene.AddBackdrop("Woods", b => Woods(b, rng));
        scene.AddBackdrop("Skyline", b => FarShore(b, fromBearing: 128, toBearing: 158, tallest: 24, rng));
        scene.AddBackdrop("Village", b => FarShore(b, fromBearing: 198, toBearing: 245, tallest: 7, rng));
    }

    private static void Slopes(MeshBuilder b)
    {
        b.Smoothing = 90;
        // One column more than there are bearings: BearingOf wraps 72 back to 0, so the last
        // column lies on the first and closes the ring.
        b.Grid(Bearings + 1, Contours.Length, (i, contour) =>
            (
                PointOn(contour, BearingOf(i)),
                Contours[contour].Color * (1 + 0.07f * Scalar.Sin(BearingOf(i) * 23 + contour * 110))
            )
        );
    }

    private static Vector3 PointOn(int contour, float bearing)
    {
        var (radius, height, _) = Contours[contour];
        // Whole multiples of the bearing, so the swell is the same at 0 and 360. It stays within
        // 0.46 either way, which keeps the lowest contour at -3 * 0.54 = -1.62 or below, just
        // under the sea.
        float swell = Scalar.Sin(bearing * 5 + contour * 70) * 0.3f + Scalar.Sin(bearing * 13 + contour * 140) * 0.16f;
        // 0 within 3 degrees of SeaBearing, where the ground sinks to -4, and 1 from 12 degrees
        // for the shore or 32 for the slopes. At 10 degrees that makes 0.87 and 0.15, so the gap
        // widens with height.
        float land = Scalar.SmoothStep(3, contour < 3 ? 12 : 32, MathF.Abs(Scalar.DeltaAngle(SeaBearing, bearing)));
        return At(bearing, radius + 10 * swell) with { Y = Scalar.Lerp(-4, height * (1 + swell), land) };
    }

    private static void Woods(MeshBuilder b, Rng rng)
    {
        for (int copse = 0; copse < Bearings; copse++)
        {
            int contour = rng.Range(1, 5);
            for (int tree = 0; tree < 4; tree++)
            {
                // Along a contour, where the height of the ground is known.
                var foot = Vector3.Lerp(
                    PointOn(contour, BearingOf(copse)),
                    PointOn(contour, BearingOf(copse + 1)),
                    rng.Next()
                );
                // Keeps trees out of the gap to the sea. The cones start 2 m down, so that sloping
                // ground doesn't bare their feet.
                if (foot.Y > 0)
                    b.With(Palette.Pine * rng.Range(0.9f, 1.25f))
                        .Cone(foot + Vector3.Down * 2, foot + Vector3.Up * rng.Range(8f, 14), 5.5f, sides: 3);
            }
        }
    }

    private static float BearingOf(int index) => index % Bearings * 360f / Bearings;

    private static void FarShore(MeshBuilder b, float fromBearing, float toBearing, int tallest, Rng rng)
    {
        for (int row = 0; row < 3; row++)
        {
            for (float bearing = fromBearing + row; bearing < toBearing; bearing += rng.Range(3f, 4.4f))
            {
                // The sine peaks midway between the two bearings, and the row scales it by 0, 0.5
                // or 1, so the front row stays low. In the middle of the back row, a tallest of 24
                // adds 10 to 24 storeys.
                float prominence = Scalar.Sin(180 * Scalar.InverseLerp(fromBearing, toBearing, bearing)) * row / 2;
                int storeys = 2 + (int)(tallest * prominence * rng.Range(0.45f, 1)) + rng.Range(0, 3);
                b.FarBuilding(
                    At(bearing, 362 + 24 * row) with
                    {
                        Y = 3 + 3 * row,
                    },
                    rng.Range(13f, 20),
                    rng.Range(12f, 17),
                    storeys,
                    rng
                );
            }
        }
    }

    private static Vector3 At(float bearing, float radius)
    {
        // The ring is drawn out to the west and north, round the driving school.
        var outward = Quaternion.Yaw(bearing) * Vector3.Forward;
        // Bearing 270 at radius 330 gives x -70 - 330 - 620 = -1020, past the driving yard's edge
        // at -700. Y is left at 0 for the callers to set.
        return Middle + outward * radius + new Vector3(620 * MathF.Min(outward.X, 0), 0, 220 * MathF.Max(outward.Z, 0));
    }
}
