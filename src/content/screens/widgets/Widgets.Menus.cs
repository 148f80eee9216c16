/*
 * Builds menu rows, each an entity with one widget that does the work. The public methods make the
 * labels and pictures, hand the widget those it drives, and pass it to MenuRow, which adds the
 * sounds, plates and focus ring; the pieces are then held as children. Captions stretch across the
 * row, so each method insets them by the room its own controls take. A dropdown also holds its
 * list of options, which is a screen of its own.
 */
using Bayside.Content.Sounds;

namespace Bayside.Content.Screens;

// The rows of a menu.
public static partial class Widgets
{
    private const float OptionHeight = 42;

    public static Entity Button(string caption, Sprite? icon, Action clicked, params Control[] shortcut) =>
        ButtonRow(caption, icon, clicked, shortcut, isMain: false);

    /// <summary>In amber: the thing that the player most likely wants.</summary>
    public static Entity MainButton(string caption, Sprite? icon, Action clicked, params Control[] shortcut) =>
        ButtonRow(caption, icon, clicked, shortcut, isMain: true);

    public static Entity Toggle(string caption, bool isOn, Action<bool> changed)
    {
        // Both states are built in the same place, and the Toggle is told which picture belongs to
        // which state, so a change of looks must be made to both.
        var on = Switch(Theme.AccentFace, Theme.Text, Anchor.Right);
        var off = Switch(Theme.Content, Theme.Muted, Anchor.Left);
        off.Get<Image>().Color = Theme.Ink.WithAlpha(0.7f);
        var toggle = new Toggle
        {
            IsOn = isOn,
            Changed = changed,
            ShownWhenOn = on,
            ShownWhenOff = off,
        };
        return MenuRow(caption, toggle).Holding(Caption(caption, Theme.RowPadding, 80), on, off);

        // The knob keeps 3 pixels from whichever end it is on: side.X is 1 on the right, giving 3
        // - 6 = -3, and 0 on the left, giving 3. At 22 in a track of 28 it has 3 above and below
        // as well.
        static Entity Switch(Tints track, Color knob, Vector2 side) =>
            Picture(Rect.At(Anchor.Right, -Theme.RowPadding, 0, 50, 28), new(Plates.Pill) { Tints = track })
                .Holding(
                    Picture(
                        Rect.At(side, 3 - 6 * side.X, 0, 22, 22),
                        new(Plates.Disc) { Color = knob, Tints = Theme.Content }
                    )
                );
    }

    /// <param name="format">How the value is written beside the track; "0%" suits 0 to 1.</param>
    /// <param name="writesValue">False leaves the words beside the track, on the "Value" label, to whoever changes it.</param>
    public static Entity Slider(
        string caption,
        float value,
        Action<float> changed,
        float min = 0,
        float max = 1,
        string format = "0%",
        bool writesValue = true
    )
    {
        // Anchored to the right edge of the filled part, the handle goes wherever that edge goes
        // and needs no placing of its own.
        var handle = new Rect
        {
            AnchorMin = Anchor.Right,
            AnchorMax = Anchor.Right,
            Size = new(20),
        };
        var filled = Picture(Rect.Fill(), new(Plates.Track) { Tints = Theme.AccentFace })
            .Holding(
                Picture(
                    handle,
                    new(Plates.Disc)
                    {
                        Color = Theme.Text,
                        Tints = Theme.Knob,
                        Shade = 0.88f,
                    }
                )
            );
        // Measured from the row's right edge, the track spans 76 to 208. The caption below stops
        // at 222, leaving 14 between them, so these numbers must change together.
        var track = Picture(
                Rect.At(Anchor.Right, -76, 0, 132, 8),
                new(Plates.Track) { Color = Theme.Ink.WithAlpha(0.7f) }
            )
            .Named("Track")
            .Holding(filled);
        var readout = new Label
        {
            Size = 16,
            Alignment = Anchor.Right,
            Color = Theme.Muted,
            Tints = Theme.Content,
        };
        // The readout label is put on the "Value" box in either case. With writesValue false the
        // slider merely has no reference to it, and other code can find it there.
        var slider = new Slider
        {
            Track = track.Get<Rect>(),
            Filled = filled.Get<Rect>(),
            Min = min,
            Max = max,
            Value = value,
            Changed = changed,
            Readout = writesValue ? readout : null,
            Format = format,
        };
        return MenuRow(caption, slider)
            .Holding(
                Caption(caption, Theme.RowPadding, 222),
                track,
                Box("Value", Rect.At(Anchor.Right, -Theme.RowPadding, 0, 44, 24)).With(readout)
            );
    }

