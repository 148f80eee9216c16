/*
 * Walks an entity tree depth first and gathers the triangles of its graphics in two lists, which
 * MoveInto hands to a mesh and empties. Before each graphic paints, Use sets the matrix, the
 * density and whether pixels line up; the graphic then calls back into Snapped, Quad, Triangle and
 * Glyph, which all rely on that state. Nothing here arranges content, so Flow.ArrangeAll has to
 * have run first.
 */
using System.Runtime.InteropServices;

namespace Bayside.Engine.Ui;

/// <summary>Turns a tree of graphics into triangles. Graphics give it points in the units of their own rectangle.</summary>
internal sealed class Painter
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix3x2 toPixels;
    private float rootDensity;
    private float rootScale;

    /// <summary>Whether texels fall exactly on pixels: on the window, and neither turned nor scaled.</summary>
    private bool onGrid;

    public Atlas Atlas { get; } = new();

    /// <summary>Texels to a unit, for the graphic being painted.</summary>
    public float Density { get; private set; }

    public void Paint(Entity root, Region region, float texelsPerUnit)
    {
        (rootDensity, rootScale) = (texelsPerUnit, region.ToPixels.X.Length());
        float opacity = 1;
        // Starts at the parent, because the walk below applies the root's own fade; starting at
        // the root would count it twice.
        for (var above = root.Parent; above is not null; above = above.Parent)
            opacity *= above.Find<Fade>()?.Opacity ?? 1;
        Paint(root, region, opacity, null);
    }

    public void MoveInto(Mesh mesh)
    {
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        // Clearing keeps the capacity, so the next painting reuses the same arrays.
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>With its edges moved to the nearest pixel's, and no thinner than one.</summary>
    public Bounds2 Snapped(Bounds2 box)
    {
        if (!onGrid)
            return box;
        // Rounds to the nearest pixel, with a little extra so that an edge at about a half goes
        // the same way despite float error: 10.3 becomes 10, and both 10.4995 and 10.5 become 11.
        var min = Floor(Vector2.Transform(box.Min, toPixels) + new Vector2(0.501f));
        // The size is rounded by itself, not taken from a rounded far edge, so a box is equally
        // many pixels wide wherever it lies.
        var max = min + Vector2.Max(Vector2.Round(box.Size * Density), Vector2.One);
        return new((min - toPixels.Translation) / Density, (max - toPixels.Translation) / Density);
    }

    public void Quad(Bounds2 box, Bounds2 uv, Color32 bottom, Color32 top)
    {
        // Read before any vertex is added, since the indices count from here.
        int first = vertices.Count;
        AddVertex(box, uv, Anchor.BottomLeft, bottom);
        AddVertex(box, uv, Anchor.TopLeft, top);
        AddVertex(box, uv, Anchor.TopRight, top);
        AddVertex(box, uv, Anchor.BottomRight, bottom);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>The corners are fractions of the box, clockwise.</summary>
    public void Triangle(Bounds2 box, Bounds2 uv, Vector2 a, Vector2 b, Vector2 c, Color32 color)
    {
        AddTriangle(vertices.Count, vertices.Count + 1, vertices.Count + 2);
        AddVertex(box, uv, a, color);
        AddVertex(box, uv, b, color);
        AddVertex(box, uv, c, color);
    }

    public void Glyph(Font font, char letter, float size, Vector2 pen, Color32 color)
    {
        int phase = 0;
        if (onGrid)
        {
            // Half a phase across and half a pixel up turn the floors below into rounding. With 3
            // phases, a pen at 10.3 becomes 10.47: whole pixel 10, phase 1. At 10.9 it becomes
            // 11.07: pixel 11, phase 0.
            var exact = Vector2.Transform(pen, toPixels) + new Vector2(0.5f / Atlas.Phases, 0.5f);
            var whole = Floor(exact);
            phase = (int)((exact.X - whole.X) * Atlas.Phases);
            pen = (whole - toPixels.Translation) / Density;
        }
        var (box, uv) = Atlas.Find(font, letter, size * Density, phase);
        // The glyph's box is in texels, so dividing by the density brings it back to units.
        Quad(new(pen + box.Min / Density, pen + box.Max / Density), uv, color, color);
    }

    private void Paint(Entity entity, Region region, float opacity, Widget? widget)
    {
        // Opacity multiplies down the tree, so at 0 the whole branch can be skipped. A clear
        // colour, further down, skips only its own graphic and not the children.
        opacity *= entity.Find<Fade>()?.Opacity ?? 1;
        if (opacity <= 0)
            return;
        widget = entity.Find<Widget>() ?? widget;

        foreach (var component in entity.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic)
                continue;
            var color = graphic.Color;
            if (graphic.Tints is { } tints)
                color *= widget is null ? tints.Resting : tints.For(widget);
            if (color.A <= 0)
                continue;
            Use(region.ToPixels);
            graphic.Paint(this, region.Size, color.WithAlpha(color.A * opacity));
        }

        foreach (var child in entity.Children)
        {
            // A nested screen is left out together with all below it. The root is not checked, so
            // it may hold a screen itself.
            if (child.IsActive && child.Find<Screen>() is null)
                Paint(child, region.Place(child), opacity, widget);
        }
    }

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private void Use(Matrix3x2 matrix)
    {
        toPixels = matrix;
        onGrid =
            (matrix.X - new Vector2(rootDensity, 0)).IsNearZero && (matrix.Y - new Vector2(0, rootDensity)).IsNearZero;

        // Something that swells is drawn at doubling sizes, not once more for every frame of it.
        float zoom = matrix.X.Length() / rootScale;
        // Zoom is relative to the root. Swelling from 1 to 1.2 keeps the same pictures, 1.6 uses
        // ones of twice the density, and from above 2.5 it stays at four times.
        Density =
            rootDensity
            * (
                zoom > 2.5f ? 4
                : zoom > 1.25f ? 2
                : 1
            );
    }

    private void AddVertex(Bounds2 box, Bounds2 uv, Vector2 fraction, Color32 color)
    {
        // Vertices are stored already in pixels, so a later call to Use does not move them. The
        // same fraction picks the point in the box and in the texture, which keeps the two in
        // step.
        var position = new Vector3(Vector2.Transform(box.At(fraction), toPixels), 0);
        vertices.Add(new Vertex(position, Vector3.Back, uv.At(fraction), color));
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }
}
