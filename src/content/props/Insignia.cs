using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>The marks of the Bayside police.</summary>
public static class Insignia
{
    public static Vector2[] Star(float radius)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(-Scalar.Sin(i * 36), Scalar.Cos(i * 36)) * radius * (i % 2 == 0 ? 1 : 0.42f);
        return points;
    }

    /// <summary>One unit tall.</summary>
    public static Vector2[] Shield() =>
        Outline.Symmetric((0, -0.54f), (0.28f, -0.34f), (0.4f, -0.05f), (0.4f, 0.36f), (0.2f, 0.38f), (0, 0.46f));

    /// <summary>A gold star on a shield, to hang on a wall that faces +z.</summary>
    public static MeshBuilder Crest(this MeshBuilder b, Vector3 center, float height)
    {
        var shield = Shield();
        using (b.At(center, scale: height))
        {
            b.With(new Paint(Palette.Gold, Gloss: 0.4f)).Extrude(shield, 0, 0.03f);
            b.FaceTowards(Vector3.Forward, Star(0.28f).AtZ(0.05f));
            return b.With(Palette.Navy)
                .FaceTowards(Vector3.Forward, Array.ConvertAll(shield, p => p * 0.88f).AtZ(0.04f));
        }
    }
}
