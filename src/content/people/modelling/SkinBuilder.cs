using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>
/// Collects the facets of a person at rest. What is modelled on the right side appears on the left too, unless it is
/// made inside <see cref="OneSided"/>. Rings run from the front by the right to the back, and lofts from the top down.
/// </summary>
internal sealed partial class SkinBuilder
{
    private readonly List<Facet> facets = [];
    private int surfaceStart;
    private int markStart;
    private bool mirrors = true;

    public IReadOnlyList<Facet> Facets => facets;

    public void OneSided(Action model)
    {
        bool before = mirrors;
        mirrors = false;
        model();
        mirrors = before;
    }

    /// <summary>Scales whatever is modelled inside it about a point.</summary>
    public void Enlarged(float gain, Vector3 about, Action model)
    {
        int start = facets.Count;
        model();
        foreach (var facet in facets[start..])
        foreach (ref var corner in facet.Corners.AsSpan())
            corner = corner with { Position = about + (corner.Position - about) * gain };
    }

    /// <summary>A facet that is smoothed with those it touches when the surface ends.</summary>
    public void Face(Paint paint, params Knot[] corners)
    {
        for (int i = 0; i < corners.Length; i++)
            corners[i] = corners[i] with { Normal = Vector3.Zero };
        Add(new(paint, corners));
    }

    /// <summary>A facet with sharp edges.</summary>
    public void Flat(Paint paint, params Knot[] corners)
    {
        var facet = new Facet(paint, corners);
        var normal = facet.Normal;
        if (normal == Vector3.Zero)
            return;
        for (int i = 0; i < corners.Length; i++)
            corners[i] = corners[i] with { Normal = normal };
        Add(facet);
    }

    /// <summary>Joins each row of knots to the next.</summary>
    public void Loft(Paint paint, params Knot[][] rows)
    {
        for (int row = 1; row < rows.Length; row++)
        for (int i = 1; i < rows[row].Length; i++)
            Face(paint, rows[row][i - 1], rows[row][i], rows[row - 1][i], rows[row - 1][i - 1]);
    }

    /// <summary>Joins two rows with sharp edges, as at a hem.</summary>
    public void Step(Paint paint, Knot[] upper, Knot[] lower)
    {
        for (int i = 1; i < upper.Length; i++)
            Flat(paint, lower[i - 1], lower[i], upper[i], upper[i - 1]);
    }

    /// <summary>Closes the top of a loft in a point.</summary>
    public void Peak(Paint paint, Knot peak, Knot[] row)
    {
        for (int i = 1; i < row.Length; i++)
            Face(paint, peak, row[i - 1], row[i]);
    }

    /// <summary>Closes the bottom of a loft in a point.</summary>
    public void Tip(Paint paint, Knot[] row, Knot tip)
    {
        for (int i = 1; i < row.Length; i++)
            Face(paint, tip, row[i], row[i - 1]);
    }

    /// <summary>What was made since the last mark. It can be printed on once its surface has ended.</summary>
    public Surface Mark()
    {
        var surface = new Surface([.. facets[markStart..]]);
        markStart = facets.Count;
        return surface;
    }

    /// <summary>Smooths what was made since the last surface ended, and returns what was made since the last mark.</summary>
    /// <param name="faceting">0 is quite smooth; at 1 every facet is lit on its own.</param>
    public Surface EndSurface(float faceting = 0)
    {
        var surface = facets[surfaceStart..];
        surfaceStart = facets.Count;

        Dictionary<Vector3, Vector3> normals = [];
        foreach (var facet in surface)
        {
            var normal = facet.Normal;
            foreach (ref readonly var corner in facet.Corners.AsSpan())
                if (corner.Normal == Vector3.Zero)
                    normals[corner.Position] = normals.GetValueOrDefault(corner.Position) + normal;
        }
        foreach (var facet in surface)
        foreach (ref var corner in facet.Corners.AsSpan())
            if (corner.Normal == Vector3.Zero)
                corner = corner with
                {
                    Normal = Vector3.Lerp(normals[corner.Position].Normalized, facet.Normal, faceting),
                };
        return Mark();
    }

    /// <summary>Leaves out the facets of a finished surface that something else hides completely.</summary>
    public void Cover(Surface surface, Func<Vector3, bool> isCovered)
    {
        HashSet<Facet> hidden = [.. surface.Facets.Where(facet => facet.Corners.All(knot => isCovered(knot.Position)))];
        int removed = facets.RemoveAll(hidden.Contains);
        surfaceStart -= removed;
        markStart -= removed;
    }

    /// <summary>A ring as a row that comes back to its start.</summary>
    public static Knot[] Closed(Knot[] ring) => [.. ring, ring[0]];

    private void Add(Facet facet)
    {
        if (mirrors)
        {
            // A knot on the middle line is shared by both halves, which would part if each pulled it its own way.
            foreach (ref var corner in facet.Corners.AsSpan())
                if (corner.Position.X == 0)
                    corner = corner with { Binding = corner.Binding.Balanced };
            facets.Add(facet.Mirrored);
        }
        facets.Add(facet);
    }
}
