namespace Bayside.Engine.Ui;

public enum FillMethod
{
    Rightwards,
    Upwards,

    /// <summary>Clockwise around the centre, from <see cref="Image.FillStart"/>.</summary>
    Radial,
}

/// <summary>A tinted sprite, or a plain rectangle, of which only a part may be shown.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public FillMethod FillMethod { get; init; }

    /// <summary>How much is shown, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float FillStart { get; init; }

    /// <summary>The degrees that a full radial fill covers.</summary>
    public float FillSweep { get; init; } = 360;

    /// <summary>Brightness at the bottom edge, where the top's is 1.</summary>
    public float Shade { get; init; } = 1;

    internal override void Paint(Painter painter, Vector2 size, Color color)
    {
        if (Fill == 0 || size.X <= 0 || size.Y <= 0)
            return;
        var box = painter.Snapped(new Bounds2(Vector2.Zero, size));
        bool sliced = Sprite is { Border: > 0 };
        var uv = Sprite is null
            ? painter.Atlas.Blank
            : painter.Atlas.Find(Sprite, (sliced ? Sprite.Size : box.Size) * painter.Density);

        if (FillMethod == FillMethod.Radial)
            PaintSector(painter, box, uv, color);
        else if (sliced)
            PaintSlices(painter, box, uv, color, Sprite!);
        else
            PaintPatch(painter, box, box, uv, color);
    }

    private void PaintSlices(Painter painter, Bounds2 box, Bounds2 uv, Color color, Sprite sprite)
    {
        float border = MathF.Min(sprite.Border, MathF.Min(box.Size.X, box.Size.Y) / 2);
        var inset = new Vector2(border);
        var uvInset = uv.Size * sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + inset, box.Max - inset, box.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvInset, uv.Max - uvInset, uv.Max];
        for (int i = 0; i < 9; i++)
            PaintPatch(painter, box, Cell(cuts, i % 3, i / 3), Cell(uvCuts, i % 3, i / 3), color);

        static Bounds2 Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <summary>Paints as much of one patch of the box as the fill has reached.</summary>
    private void PaintPatch(Painter painter, Bounds2 box, Bounds2 patch, Bounds2 uv, Color color)
    {
        var reached = box.At(FillMethod == FillMethod.Upwards ? new(1, Fill) : new(Fill, 1));
        var shown = patch with { Max = Vector2.Min(patch.Max, reached) };
        if (shown.Size.X <= 0 || shown.Size.Y <= 0)
            return;
        painter.Quad(shown, uv with { Max = uv.At(shown.Size / patch.Size) }, At(shown.Min.Y), At(shown.Max.Y));

        Color At(float y) => color * Scalar.Lerp(Shade, 1, (y - box.Min.Y) / box.Size.Y);
    }

    /// <summary>A fan from the centre to the box's edge, with a new blade at each corner.</summary>
    private void PaintSector(Painter painter, Bounds2 box, Bounds2 uv, Color color)
    {
        float end = FillStart + FillSweep * Fill;
        for (float from = FillStart; from < end; )
        {
            float to = MathF.Min(MathF.Floor((from + 45.01f) / 90) * 90 + 45, end);
            painter.Triangle(box, uv, Anchor.Centre, Edge(from), Edge(to), color);
            from = to;
        }

        static Vector2 Edge(float degrees)
        {
            var way = new Vector2(Scalar.Sin(degrees), Scalar.Cos(degrees));
            return Anchor.Centre + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
        }
    }
}
