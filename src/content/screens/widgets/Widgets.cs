namespace Bayside.Content.Screens;

/// <summary>
/// The pieces that screens are described with. Each is a new entity, named after its caption and carrying its own
/// component: <c>Slider(...).Get&lt;Slider&gt;()</c>. Rows are as wide as their parent until placed or given a width.
/// </summary>
public static partial class Widgets
{
    public const float DefaultWidth = 320;

    public static Entity Screen(string name, int order, params IEnumerable<Entity?> children) =>
        new Entity(name)
            .With(new Screen { Order = order, GivesWayToMenus = order is Theme.ControlsOrder or Theme.PromptOrder })
            .Holding(children);

    /// <summary>A screen for context buttons.</summary>
    public static Entity Prompts(params IEnumerable<Entity?> children) =>
        Screen("Prompts", Theme.PromptOrder, children);

    /// <summary>Dims the scene and takes over the input for as long as it is shown.</summary>
    public static Entity Menu(string name, params IEnumerable<Entity?> children) =>
        Screen(name, Theme.MenuOrder, children)
            .With(new Menu())
            .With(new Fade { InSeconds = 0.12f })
            .With(new Image { Color = Theme.Ink.WithAlpha(0.5f) });

    /// <summary>In the middle of its parent, and as tall as the column it holds.</summary>
    public static Entity Panel(float width, params IEnumerable<Entity?> children)
    {
        var column = Column(Theme.Gap, children);
        column.Get<Rect>().Size = new(-2 * Theme.PanelPadding, 0);
        return Box("Panel", Rect.At(Anchor.Centre, 0, 0, width, 0))
            .With(new Flow { IsColumn = true, Padding = Theme.PanelPadding })
            .Holding(
                Shadow(),
                Picture(Rect.Fill(), new(Plates.Panel) { Color = Theme.Panel, Shade = 0.7f }),
                Picture(Rect.Fill(), new(Plates.PanelEdge) { Color = Theme.Hairline }),
                column
            );
    }

    public static Entity Column(float gap, params IEnumerable<Entity?> children) =>
        Box("Column", Rect.Across(0)).With(new Flow { IsColumn = true, Gap = gap }).Holding(children);

    /// <summary>Just large enough for its pieces, each of which needs a width of its own.</summary>
    public static Entity Row(float gap, params IEnumerable<Entity?> children) =>
        Box("Row", new Rect()).With(new Flow { Gap = gap, FitsAcross = true }).Holding(children);

    /// <summary>Fills its parent, and shows its pieces for as long as something holds.</summary>
    public static Entity While(Func<bool> holds, params IEnumerable<Entity?> children) =>
        Box("While", Rect.Fill()).With(new ShownWhile(holds)).Holding(children);

    public static Entity Space(float size) => Box("Space", new Rect { Size = new(size) });

    public static Entity Rule() => Picture(Rect.Across(1), new() { Color = Theme.Hairline });

    public static Entity Heading(string text) =>
        Box("Heading", Rect.Across(Theme.HeadingSize + 24))
            .Holding(
                Box(text, Rect.Fill(0, 20, 0, 0))
                    .With(new Label(text) { Size = Theme.HeadingSize, Alignment = Anchor.Left }),
                Picture(Rect.At(Anchor.BottomLeft, 2, 8, 44, 4), new(Plates.Track) { Color = Theme.Accent })
            );

    /// <summary>Small capitals over a group of rows.</summary>
    public static Entity Subheading(string text) =>
        Box(text, Rect.Across(24))
            .With(
                new Label(text.ToUpperInvariant())
                {
                    Size = Theme.SmallSize,
                    Tracking = 0.12f,
                    Color = Theme.Accent,
                    Alignment = Anchor.Left,
                }
            );

    /// <summary>A paragraph with room for so many lines.</summary>
    public static Entity Text(string text, int lines = 1) =>
        Box("Text", Rect.Across(lines * Theme.TextSize * 1.35f))
            .With(
                new Label(text)
                {
                    Font = Font.Medium,
                    Size = Theme.TextSize,
                    Color = Theme.Muted,
                    Alignment = Anchor.TopLeft,
                    Wraps = true,
                }
            );

    /// <summary>A few words, as wide as they are, for a row.</summary>
    public static Entity Word(string text, float size = Theme.TextSize, Tints? tints = null) =>
        Box("Word", new Rect { Size = new(0, size) })
            .With(
                new Label(text)
                {
                    Size = size,
                    Tints = tints,
                    SetsWidth = true,
                }
            );

    public static Entity Icon(Sprite icon, float size = 24, Tints? tints = null) =>
        Picture(new Rect { Size = new(size) }, new(icon) { Tints = tints });

    public static Entity Box(string name, Rect rect) => new Entity(name).With(rect);

    public static Entity Picture(Rect rect, Image image) => Box("Picture", rect).With(image);

    private static Entity Shadow()
    {
        var rect = Rect.Fill(-Plates.ShadowReach);
        rect.Position = new(0, -8);
        return Picture(rect, new(Plates.Shadow) { Color = Theme.Ink.WithAlpha(0.45f) });
    }
}
