using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A flat, convex piece of bodywork, shaded as part of a curved panel.</summary>
internal sealed record Facet(Facet.Corner[] Corners, Vector3 Normal, Finish Finish)
{
    /// <summary>Metres within which a point counts as lying on a plane.</summary>
    private const float Touching = 1e-4f;

    /// <summary>1 for the car's right only, -1 for its left only, 0 for both.</summary>
    public int Side { get; init; }

    public FacetKind Kind { get; init; }

    public float Area => Polygon.Area(Array.ConvertAll(Corners, corner => corner.Point)).Length();

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var corner in Corners)
                bounds = bounds.Including(corner.Point);
            return bounds;
        }
    }

    public static Facet Flat(Finish finish, params Vector3[] points)
    {
        var normal = Polygon.Normal(points);
        return new(Array.ConvertAll(points, point => new Corner(point, normal, normal)), normal, finish);
    }

    /// <summary>The part within all the planes, if there is any.</summary>
    /// <param name="rest">Is given whatever lies outside.</param>
    public Facet? Within(Plane[] fence, List<Facet>? rest = null)
    {
        int before = rest?.Count ?? 0;
        var inside = this;
        foreach (var plane in fence)
        {
            var kept = inside.Above(plane);
            if (kept is null)
            {
                rest?.RemoveRange(before, rest.Count - before);
                rest?.Add(this);
                return null;
            }
            if (rest is not null && inside.Above(new(-plane.Normal, -plane.D)) is { } outside)
                rest.Add(outside);
            inside = kept;
        }
        return inside;
    }

    public Facet With(Func<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, change.Invoke) };

    public Facet Raised(float height) => With(corner => corner with { Point = corner.Point + corner.Outward * height });

    /// <summary>Its other face.</summary>
    public Facet Back(Finish finish) => Flat(finish, [.. Enumerable.Reverse(Corners).Select(corner => corner.Point)]);

    /// <summary>The walls between it and a moved copy of it, along those of its edges that lie on a fence.</summary>
    public IEnumerable<Facet> WallsTo(Facet moved, Plane[] fence, Finish finish)
    {
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            var (from, to) = (Corners[i].Point, Corners[next].Point);
            if (Array.Exists(fence, plane => IsOn(plane, from) && IsOn(plane, to)))
                yield return Flat(finish, from, to, moved.Corners[next].Point, moved.Corners[i].Point) with
                {
                    Kind = FacetKind.Trim,
                };
        }
    }

    private static bool IsOn(Plane plane, Vector3 point) => MathF.Abs(Plane.DotCoordinate(plane, point)) <= Touching;

    private Facet? Above(Plane plane)
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var corner in Corners)
        {
            float height = Plane.DotCoordinate(plane, corner.Point);
            (least, most) = (MathF.Min(least, height), MathF.Max(most, height));
        }
        if (most <= Touching)
            return null;
        if (least >= -Touching)
            return this;

        List<Corner> kept = [];
        for (int i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (a, b) = (Plane.DotCoordinate(plane, from.Point), Plane.DotCoordinate(plane, to.Point));
            if (a >= -Touching)
                kept.Add(from);
            if (MathF.Min(a, b) < -Touching && MathF.Max(a, b) > Touching)
                kept.Add(from.Toward(to, a / (a - b)));
        }
        return this with { Corners = [.. kept] };
    }

    /// <param name="Outward">The same for all facets that meet at the point, so that what is raised along it stays whole.</param>
    public readonly record struct Corner(Vector3 Point, Vector3 Normal, Vector3 Outward, Vector2 Uv = default)
    {
        public Corner Toward(Corner other, float share) =>
            new(
                Vector3.Lerp(Point, other.Point, share),
                Vector3.Lerp(Normal, other.Normal, share),
                Vector3.Lerp(Outward, other.Outward, share),
                Vector2.Lerp(Uv, other.Uv, share)
            );
    }
}
