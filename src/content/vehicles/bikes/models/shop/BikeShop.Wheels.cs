/*
 * Builds wheels and their mudguards as rings lofted or turned about the x axis. A design combines
 * a tyre with spokes and a hub; these share no measurements, so the caller must pick radii that
 * meet. Repeated pieces are shaped once at the top of the wheel and turned into place, each in its
 * own scope so that the turns don't add up. The distant model has a coarser tyre and no knobs,
 * wire spokes or hub.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.BikePaints;
using static Bayside.Content.Vehicles.Paints;

namespace Bayside.Content.Vehicles;

// Wheels are modelled about their own axles.
internal sealed partial class BikeShop
{
    /// <param name="depth">Metres from the tread to the rim.</param>
    /// <param name="knobs">Metres by which blocks stand out of the tread.</param>
    public void TyreAndRim((float Radius, float Width) tyre, float depth, Paint rim, float knobs = 0)
    {
        // Keep the fine count even and a multiple of 3: knobs change sides at each step and the
        // tread repeats every third, so otherwise either pattern would break where the circle
        // closes.
        int sides = isFar ? 9 : 18;
        // Only the corners of the polygon stand out by 0.6%, since its flats fall inside the
        // circle. For a radius of 0.38 and 18 sides, the tread varies from about 0.376 to 0.382.
        var (tread, half, bead) = (tyre.Radius * 1.006f, tyre.Width / 2, tyre.Radius - depth);
        (float Radius, float X)[] profile = isFar
            ? [(bead - 0.02f, 0), (tread, -half), (tread, half), (bead - 0.02f, 0)]
            :
            [
                (bead - 0.028f, 0),
                (bead, -half * 0.8f),
                (tread - depth * 0.45f, -half),
                (tread, -half * 0.36f),
                (tread, half * 0.36f),
                (tread - depth * 0.45f, half),
                (bead, half * 0.8f),
                (bead - 0.028f, 0),
            ];
        // Eight rings give seven bands from left to right: 0 and 6 are the rim, 1 and 5 the walls,
        // 2 and 4 the shoulders that carry the pattern, and 3 the crown. Adding a ring shifts the
        // numbers in PaintOf.
        var rings = Array.ConvertAll(profile, point => Outline.Circle(point.Radius, sides).AtX(point.X));
        using (Smooth(Tyre, 50))
            b.Loft(rings, PaintOf, capped: false);
        for (int i = 0; i < sides && knobs > 0 && !isFar; i++)
        {
            using (b.At(Vector3.Zero, Quaternion.Euler(360f * i / sides, 0, 0)))
                Knob(i % 2 == 0 ? half : -half, tyre.Radius, depth, knobs);
        }

        // The tread's pattern is what shows, from behind, that the wheel turns.
        Paint? PaintOf(int band, int step) =>
            (isFar, band) switch
            {
                (false, 0 or 6) => rim,
                (false, 2) when step % 3 == 0 => Tyre * 0.68f,
                (false, 4) when step % 3 == 1 => Tyre * 0.68f,
                _ => null,
            };
    }

    /// <param name="sweep">Degrees by which each trails from the hub to the rim.</param>
    public void CastSpokes(Paint paint, int count, float radius, float breadth, float sweep = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using var scope = b.At(Vector3.Zero, Quaternion.Euler(360f * i / count, 0, 0));
            // The sweep moves only the tip round the axle, so the spoke leans without changing its
            // reach.
            var tip = Quaternion.Euler(sweep, 0, 0) * Vector3.Up * radius;
            b.With(paint)
                .Loft(
                    [Diamond(Vector3.Up * 0.03f, 0.026f, breadth), Diamond(tip, 0.012f, breadth * 0.55f)],
                    capped: false
                );
        }

        static Vector3[] Diamond(Vector3 at, float x, float z) =>
            [at + Vector3.Right * x, at + Vector3.Forward * z, at + Vector3.Left * x, at + Vector3.Back * z];
    }

    /// <summary>Each is a strip that is seen from either side.</summary>
    public void WireSpokes(int count, float radius)
    {
        b.With(Chrome);
        for (int i = 0; i < count && !isFar; i++)
        {
            using var scope = b.At(Vector3.Zero, Quaternion.Euler(360f * i / count, 0, 0));
            // Neighbours start from opposite sides of the hub and lean opposite ways, which makes
            // them cross. An even count keeps this up all the way round.
            float side = i % 2 == 0 ? 1 : -1;
            var hub = new Vector3(0.035f * side, 0.02f, 0.05f * side);
            Vector3[] strip =
            [
                hub + Vector3.Forward * 0.006f,
                hub + Vector3.Back * 0.006f,
                new(0, radius, -0.004f),
                new(0, radius, 0.004f),
            ];
            b.FaceTowards(Vector3.Right, strip).FaceTowards(Vector3.Left, strip);
        }
    }

    public void HubAndDiscs(float discRadius, float halfWidth)
    {
        if (isFar)
            return;
        // The tube's ends are open and the discs close them, so discRadius must exceed 0.045.
        b.With(Iron).Tube([Vector3.Left * halfWidth, Vector3.Right * halfWidth], 0.045f, 5, capped: false);
        Both(() =>
        {
            var disc = Outline.Circle(discRadius, 12).AtX(halfWidth);
            // A face shows from one side only, hence two back to back, the inner one darker.
            b.With(Alloy).FaceTowards(Vector3.Right, disc).With(Iron).FaceTowards(Vector3.Left, disc);
            SidePatch(Plastic, halfWidth, Outline.Circle(discRadius * 0.66f, 6));
        });
    }

    /// <summary>Curves over a wheel between two angles, which count forwards from straight up.</summary>
    public void Mudguard(
        Paint paint,
        Vector3 axle,
        float radius,
        float halfWidth,
        float from,
        float to,
        Paint? stripe = null,
        float skirt = 0.05f
    )
    {
        // Bays cover at most 27 degrees each: 100 degrees need four of 25. The end angle must
        // exceed the start, or there are no bays and the division below fails.
        int bays = isFar ? 2 : (int)MathF.Ceiling((to - from) / 27);
        var rings = new Vector3[bays + 1][];
        for (int i = 0; i <= bays; i++)
        {
            // Only the end rings narrow. Squaring the taper shortens the skirt faster than the
            // width, to 0.46 against 0.68.
            float taper = i == 0 || i == bays ? 0.68f : 1;
            var turn = Quaternion.Euler(float.Lerp(from, to, (float)i / bays), 0, 0);
            var cut = Outline.Symmetric(
                (halfWidth * taper, -skirt * taper * taper),
                (halfWidth * 0.75f * taper, -0.008f),
                (halfWidth * 0.3f, 0.004f)
            );
            // The cut is lifted to the radius first, then turned, then moved to the axle; in
            // another order it wouldn't swing about the axle.
            rings[i] = Array.ConvertAll(cut.AtZ(0, radius), point => axle + turn * point);
        }
        using var scope = Smooth(paint, 55);
        b.Loft(rings, (_, point) => point switch
            {
                2 => stripe,
                5 => Plastic,
                _ => null,
            });
    }

    private void Knob(float side, float radius, float depth, float height)
    {
        // Three equal points draw the block to a tip, a little outside the tyre's side. The crown
        // point lies below the raised tread, so the base stays hidden. A negative side gives a
        // left block.
        var top = new Vector3(side * 1.05f, radius - depth * 0.2f + height, 0);
        var (crown, wall) = (new Vector3(0, radius, 0), new Vector3(side, radius - depth * 0.5f, 0));
        b.With(Tyre * 1.15f)
            .Loft(
                [
                    [crown, wall + Vector3.Forward * 0.045f, wall + Vector3.Back * 0.045f],
                    [top, top, top],
                ],
                capped: false
            );
    }
}
