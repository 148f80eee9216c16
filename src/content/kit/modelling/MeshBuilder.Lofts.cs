namespace Bayside.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>A solid through cross-sections, which have equally many points and may run either way round.</summary>
    /// <param name="paintOf">
    /// Another paint for the panel that follows a section and a point of it, such as a car's windscreen.
    /// </param>
    /// <param name="capped">Leave the ends open where something else hides them.</param>
    public MeshBuilder Loft(Vector3[][] sections, Func<int, int, Paint?>? paintOf = null, bool capped = true)
    {
        int around = sections[0].Length;
        var points = new Vector3[sections.Length * around];
        float volume = 0;
        for (int i = 0; i < sections.Length; i++)
        {
            if (sections[i].Length != around)
                throw new ArgumentException($"The sections of a loft in '{name}' differ in their number of points.");
            for (int j = 0; j < around; j++)
                points[i * around + j] = Place(sections[i][j]);
            if (i > 0)
                volume += VolumeBetween(sections[i - 1], sections[i]);
        }

        bool isReversed = volume < 0;
        AddLattice(new Lattice(points, around, isClosed: true, isReversed ^ now.IsMirrored), paintOf: paintOf);
        if (capped)
        {
            AddCap(sections[0], !isReversed);
            AddCap(sections[^1], isReversed);
        }
        return this;
    }

    /// <summary>An outline, which may be concave, given thickness along z.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float fromZ, float toZ, float y = 0) =>
        Loft([outline.AtZ(fromZ, y), outline.AtZ(toZ, y)]);

    /// <summary>A profile turned about the upright through a point.</summary>
    /// <param name="paintOf">Another paint for the band that follows a point of the profile.</param>
    public MeshBuilder Lathe(
        Vector3 foot,
        ReadOnlySpan<(float Radius, float Y)> profile,
        int sides = 10,
        Func<int, Paint?>? paintOf = null
    )
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Outline.Circle(profile[i].Radius, sides).AtY(profile[i].Y);
        using (At(foot))
            return Loft(rings, paintOf is null ? null : (band, _) => paintOf(band));
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cone(from, to, radius, radius, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 8)
    {
        using (At(from, Quaternion.LookAlong(to - from)))
        {
            float length = Vector3.Distance(from, to);
            return Loft([Outline.Circle(radius, sides).AtZ(0), Outline.Circle(endRadius, sides).AtZ(length)]);
        }
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) =>
        Ellipsoid(center, new(2 * radius), sides);

    /// <param name="roughness">Pushes each point in or out by up to this fraction, for foliage and rocks.</param>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 size, int sides = 10, float roughness = 0)
    {
        int bands = (sides + 1) / 2;
        var rings = new Vector3[bands + 1][];
        for (int i = 0; i <= bands; i++)
        {
            bool isPole = i == 0 || i == bands;
            float angle = 180f * i / bands;
            rings[i] = Outline.Circle(isPole ? 0 : Scalar.Sin(angle), sides).AtY(-Scalar.Cos(angle));
            for (int j = 0; j < sides && !isPole; j++)
                rings[i][j] *= 1 + rng.Range(-roughness, roughness);
        }
        using (At(center, Quaternion.Identity, size / 2))
            return Loft(rings);
    }

    /// <summary>A pipe along a path, mitred at its bends.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool capped = true)
    {
        var circle = Outline.Circle(radius, sides).AtZ(0);
        var rings = new Vector3[path.Length][];
        var heading = (path[1] - path[0]).Normalized;
        var frame = Quaternion.LookAlong(heading);
        for (int i = 0; i < path.Length; i++)
        {
            var onward = i + 1 < path.Length ? (path[i + 1] - path[i]).Normalized : heading;
            var mitre = heading + onward;
            rings[i] = new Vector3[sides];
            for (int j = 0; j < sides; j++)
            {
                var offset = frame * circle[j];
                rings[i][j] = path[i] + offset - heading * (Vector3.Dot(offset, mitre) / Vector3.Dot(heading, mitre));
            }
            frame = Quaternion.FromTo(heading, onward) * frame;
            heading = onward;
        }
        return Loft(rings, capped: capped);
    }

    // Negative when the sections run clockwise about the way from one to the other.
    private static float VolumeBetween(Vector3[] from, Vector3[] to) =>
        Vector3.Dot(Polygon.Area(from) + Polygon.Area(to), Polygon.Center(to) - Polygon.Center(from)) / 2;

    private void AddCap(Vector3[] section, bool reverse)
    {
        if (Polygon.Area(section).Length() < SmallestArea)
            return;
        Vector3[] corners = [.. section];
        if (reverse)
            Array.Reverse(corners);
        Face(corners);
    }
}
