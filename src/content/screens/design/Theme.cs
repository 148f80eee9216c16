/*
 * Gathers the sizes, screen order, colours and state tints that the screens draw on. Tints come in
 * pairs, one for a face and one for what lies on it, and the two must change together to stay
 * readable in each state. Many values are built from earlier fields, and static initialisers run
 * in textual order, so a field has to stay below those it uses.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Screens;

/// <summary>The one look of every screen: navy glass, white type and an amber accent. Sizes are in screen units.</summary>
public static class Theme
{
    /// <summary>Between the window's edge and anything on it.</summary>
    public const float Margin = 24;

    /// <summary>
    /// Counts on both sides: a panel 380 wide has 380 - 64 = 316 left for its content.
    /// </summary>
    public const float PanelPadding = 32;
    public const float Gap = 10;
    public const float RowHeight = 52;

    /// <summary>Between a row's ends and what it holds.</summary>
    public const float RowPadding = 18;

    public const float HeadingSize = 36;
    public const float TextSize = 18;
    public const float SmallSize = 14;

    // The order of screens, from the bottom up.
    public const int ControlsOrder = 0;
    /// <summary>
    /// The steps of ten leave room to slot a screen in between.
    /// </summary>
    public const int PromptOrder = 10;
    public const int MenuOrder = 20;
    public const int ListOrder = 30;

    public static readonly Color Accent = Palette.Amber;
    public static readonly Color Ink = Color.Hex(0x0A1428);
    public static readonly Color Panel = Color.Hex(0x12244A, 0.88f);
    public static readonly Color Glass = Color.Hex(0x0C1B3E, 0.8f);
    public static readonly Color Raised = Color.Hex(0x263D6B);
    public static readonly Color Slate = Color.Hex(0x4A6396);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA9BAD9);
    public static readonly Color Hairline = Color.White.WithAlpha(0.13f);

    /// <summary>
    /// Hovered and focused share a colour, so a row looks the same under the pointer as when
    /// reached by keys.
    /// </summary>
    public static readonly Tints RowFace = new(
        Resting: Raised,
        Hovered: Color.Hex(0x34508A),
        Focused: Color.Hex(0x34508A),
        Pressed: Color.Hex(0x1A2C52),
        Disabled: Raised.WithAlpha(0.4f)
    );

    public static readonly Tints AccentFace = new(
        Resting: Accent,
        Hovered: Color.Hex(0xFFCB5C),
        Focused: Color.Hex(0xFFC247),
        Pressed: Color.Hex(0xD98F0F),
        Disabled: Slate.WithAlpha(0.45f)
    );

    /// <summary>For controls that lie over the scene.</summary>
    public static readonly Tints GlassFace = new(
        Resting: Glass,
        Hovered: Raised.WithAlpha(0.9f),
        Focused: Raised.WithAlpha(0.9f),
        Pressed: Accent,
        Disabled: Glass.WithAlpha(0.35f)
    );

    /// <summary>
    /// Goes on GlassFace: that turns amber when pressed, so white gives way to dark ink there.
    /// </summary>
    public static readonly Tints OnGlass = new(Text, Text, Text, Pressed: Ink, Disabled: Text.WithAlpha(0.4f));
    public static readonly Tints Content = new(Text, Text, Text, Text, Disabled: Text.WithAlpha(0.35f));
    /// <summary>
    /// Pressed is left as ink, since amber would vanish on the pressed amber face.
    /// </summary>
    public static readonly Tints AccentOnGlass = OnGlass with { Resting = Accent, Hovered = Accent, Focused = Accent };
    /// <summary>
    /// Dark ink suits the amber face, but a disabled AccentFace is slate, so the text turns to
    /// faded white.
    /// </summary>
    public static readonly Tints OnAccent = new(Ink, Ink, Ink, Ink, Disabled: Text.WithAlpha(0.45f));
    /// <summary>
    /// Disabled is an opaque colour here, where Content would let what is under the knob show
    /// through.
    /// </summary>
    public static readonly Tints Knob = Content with { Disabled = Color.Hex(0x7787A8) };
    public static readonly Tints StickKnob = Content with { Resting = Text.WithAlpha(0.92f), Pressed = Accent };
    /// <summary>
    /// Invisible at rest, on hover and when disabled; white marks the focus and amber the press.
    /// </summary>
    public static readonly Tints FocusRing = new(Text.WithAlpha(0), Text.WithAlpha(0), Text, Accent, Color.Clear);
    /// <summary>
    /// Only the resting and hovered faces are replaced, so a focused or pressed option is still
    /// amber.
    /// </summary>
    public static readonly Tints OptionFace = AccentFace with { Resting = Slate.WithAlpha(0), Hovered = Slate };
    /// <summary>
    /// Follows OptionFace, which is amber when focused, so the ink is needed there as well as when
    /// pressed.
    /// </summary>
    public static readonly Tints OnOption = OnGlass with { Focused = Ink };
}
