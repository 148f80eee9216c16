namespace Bayside.Content.Kit;

/// <summary>Geometry of flat polygons in space.</summary>
internal static class Polygon
{
    /// <summary>Points out of the front, and is as long as the polygon's area.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum / 2;
    }

    /// <summary>Zero for a polygon with no area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> points) => (Area(points) * 1000).Normalized;

    public static Vector3 Center(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }

    public static bool IsConvex(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (Turn(points[i], points[(i + 1) % points.Length], points[(i + 2) % points.Length], normal) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Three corners a triangle, found by clipping ears. The outline must not cross itself.</summary>
    public static Vector3[] Triangulate(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        List<Vector3> left = [.. points];
        List<Vector3> triangles = [];
        while (left.Count >= 3)
        {
            int ear = 0;
            while (ear < left.Count - 1 && !IsEar(left, ear, normal))
                ear++;
            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
        return [.. triangles];
    }

    /// <summary>The part of a convex polygon above a height (side 1) or below it (side -1). Returns its corner count.</summary>
    public static int Cut(ReadOnlySpan<Vector3> points, float height, int side, Span<Vector3> part)
    {
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var from = points[i];
            var to = points[(i + 1) % points.Length];
            if ((from.Y - height) * side >= 0)
                part[count++] = from;
            if ((from.Y - height) * (to.Y - height) < 0)
                part[count++] = Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y));
        }
        return count;
    }

    private static bool IsEar(List<Vector3> points, int at, Vector3 normal)
    {
        var a = points[(at + points.Count - 1) % points.Count];
        var b = points[at];
        var c = points[(at + 1) % points.Count];
        if (Turn(a, b, c, normal) <= 0)
            return false;
        foreach (var p in points)
        {
            bool isCorner = p == a || p == b || p == c;
            if (!isCorner && Turn(a, b, p, normal) >= 0 && Turn(b, c, p, normal) >= 0 && Turn(c, a, p, normal) >= 0)
                return false;
        }
        return true;
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - b), normal);
}
