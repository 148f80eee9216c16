using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The shape of a body or a cabin: a plan with rounded ends, stacked in tiers under a crowned top.</summary>
internal sealed record Form
{
    /// <summary>Degrees beyond which a bend shows as a crease.</summary>
    private const float Crease = 33;

    /// <summary>Metres that a cell may be out of flat and still be one facet.</summary>
    private const float Flatness = 0.0006f;

    /// <summary>From tail to nose.</summary>
    public required (float Z, float HalfWidth, float Top)[] Stations { get; init; }

    /// <summary>The radius of the corners, and how far the middle of the end bulges beyond them.</summary>
    public required (float Corner, float Bow) Nose { get; init; }

    /// <inheritdoc cref="Nose"/>
    public required (float Corner, float Bow) Tail { get; init; }

    /// <summary>Level tiers, from the bottom up.</summary>
    public required Tier[] Lower { get; init; }

    /// <summary>The tiers above those, which follow the top: their heights count from it, up to 0.</summary>
    public required Tier[] Upper { get; init; }

    /// <summary>How much higher the top is in the middle than at the sides.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>The right half of a tier, from the middle of the tail to the middle of the nose. Each end has four points.</summary>
    public Vector3[] Ring(int tier)
    {
        bool isUpper = tier >= Lower.Length;
        var (height, inset, front, rear, _) = TierAt(tier);
        var tail = End(Stations[0].Z + rear, Stations[0].HalfWidth - inset, Tail, inward: 1);
        var nose = End(Stations[^1].Z - front, Stations[^1].HalfWidth - inset, Nose, inward: -1);
        var flank = Stations[1..^1]
            .Select(s => new Vector2(s.HalfWidth - inset, Math.Clamp(s.Z, tail[3].Y, nose[3].Y)));
        var top = Curve.Linear([.. Stations.Select(s => (s.Z, s.Top))]);
        Vector2[] plan = [.. tail, .. flank, .. Enumerable.Reverse(nose)];
        return Array.ConvertAll(plan, p => new Vector3(
            p.X,
            isUpper ? top.Evaluate(p.Y) + height + (p.X == 0 ? Crown / 2 : 0) : height,
            p.Y
        ));
    }

    /// <summary>The right half of its surface, open underneath.</summary>
    public List<Facet> Skin(Paint paint)
    {
        int tiers = Lower.Length + Upper.Length;
        List<Vector3[]> rings = [.. Enumerable.Range(0, tiers).Select(Ring)];
        var edge = rings[^1];
        foreach (float share in (float[])[0.55f, 0])
            rings.Add(
                Array.ConvertAll(edge, p => p.X == 0 ? p : new(p.X * share, p.Y + Crown * (1 - share * share), p.Z))
            );

        var lattice = new Lattice([.. rings.SelectMany(ring => ring)], edge.Length, isClosed: false, isReversed: true);
        List<Facet> facets = [];
        for (int cell = 0; cell < lattice.CellCount; cell++)
        {
            int tier = cell / lattice.CellsAcross;
            if (lattice.NormalOf(cell) != Vector3.Zero)
                AddCell(facets, lattice, cell, (tier < tiers ? TierAt(tier).Paint : null) ?? paint);
        }
        return facets;
    }

    private Tier TierAt(int tier) => tier < Lower.Length ? Lower[tier] : Upper[tier - Lower.Length];

    private static Vector2[] End(float z, float halfWidth, (float Corner, float Bow) end, int inward) =>
        Outline.Of(
            (0, z),
            (halfWidth - end.Corner, z + inward * end.Bow),
            (halfWidth - 0.28f * end.Corner, z + inward * (end.Bow + 0.32f * end.Corner)),
            (halfWidth, z + inward * (end.Bow + end.Corner))
        );

    private static void AddCell(List<Facet> facets, Lattice lattice, int cell, Paint paint)
    {
        int[] at = new int[4];
        lattice.CornersOf(cell, at);
        var corners = at.Select(CornerAt).DistinctBy(corner => corner.Point).ToArray();
        var normal = lattice.NormalOf(cell);
        if (corners.Length == 3 || MathF.Abs(Vector3.Dot(corners[1].Point - corners[0].Point, normal)) < Flatness)
        {
            facets.Add(new(corners, normal, paint));
            return;
        }
        foreach (var half in (Facet.Corner[][])[corners[..3], [corners[0], corners[2], corners[3]]])
            facets.Add(new(half, Polygon.Normal([half[0].Point, half[1].Point, half[2].Point]), paint));

        // On the middle line, the mirrored half cancels any lean to the side.
        Facet.Corner CornerAt(int index)
        {
            var point = lattice.Points[index];
            var kept = new Vector3(point.X == 0 ? 0 : 1, 1, 1);
            return new(
                point,
                (lattice.NormalAt(index, cell, Crease) * kept).Normalized,
                (lattice.NormalAt(index, cell, 180) * kept).Normalized
            );
        }
    }
}
