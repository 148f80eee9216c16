using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>
/// The right half of a body or cabin, worked on by drawing outlines in a <see cref="View"/>. What is drawn follows the
/// curve of the panels, covers what was drawn before, and is mirrored on the left.
/// </summary>
internal sealed class Shell(Form form, Finish paint)
{
    /// <summary>Metres from one coat to the next, enough to tell them apart in depth until they are too far off to see.</summary>
    private const float Coat = 0.002f;

    /// <summary>Square metres of a coat that is lost in the distance.</summary>
    private const float TrimArea = 0.02f;

    private const float SeamWidth = 0.016f;

    private readonly List<Facet> panels = form.Skin(paint);
    private readonly List<(Bounds Bounds, float Lift)> covered = [];
    private readonly float middle = (form.Stations[0].Z + form.Stations[^1].Z) / 2;
    private readonly List<Facet> coats = [];

    public Form Form => form;

    /// <summary>The bare panels and all that has been drawn on them.</summary>
    public List<Facet> Facets() => [.. panels, .. coats];

    /// <summary>The outline may be concave.</summary>
    public Shell Paint(View view, Finish finish, params Vector2[][] outlines)
    {
        var pieces = outlines.SelectMany(ConvexParts).SelectMany(part => Under(view, view.Fence(part)));
        Lay([.. pieces.Select(piece => piece with { Finish = finish })], Coat);
        return this;
    }

    /// <summary>Something that stands proud of the panel, with a convex outline.</summary>
    public Shell Emboss(View view, Finish finish, Vector2[] outline, float height)
    {
        var fence = view.Fence(outline);
        List<Facet> pieces = [.. Under(view, fence).Select(piece => piece with { Finish = finish })];
        float lift = Lay(pieces, height);
        coats.AddRange(pieces.SelectMany(piece => piece.WallsTo(piece.Raised(lift), fence, finish)));
        return this;
    }

    /// <summary>A lamp or a grille in a surround.</summary>
    public Shell Framed(View view, Finish finish, Vector2[] outline, Finish frame, float width = 0.018f) =>
        Paint(view, frame, outline.Inset(-width)).Paint(view, finish, outline);

    /// <summary>The gap between two panels.</summary>
    public Shell Seam(View view, params (float X, float Y)[] points)
    {
        var path = Outline.Of(points);
        return Paint(view, Finish.Seam, [.. path.Zip(path[1..], Strip)]);

        static Vector2[] Strip(Vector2 from, Vector2 to)
        {
            var aside = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * SeamWidth / 2;
            return [from - aside, to - aside, to + aside, from + aside];
        }
    }

    /// <summary>Capitals that read the right way round on both sides. From the top, they read from ahead of the car.</summary>
    public Shell Letter(View view, Paint ink, string text, float x, float y, float height)
    {
        List<Facet> pieces = [];
        foreach (int side in (int[])[1, -1])
        {
            var scale = new Vector2(view == View.Side || view == View.Rear ? side : -side, view == View.Top ? -1 : 1);
            var pen = new Vector2(-Lettering.WidthOf(text) / 2, 0);
            foreach (char letter in text)
            {
                var glyph = Lettering.GlyphOf(letter);
                var from = new Vector2(x, y) + (pen + glyph.TopLeft) * scale * height;
                var to = new Vector2(x, y) + (pen + glyph.BottomRight) * scale * height;
                pen.X += glyph.Advance;
                if (letter == ' ')
                    continue;
                var inked = Shapes.Box(from.X, to.X, y - 0.56f * height, y + 0.56f * height);
                pieces.AddRange(
                    Under(view, view.Fence(inked))
                        .Select(piece => piece.With(Mapped) with { Finish = new(ink, Materials.Letters), Side = side })
                );

                Facet.Corner Mapped(Facet.Corner corner) =>
                    corner with
                    {
                        Uv = Vector2.Lerp(
                            glyph.UvTopLeft,
                            glyph.UvBottomRight,
                            (view.Flatten(corner.Point) - from) / (to - from)
                        ),
                    };
            }
        }
        Lay(pieces, Coat);
        return this;
    }

    /// <summary>The point of the bare panel that is seen at a point of a view.</summary>
    public Vector3 At(View view, float x, float y)
    {
        const float Speck = 0.002f;
        var found = Under(view, view.Fence(Shapes.Box(x - Speck, x + Speck, y - Speck, y + Speck)))
            .MaxBy(piece => Vector3.Dot(piece.Corners[0].Point, view.Toward));
        return found?.Corners[0].Point ?? throw new ArgumentException($"There is no bodywork at {x}, {y}.");
    }

    private static IEnumerable<Vector2[]> ConvexParts(Vector2[] outline)
    {
        var points = outline.AtZ(0);
        var normal = Polygon.Normal(points);
        return Polygon.IsConvex(points, normal)
            ? [outline]
            : Polygon.Triangulate(points, normal).Select(View.Front.Flatten).Chunk(3);
    }

    private IEnumerable<Facet> Under(View view, Plane[] fence)
    {
        foreach (var panel in panels)
        {
            if (Reaches(view, panel) && panel.Within(fence) is { } piece)
                yield return piece;
        }
    }

    // An end is not seen from the other end, nor a bumper's ledge from the top.
    private bool Reaches(View view, Facet panel)
    {
        var point = panel.Corners[0].Point;
        return Vector3.Dot(panel.Normal, view.Toward) > view.LeastFacing
            && (point.Z - middle) * view.Toward.Z >= 0
            && (point.Y - form.Lower[^1].Height) * view.Toward.Y >= 0;
    }

    /// <summary>Lays pieces of panel over whatever is there already, and says how far out that puts them.</summary>
    private float Lay(List<Facet> pieces, float thickness)
    {
        var extents = pieces.ConvertAll(piece => piece.Bounds.Grown(-1e-4f));
        float below = 0;
        foreach (var extent in extents)
        {
            foreach (var (bounds, height) in covered)
            {
                if (height > below && bounds.Overlaps(extent))
                    below = height;
            }
        }
        float lift = below + thickness;
        covered.AddRange(pieces.Select(piece => (piece.Bounds.Grown(1e-4f), lift)));
        bool isTrim = pieces.Sum(piece => piece.Area) < TrimArea || pieces[0].Finish == Finish.Seam;
        coats.AddRange(
            pieces.Select(piece => piece.Raised(lift) with { Kind = isTrim ? FacetKind.Trim : FacetKind.Coat })
        );
        return lift;
    }
}
