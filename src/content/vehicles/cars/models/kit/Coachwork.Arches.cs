/*
 * Opens the wheel arches in the lower body and closes the space behind them. For each axle,
 * CutArches removes the skin inside an outline from Arch, then fits a flared lip and a dark well
 * on one side and mirrors them. The outlines differ only in margin and foot height, so points with
 * the same index belong together, and lip and well are joined by index. AddUnderside then closes
 * the bottom around the wells, using the same inner wall and reach.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>Metres between a tyre and its arch.</summary>
    private const float ArchGap = 0.06f;

    private const int ArchSides = 8;

    /// <summary>Enough for an arch that is seen from a passing car.</summary>
    private const int PlainArchSides = 4;

    /// <param name="isPlain">Fewer sides, and a lip without a ridge.</param>
    private void CutArches(List<Facet> lower, bool isPlain = false)
    {
        int sides = isPlain ? PlainArchSides : ArchSides;
        float bottom = Body.Form.Lower[0].Height;
        // The well ends inboard of the tyre, whose middle is at half the track. With a track of
        // 1.6 and a width of 0.22 it ends at 0.53, while the tyre's inner face is at 0.69.
        float inner = design.Track / 2 - design.WheelWidth - 0.05f;
        foreach (float z in (float[])[design.Wheelbase / 2, -design.Wheelbase / 2])
        {
            // The hole is cut halfway along the lip's width, so that the lip covers the raw edge.
            // It starts below the body, so that the cut runs right through the lower edge.
            var hole = Arch(z, Arches.Width / 2, bottom - 0.1f, sides);
            Take(lower, View.Side.Fence(hole));

            var outside = Array.ConvertAll(Arch(z, Arches.Width, bottom + 0.003f, sides), p =>
                Body.At(View.Side, p.X, p.Y)
            );
            var edge = Arch(z, 0, bottom, sides)
                .Select((p, i) => new Vector3(outside[i].X + Arches.Flare, p.Y, p.X))
                .ToArray();
            // Halfway between edge and skin, but already at the full flare: the lip climbs from
            // the skin to the ridge and runs level from there to the edge.
            var ridge = edge.Select((p, i) => Vector3.Lerp(p, outside[i], 0.5f) with { X = p.X }).ToArray();
            Vector3[][] lip = isPlain ? [outside, edge] : [outside, ridge, edge];
            var well = Array.ConvertAll(edge, p => p with { X = inner });
            Fit(b =>
                b.Mirrored(() =>
                {
                    b.Smoothing = 40;
                    var (lipPaint, lipMaterial) = Arches.Paint;
                    b.With(lipPaint, lipMaterial)
                        .Grid(edge.Length, lip.Length, (i, row) => (lip[row][i], lipPaint.Color));
                    b.With(Paints.Cavity).FaceTowards(Vector3.Right, well);
                    for (int i = 1; i < edge.Length; i++)
                        b.Face(edge[i], edge[i - 1], well[i - 1], well[i]);
                })
            );
        }
        Fit(b => AddUnderside(b, bottom, inner));
    }

    /// <summary>From the sill ahead of a wheel, over it, to the sill behind.</summary>
    private Vector2[] Arch(float z, float margin, float bottom, int sides)
    {
        float radius = design.WheelRadius + ArchGap + margin;
        var arch = new Vector2[sides + 1];
        for (int i = 0; i <= sides; i++)
        {
            // Eight sides give steps of 24.5 degrees and four give 49, so that the middle point is
            // at 90, the top of the arch, in both. The two end angles only set the spacing, as
            // those points are replaced below by feet straight under the arch's widest reach.
            float angle = float.Lerp(-8, 188, (float)i / sides);
            arch[i] = new(z + radius * Scalar.Cos(angle), design.WheelRadius + radius * Scalar.Sin(angle));
        }
        arch[0] = new(z + radius, bottom);
        arch[^1] = new(z - radius, bottom);
        return arch;
    }

    private void AddUnderside(MeshBuilder b, float bottom, float inner)
    {
        var plan = Body.Form.Ring(0);
        float reach = design.WheelRadius + ArchGap;
        float axle = design.Wheelbase / 2;
        b.With(Paints.Cavity)
            .Mirrored(() =>
            {
                // A notch leaves out the floor under one wheel. Its reach is the arch radius
                // without margin, so it meets the feet of the well.
                Vector3[] Notch(float z) =>
                    [
                        new(plan[3].X, bottom, z - reach),
                        new(inner, bottom, z - reach),
                        new(inner, bottom, z + reach),
                        new(plan[3].X, bottom, z + reach),
                    ];
                b.FaceTowards(Vector3.Down, [.. plan[..3], .. Notch(-axle), .. Notch(axle), .. plan[^3..]]);
            });
    }
}
