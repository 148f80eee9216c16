/*
 * Builds the near and far meshes of a traffic wheel from one radius, width and rim paint. Both get
 * an eight-sided tread, a tyre face and a rim disc; the near one goes on to slots and a hub disc.
 * Only the outer side is closed, so TrafficCarModel turns the wheels of odd index half round to
 * face outwards on the left.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A plain wheel for traffic: a ten-sided tyre and a rim with dark slots, so that it is seen to turn.</summary>
internal static class TrafficWheel
{
    private const int Sides = 8;
    private const int Slots = 4;

    /// <summary>Modelled about the x axis, with its face to the right.</summary>
    public static (Mesh Near, Mesh Far) Model(float radius, float width, Paint rim) =>
        (Make(radius, width, rim, isFar: false), Make(radius, width, rim, isFar: true));

    private static Mesh Make(float radius, float width, Paint rim, bool isFar)
    {
        var b = new MeshBuilder(isFar ? "Traffic wheel from afar" : "Traffic wheel") { Smoothing = 40 };
        float face = width / 2;
        float rimRadius = radius * 0.6f;
        // Everything in this scope is laid out round the y axis and tipped over, so that its up
        // becomes the car's right.
        using (b.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right)))
        {
            var tread = Outline.Circle(radius, Sides);
            b.With(Paints.Tyre).Loft([tread.AtY(-face), tread.AtY(face)], capped: false);
            b.With(Paints.Tyre * 0.8f).FaceTowards(Vector3.Up, tread.AtY(face));
            b.With(isFar ? rim with { Color = Color.Lerp(rim.Color, Palette.Rubber, 0.4f), Gloss = 0 } : rim);
            // The discs stand 5, 8 and 10 mm beyond the tyre's face, because surfaces sharing one
            // plane would flicker.
            b.FaceTowards(Vector3.Up, Outline.Circle(rimRadius, 8).AtY(face + 0.005f));
            if (isFar)
                return b.ToModel().Mesh;

            b.With(Paints.Cavity);
            for (int i = 0; i < Slots; i++)
            {
                // The slots fall at 45, 135, 225 and 315 degrees. Their x and z are fractions of
                // the rim's radius, while y stays in metres.
                using (b.At(Vector3.Zero, yaw: 360f * i / Slots + 45))
                    b.FaceTowards(
                        Vector3.Up,
                        new Vector3(-0.09f, face + 0.008f, 0.45f) * new Vector3(rimRadius, 1, rimRadius),
                        new Vector3(0.09f, face + 0.008f, 0.45f) * new Vector3(rimRadius, 1, rimRadius),
                        new Vector3(0.2f, face + 0.008f, 0.85f) * new Vector3(rimRadius, 1, rimRadius),
                        new Vector3(-0.2f, face + 0.008f, 0.85f) * new Vector3(rimRadius, 1, rimRadius)
                    );
            }
            b.With(Paints.Chrome).FaceTowards(Vector3.Up, Outline.Circle(rimRadius * 0.3f, 6).AtY(face + 0.01f));
        }
        return b.ToModel().Mesh;
    }
}