    public static Entity Dropdown(string caption, IReadOnlyList<string> options, int value, Action<int> changed)
    {
        var chosen = new Label
        {
            Size = 16,
            Alignment = Anchor.Right,
            Color = Theme.Accent,
            Tints = Theme.Content,
        };
        // The list comes first because the Dropdown needs its Menu. It is held by the row, so its
        // rectangle is placed relative to the row.
        var list = OptionList(options).Named($"{caption} List");
        // Changed can gain further handlers later with +=, as StoredChoice does; a plain
        // assignment would drop the one given here.
        var dropdown = new Dropdown
        {
            Options = options,
            Value = value,
            Changed = changed,
            Caption = chosen,
            List = list.Get<Menu>(),
        };
        // The value box spans 44 to 168 from the right edge, and the caption stops at 176, 8 short
        // of it.
        return MenuRow(caption, dropdown)
            .Holding(
                Caption(caption, Theme.RowPadding, 176),
                Box("Value", Rect.At(Anchor.Right, -44, 0, 124, 24)).With(chosen),
                Icon(Icons.Down, 20, Theme.Content).At(Anchor.Right, 2 - Theme.RowPadding),
                list
            );
    }

    private static Entity OptionList(IReadOnlyList<string> options)
    {
        // The list hangs by its top right corner, 8 below the row's bottom right one. The height
        // of 0 is left to the Flow, and with the pivot at the top the list grows downwards instead
        // of over its row.
        var rect = Rect.At(Anchor.BottomRight, 0, -8, 220, 0);
        rect.Pivot = Anchor.TopRight;
        var list = Screen("List", Theme.ListOrder)
            .With(rect)
            .With(new Menu())
            .With(new Flow { IsColumn = true, Padding = 6 })
            .Holding(
                Shadow(),
                Picture(Rect.Fill(), new(Plates.Row) { Color = Theme.Panel.WithAlpha(1), Shade = 0.8f }),
                Picture(Rect.Fill(), new(Plates.RowEdge) { Color = Theme.Slate })
            )
            .Holding(options.Select(Option));
        list.Shown = false;
        // The world is looked up when the list is dismissed, not here, where the list has only
        // just been made and belongs to no scene yet.
        list.Get<Menu>().Dismissed = () => list.World.Ui.Play(UiSounds.Back);
        return list;

        // The button gets sounds but no Clicked of its own. Its plate is inset by 1 above and
        // below, so neighbouring options show a gap of 2.
        static Entity Option(string text) =>
            Sounding(Box(text, Rect.Across(OptionHeight)), new Button())
                .Holding(
                    Picture(Rect.Fill(6, 1, 6, 1), new(Plates.Key) { Tints = Theme.OptionFace }),
                    Caption(text, Theme.RowPadding, Theme.RowPadding, Theme.OnOption)
                );
    }

    /// <summary>
    /// Shared by plain and main buttons. An icon moves the caption 34 to the right, 22 for itself
    /// and 12 of gap; a shortcut keeps 80 free on the right for its caps.
    /// </summary>
    private static Entity ButtonRow(string caption, Sprite? icon, Action clicked, Control[] shortcut, bool isMain)
    {
        var ink = isMain ? Theme.OnAccent : Theme.Content;
        var row = MenuRow(caption, new Button { Clicked = clicked }, isMain)
            .Holding(
                icon is null ? null : Icon(icon, 22, ink).At(Anchor.Left, Theme.RowPadding),
                Caption(
                    caption,
                    Theme.RowPadding + (icon is null ? 0 : 34),
                    shortcut is [] ? Theme.RowPadding : 80,
                    ink
                )
            );
        // Add returns the Shortcut it has put on the row, so the caps are drawn from the component
        // itself. Without controls the row gets neither.
        return shortcut is [] ? row : row.Holding(KeyCap(row.Add(new Shortcut(shortcut))).At(Anchor.Right, -12));
    }

    private static Entity MenuRow(string name, Widget widget, bool isMain = false) =>
        Sounding(Box(name, Rect.Across(Theme.RowHeight)), widget)
            .With(new Image(Plates.Row) { Tints = isMain ? Theme.AccentFace : Theme.RowFace, Shade = 0.9f })
            .With(new Image(Plates.RowEdge) { Color = Theme.Hairline.WithAlpha(0.07f), Tints = Theme.Content })
            .Holding(FocusRing());

    /// <summary>
    /// The negative inset makes the ring reach beyond its parent on all sides, so it surrounds the
    /// row instead of covering its edge.
    /// </summary>
    private static Entity FocusRing() =>
        Picture(Rect.Fill(-Plates.FocusReach), new(Plates.RowFocus) { Tints = Theme.FocusRing });

    private static Entity Caption(string text, float left, float right, Tints? tints = null) =>
        Box("Caption", Rect.Fill(left, 0, right, 0))
            .With(
                new Label(text)
                {
                    Size = Theme.TextSize,
                    Alignment = Anchor.Left,
                    Tints = tints ?? Theme.Content,
                }
            );

    /// <summary>
    /// Call it once per widget, as it also adds the widget to the entity; a second call would
    /// subscribe again and double the sounds. The world is read inside the handlers because the
    /// entity is not in a scene while it is being built.
    /// </summary>
    private static Entity Sounding(Entity entity, Widget widget)
    {
        widget.Pressed += () => entity.World.Ui.Play(UiSounds.Press);
        widget.Stepped += () => entity.World.Ui.Play(UiSounds.Focus);
        return entity.With(widget);
    }
}
