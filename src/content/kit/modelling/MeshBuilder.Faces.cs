namespace Bayside.Content.Kit;

public sealed partial class MeshBuilder
{
    // Triangles below this many square metres are left out: nothing would see them, and physics refuses them.
    private const float SmallestArea = 1e-9f;

    /// <summary>A flat, one-sided polygon, which may be concave. Its corners run clockwise seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[now.IsMirrored ? corners.Length - 1 - i : i] = Place(corners[i]);

        var normal = Polygon.Normal(placed);
        float gain = NextGain();
        if (Polygon.IsConvex(placed, normal))
        {
            AddFacet(placed, normal, gain);
            return this;
        }
        var triangles = Polygon.Triangulate(placed, normal);
        for (int i = 0; i < triangles.Length; i += 3)
            AddFacet(triangles.AsSpan(i, 3), normal, gain);
        return this;
    }

    /// <summary>A <see cref="Face"/> that looks roughly along a direction, whichever way round its corners run.</summary>
    public MeshBuilder FaceTowards(Vector3 direction, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(Polygon.Area(corners), direction) < 0)
            ordered.Reverse();
        return Face(ordered);
    }

    /// <summary>A convex <see cref="Face"/> that is shaded, and textured, as part of some larger surface.</summary>
    public MeshBuilder CurvedFace(ReadOnlySpan<(Vector3 Point, Vector3 Normal, Vector2 Uv)> corners)
    {
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            var (point, normal, uv) = corners[now.IsMirrored ? corners.Length - 1 - i : i];
            normal = Vector3.TransformNormal(normal, now.Placement).Normalized;
            vertices.Add(MakeVertex(Place(point), normal, uv, now.Paint.Color));
        }
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>An upright, one-sided rectangle that faces +z.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height)
    {
        var across = new Vector3(width / 2, 0, 0);
        var up = new Vector3(0, height / 2, 0);
        return Face(center + across - up, center + across + up, center - across + up, center - across - up);
    }

    /// <summary>
    /// A <see cref="Panel"/> that shows one part of its material's picture, stretched over it whatever its size:
    /// <paramref name="pictureFrom"/> at its top left corner and <paramref name="pictureTo"/> at its bottom right.
    /// </summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Vector2 pictureFrom, Vector2 pictureTo)
    {
        var topLeft = Place(center + new Vector3(-width / 2, height / 2, 0));
        var across = Place(center + new Vector3(width / 2, height / 2, 0)) - topLeft;
        var down = Place(center + new Vector3(-width / 2, -height / 2, 0)) - topLeft;
        var outside = now.Picture;
        now.Picture = new(
            topLeft,
            across / across.LengthSquared(),
            down / down.LengthSquared(),
            pictureFrom,
            pictureTo
        );
        Panel(center, width, height);
        now.Picture = outside;
        return this;
    }

    /// <summary>A level, one-sided rectangle that faces up.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth)
    {
        var across = new Vector3(width / 2, 0, 0);
        var along = new Vector3(0, 0, depth / 2);
        return Face(center - across - along, center - across + along, center + across + along, center + across - along);
    }

    /// <summary>
    /// Rolling ground, or any other open grid of points, each with a colour that takes the place of the paint's. It
    /// faces up when columns count along x and rows along z.
    /// </summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Point, Color Color)> at)
    {
        var points = new Vector3[columns * rows];
        var colors = new Color[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            (var point, colors[i]) = at(i % columns, i / columns);
            points[i] = Place(point);
        }
        AddLattice(new Lattice(points, columns, isClosed: false, isReversed: !now.IsMirrored), colors);
        return this;
    }

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, now.Placement);

    private float NextGain() => now.Variation > 0 ? 1 + rng.Range(-now.Variation, now.Variation) : 1;

    // A facet that crosses the top of the darkened foot is cut there, so that the darkening ends where it should.
    private void AddFacet(ReadOnlySpan<Vector3> corners, Vector3 normal, float gain)
    {
        if (now.FootHeight <= 0 || MathF.Abs(normal.Y) > 0.99f)
        {
            AddFan(corners, normal, gain);
            return;
        }
        Span<Vector3> part = stackalloc Vector3[corners.Length + 2];
        for (int side = -1; side <= 1; side += 2)
            AddFan(part[..Polygon.Cut(corners, now.FootLevel + now.FootHeight, side, part)], normal, gain);
    }

    private void AddFan(ReadOnlySpan<Vector3> corners, Vector3 normal, float gain)
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(MakeVertex(corner, normal, UvOf(corner, normal), now.Paint.Color * gain));
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    private Vertex MakeVertex(Vector3 point, Vector3 normal, Vector2 uv, Color color)
    {
        if (now.FootHeight > 0)
            color *= 1 - now.FootStrength * (1 - Scalar.Clamp01((point.Y - now.FootLevel) / now.FootHeight));
        return new(point, normal, uv, color)
        {
            Gloss = (byte)(now.Paint.Gloss * 255),
            Glow = (byte)(now.Paint.Glow * 255),
        };
    }

    // In metres of the whole model, so that a texture runs on from one shape to the next and stays upright on walls.
    private Vector2 UvOf(Vector3 point, Vector3 normal)
    {
        if (now.Picture is { } picture)
            return picture.At(point);
        if (now.Material.Texture is null)
            return Vector2.Zero;
        if (MathF.Abs(normal.Y) > 0.7f)
            return new(point.X, -point.Z);
        var across = Vector3.Cross(normal, Vector3.Up).Normalized;
        return new(Vector3.Dot(point, across), Vector3.Dot(point, Vector3.Cross(normal, across)));
    }

    private void AddTriangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).Length() < 2 * SmallestArea)
            return;
        SectionOf(now.Material).AddRange(a, b, c);
    }

    private List<int> SectionOf(Material material)
    {
        int section = materials.IndexOf(material);
        if (section >= 0)
            return sections[section];
        materials.Add(material);
        sections.Add([]);
        return sections[^1];
    }

    private void AddLattice(Lattice lattice, Color[]? colors = null, Func<int, int, Paint?>? paintOf = null)
    {
        var paint = now.Paint;

        // The vertex last made at each point, which the next cell shares if it wants the same one.
        int[] made = new int[lattice.Points.Length];
        Array.Fill(made, -1);
        Span<int> corners = stackalloc int[4];
        for (int cell = 0; cell < lattice.CellCount; cell++)
        {
            now.Paint = paintOf?.Invoke(cell / lattice.CellsAcross, cell % lattice.CellsAcross) ?? paint;
            lattice.CornersOf(cell, corners);
            if (now.Smoothing <= 0 && colors is null)
            {
                var points = lattice.Points;
                ReadOnlySpan<Vector3> quad =
                [
                    points[corners[0]],
                    points[corners[1]],
                    points[corners[2]],
                    points[corners[3]],
                ];
                AddFacet(quad, lattice.NormalOf(cell), NextGain());
                continue;
            }

            float gain = now.Smoothing > 0 ? 1 : NextGain();
            foreach (ref int corner in corners)
            {
                var point = lattice.Points[corner];
                var normal = lattice.NormalAt(corner, cell, now.Smoothing);
                var color = (colors?[corner] ?? now.Paint.Color) * gain;
                corner = Share(MakeVertex(point, normal, UvOf(point, lattice.NormalOf(cell)), color), ref made[corner]);
            }
            AddTriangle(corners[0], corners[1], corners[2]);
            AddTriangle(corners[0], corners[2], corners[3]);
        }
        now.Paint = paint;
    }

    private int Share(Vertex vertex, ref int made)
    {
        if (made < 0 || !LookAlike(vertices[made], vertex))
        {
            made = vertices.Count;
            vertices.Add(vertex);
        }
        return made;
    }

    private static bool LookAlike(Vertex a, Vertex b) =>
        a.Normal == b.Normal && a.Uv == b.Uv && a.Color == b.Color && a.Gloss == b.Gloss && a.Glow == b.Glow;

    /// <summary>Where the corners of a rectangle in the model fall on a picture: a point's share of the way across
    /// and down it, scaled onto the part between two corners of the picture.</summary>
    private readonly record struct PictureFrame(
        Vector3 TopLeft,
        Vector3 AcrossPerShare,
        Vector3 DownPerShare,
        Vector2 From,
        Vector2 To
    )
    {
        public Vector2 At(Vector3 point)
        {
            var offset = point - TopLeft;
            var share = new Vector2(Vector3.Dot(offset, AcrossPerShare), Vector3.Dot(offset, DownPerShare));
            return From + (To - From) * share;
        }
    }
}
