using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The shape of a body or a cabin: a plan with rounded ends, stacked in tiers under a crowned top.</summary>
internal sealed record Form
{
    /// <summary>Degrees beyond which a bend shows as a crease.</summary>
    private const float Crease = 33;

    /// <summary>How far normals lean outwards at the edges of the form.</summary>
    private const float Roundness = 0.22f;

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

    /// <summary>Crosses the top in one band instead of two, which flattens its crown and saves a row of facets.</summary>
    public bool IsPlain { get; init; }

    /// <summary>The right half of a tier, from the middle of the tail to the middle of the nose. Each end has four points.</summary>
    /// <param name="narrowed">Below 1 it is drawn in towards the middle line, over the top.</param>
    public Vector3[] Ring(int tier, float narrowed = 1)
    {
        var (height, inset, front, rear, _) = TierAt(tier);
        var tail = End(Stations[0].Z + rear, Stations[0].HalfWidth - inset, Tail, inward: 1);
        var nose = End(Stations[^1].Z - front, Stations[^1].HalfWidth - inset, Nose, inward: -1);
        var flank = Stations[1..^1]
            .Select(s => new Vector2(s.HalfWidth - inset, Math.Clamp(s.Z, tail[3].Y, nose[3].Y)));
        var top = Curve.Linear([.. Stations.Select(s => (s.Z, s.Top))]);
        return
        [
            .. tail.Select(point => Raise(point, tail[3].X)),
            .. flank.Select(point => Raise(point, point.X)),
            .. Enumerable.Reverse(nose).Select(point => Raise(point, nose[3].X)),
        ];

        Vector3 Raise(Vector2 plan, float halfWidth)
        {
            float x = plan.X * narrowed;
            float deck = top.Evaluate(plan.Y) + Crown * (1 - x * x / (halfWidth * halfWidth));
            return new(x, tier < Lower.Length ? height : deck + height, plan.Y);
        }
    }

    /// <summary>The right half of its surface, open underneath.</summary>
    public List<Facet> Skin(Finish paint)
    {
        int tiers = Lower.Length + Upper.Length;
        Vector3[][] rings =
        [
            .. Enumerable.Range(0, tiers).Select(tier => Ring(tier)),
            .. IsPlain ? [] : new[] { Ring(tiers - 1, narrowed: 0.55f) },
            Ring(tiers - 1, narrowed: 0),
        ];
        var lattice = new Lattice(
            [.. rings.SelectMany(ring => ring)],
            rings[0].Length,
            isClosed: false,
            isReversed: true
        );
        List<Facet> facets = [];
        for (int cell = 0; cell < lattice.CellCount; cell++)
        {
            int tier = cell / lattice.CellsAcross;
            if (lattice.NormalOf(cell) != Vector3.Zero)
                AddCell(facets, lattice, cell, tier < tiers && TierAt(tier).Paint is { } own ? own : paint);
        }
        return facets;
    }

    /// <summary>Leans a normal away from the middle of the form, so that light plays even over flat panels.</summary>
    private Vector3 Rounded(Vector3 normal, Vector3 point)
    {
        var (tail, nose) = (Stations[0], Stations[^1]);
        var corner = new Vector3(tail.HalfWidth, Stations[1].Top, nose.Z);
        var middle = new Vector3(0, (Lower[0].Height + corner.Y) / 2, (tail.Z + nose.Z) / 2);
        return (normal + Roundness * ((point - middle) / (corner - middle)).ProjectedOnPlane(normal)).Normalized;
    }

    private Tier TierAt(int tier) => tier < Lower.Length ? Lower[tier] : Upper[tier - Lower.Length];

    private static Vector2[] End(float z, float halfWidth, (float Corner, float Bow) end, int inward) =>
        Outline.Of(
            (0, z),
            (halfWidth - end.Corner, z + inward * end.Bow),
            (halfWidth - 0.28f * end.Corner, z + inward * (end.Bow + 0.32f * end.Corner)),
            (halfWidth, z + inward * (end.Bow + end.Corner))
        );

    private void AddCell(List<Facet> facets, Lattice lattice, int cell, Finish paint)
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
                Rounded((lattice.NormalAt(index, cell, Crease) * kept).Normalized, point),
                (lattice.NormalAt(index, cell, 180) * kept).Normalized
            );
        }
    }
}
