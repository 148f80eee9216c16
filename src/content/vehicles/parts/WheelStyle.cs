/*
 * Describes a car's wheel and builds its mesh, in full or as a simpler one for a distance. Model
 * turns the builder so that its y axis runs out along the axle, and the helpers rely on this:
 * their heights are distances towards the face, and their circles lie across the axle. The near
 * wheel is a lofted tyre and dish, with spokes and a hub laid over it.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>How a car's wheel looks. It is modelled about the x axis, with its face to the right.</summary>
/// <param name="RimShare">The rim's radius, as a share of the tyre's.</param>
/// <param name="SpokeWidth">At the hub and at the rim, as shares of the rim's radius.</param>
public sealed record WheelStyle(float RimShare, int Spokes, (float Hub, float Rim) SpokeWidth, Paint Face, Paint Lip)
{
    public Paint Hub { get; init; } = Paints.Chrome;

    /// <summary>Blocks in the tread, for rough ground.</summary>
    public bool IsKnobbly { get; init; }

    public Model Model(float radius, float width, bool isFar)
    {
        var b = new MeshBuilder("Wheel") { Smoothing = 30 };
        float rim = radius * RimShare;
        float face = width / 2;
        using (b.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right)))
        {
            if (isFar)
            {
                b.With(Paints.Tyre).Lathe(default, [(radius, -face), (radius, face)], sides: 10);
                // One disc stands in for spokes, lip and gaps, so its colour goes 40% of the way
                // to rubber and loses its gloss.
                b.With(Face with { Color = Color.Lerp(Face.Color, Palette.Rubber, 0.4f), Gloss = 0 });
                b.FaceTowards(Vector3.Up, Outline.Circle(rim, 8).AtY(face + 0.01f));
            }
            else
            {
                AddTyre(b, radius, rim, face);
                AddSpokes(b, rim, face);
            }
        }
        return b.ToModel();
    }

    /// <summary>
    /// Five rings give four bands: 0 the tread, 1 the sidewall, 2 the lip and 3 the dish, which
    /// closes to a point 0.2 behind the face. Adding a ring shifts the band numbers below. The
    /// count of sides must stay even, or two dark blocks would meet where the ring closes.
    /// </summary>
    private void AddTyre(MeshBuilder b, float radius, float rim, float face)
    {
        (float Radius, float Y)[] profile =
        [
            (radius, -face),
            (radius, face - 0.04f),
            (rim + 0.004f, face),
            (rim - 0.022f, face - 0.008f),
            (0, face - 0.2f),
        ];
        b.With(Paints.Tyre)
            .Loft(
                [.. profile.Select(point => Outline.Circle(point.Radius, IsKnobbly ? 18 : 16).AtY(point.Y))],
                (band, side) =>
                    band switch
                    {
                        0 when IsKnobbly && side % 2 == 0 => Paints.Tyre * 0.55f,
                        1 => Paints.Tyre * 1.15f,
                        2 => Lip,
                        3 => Paints.Cavity,
                        _ => null,
                    }
            );
    }

    private void AddSpokes(MeshBuilder b, float rim, float face)
    {
        var (inner, outer) = (SpokeWidth.Hub * rim / 2, SpokeWidth.Rim * rim / 2);
        // Puts the spoke's outer corners on the same circle as its tip, by Pythagoras. With a rim
        // of 0.2 and a rim share of 0.3, outer is 0.03 and reach is √(0.182² - 0.03²), about 0.18.
        // A spoke whose half width exceeds that circle's radius would give NaN.
        float reach = MathF.Sqrt(MathF.Pow(rim - 0.018f, 2) - outer * outer);
        var (root, tip) = (new Vector3(0, face - 0.005f, 0), new Vector3(0, face - 0.006f, rim - 0.018f));
        b.With(Face);
        // Half a spoke is drawn and mirrored. Its middle line lies higher than its edges, which
        // makes a ridge.
        for (int i = 0; i < Spokes; i++)
        {
            using (b.At(Vector3.Zero, yaw: 360f * i / Spokes))
                b.Mirrored(() =>
                    b.FaceTowards(Vector3.Up, root, tip, new(outer, face - 0.018f, reach), new(inner, face - 0.03f, 0))
                );
        }
        // A shallow cone that covers the place where the spokes run together, its point 0.018
        // beyond the face.
        b.With(Hub)
            .Loft(
                [Outline.Circle(rim * 0.34f, 8).AtY(face - 0.012f), Outline.Circle(0, 8).AtY(face + 0.018f)],
                capped: false
            );
    }
}
