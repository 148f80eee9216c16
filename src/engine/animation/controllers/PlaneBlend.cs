namespace Bayside.Engine.Animation;

/// <summary>
/// A blend tree over two parameters. Its children are joined into triangles and mixed barycentrically, so that gaits
/// placed at their velocities blend to the velocity asked for. Outside them all, the nearest point on the rim counts.
/// </summary>
internal sealed class PlaneBlend : BlendTree
{
    private const double FlattestArea = 1e-6;

    private readonly ParameterId x;
    private readonly ParameterId y;
    private readonly Vector2[] places;
    private readonly List<(int A, int B, int C)> triangles = [];

    public PlaneBlend(ParameterId x, ParameterId y, BlendChild[] children)
        : base([x, y], children)
    {
        (this.x, this.y) = (x, y);
        places = [.. children.Select(child => new Vector2(child.X, child.Y))];
        Triangulate();
        if (triangles.Count == 0)
            throw new ArgumentException($"The blend across '{x}' and '{y}' needs three children that are not in line.");
    }

    internal override void Weigh(ParameterValues parameters, LeafShare whole, List<LeafShare> shares)
    {
        var point = new Vector2(parameters.Read(x), parameters.Read(y));
        foreach (var (a, b, c) in triangles)
        {
            var parts = PartsOf(point, a, b, c);
            if (parts is { A: >= 0, B: >= 0, C: >= 0 })
            {
                WeighChild(a, (float)parts.A, parameters, whole, shares);
                WeighChild(b, (float)parts.B, parameters, whole, shares);
                WeighChild(c, (float)parts.C, parameters, whole, shares);
                return;
            }
        }

        var edge = NearestEdge(point);
        WeighChild(edge.From, 1 - edge.Along, parameters, whole, shares);
        WeighChild(edge.To, edge.Along, parameters, whole, shares);
    }

    private static double Area(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    private (double A, double B, double C) PartsOf(Vector2 point, int a, int b, int c)
    {
        double whole = Area(places[a], places[b], places[c]);
        return (
            Area(point, places[b], places[c]) / whole,
            Area(places[a], point, places[c]) / whole,
            Area(places[a], places[b], point) / whole
        );
    }

    private (int From, int To, float Along) NearestEdge(Vector2 point)
    {
        (int, int, float) nearest = default;
        float least = float.MaxValue;
        foreach (var (a, b, c) in triangles)
        {
            Try(a, b);
            Try(b, c);
            Try(c, a);
        }
        return nearest;

        void Try(int from, int to)
        {
            var edge = places[to] - places[from];
            float along = Scalar.Clamp01(Vector2.Dot(point - places[from], edge) / edge.LengthSquared());
            float distance = Vector2.DistanceSquared(point, places[from] + edge * along);
            if (distance < least)
                (least, nearest) = (distance, (from, to, along));
        }
    }

    // Delaunay's triangles: with every place lifted onto a bowl, those that have no place below their plane.
    private void Triangulate()
    {
        for (int a = 0; a < places.Length; a++)
        for (int b = a + 1; b < places.Length; b++)
        for (int c = b + 1; c < places.Length; c++)
        {
            if (Math.Abs(Area(places[a], places[b], places[c])) > FlattestArea && NothingLiesBelow(a, b, c))
                triangles.Add((a, b, c));
        }
    }

    private bool NothingLiesBelow(int a, int b, int c)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var parts = PartsOf(places[i], a, b, c);
            if (i != a && i != b && i != c && Lift(i) < parts.A * Lift(a) + parts.B * Lift(b) + parts.C * Lift(c))
                return false;
        }
        return true;
    }

    // The uneven nudge settles ties, such as the corners of a square, so that no two triangles overlap.
    private double Lift(int i) => places[i].LengthSquared() + 1e-4 * Math.Sin(i * i + 1);
}
