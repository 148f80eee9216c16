using Bayside.Content.Kit;

namespace Bayside.Content.Animals;

/// <summary>Rounded shapes whose every face takes its colour from where it lies on the dog, so that markings have edges.</summary>
internal static class Fur
{
    /// <summary>An ellipse of points about a middle, starting at the end of <paramref name="up"/> and turning toward <paramref name="side"/>.</summary>
    public static Vector3[] Ring(Vector3 middle, Vector3 side, Vector3 up, int points, float squareness = 0)
    {
        var ring = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            float angle = 360f * i / points;
            ring[i] = middle + side * Rounded(Scalar.Sin(angle)) + up * Rounded(Scalar.Cos(angle));
        }
        return ring;

        float Rounded(float v) => MathF.Sign(v) * MathF.Pow(MathF.Abs(v), 1 - squareness);
    }

    /// <summary>Lofts rings, painting each face by its middle, and each end cap by the middle of its ring.</summary>
    public static void Loft(MeshBuilder builder, Vector3[][] rings, Func<Vector3, Paint> paint, bool capped = true)
    {
        int around = rings[0].Length;
        builder.With(paint(Middle(rings[0])));
        builder.Loft(
            rings,
            (row, column) =>
                paint(
                    (
                        rings[row][column]
                        + rings[row][(column + 1) % around]
                        + rings[row + 1][column]
                        + rings[row + 1][(column + 1) % around]
                    ) / 4
                ),
            capped
        );
    }

    /// <summary>A rod along a path, each ring square to the way the path runs and kept level across by <paramref name="side"/>.</summary>
    public static void Limb(
        MeshBuilder builder,
        Vector3[] path,
        Vector2[] radii,
        Func<Vector3, Paint> paint,
        Vector3 side,
        int points = 10,
        float squareness = 0
    )
    {
        var rings = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            var across = (side - along * Vector3.Dot(side, along)).Normalized;
            var up = Vector3.Cross(along, across).Normalized;
            rings[i] = Ring(path[i], across * radii[i].X, up * radii[i].Y, points, squareness);
        }
        Loft(builder, rings, paint);
    }

    /// <summary>An ellipsoid, turned as given, in bands from top to bottom.</summary>
    public static void Blob(
        MeshBuilder builder,
        Vector3 middle,
        Vector3 halfSize,
        Func<Vector3, Paint> paint,
        Quaternion? turn = null,
        int sides = 10
    )
    {
        var rotation = turn ?? Quaternion.Identity;
        int bands = (sides + 1) / 2;
        var rings = new Vector3[bands + 1][];
        for (int i = 0; i <= bands; i++)
        {
            float angle = 180f * i / bands;
            float radius = i == 0 || i == bands ? 0 : Scalar.Sin(angle);
            var level = middle + rotation * new Vector3(0, halfSize.Y * Scalar.Cos(angle), 0);
            rings[i] = Ring(
                level,
                rotation * Vector3.UnitX * halfSize.X * radius,
                rotation * Vector3.UnitZ * halfSize.Z * radius,
                sides
            );
        }
        Loft(builder, rings, paint, capped: false);
    }

    private static Vector3 Middle(Vector3[] ring) =>
        ring.Aggregate(Vector3.Zero, (sum, point) => sum + point) / ring.Length;
}
