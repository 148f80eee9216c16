/*
 * Builds entities that show controls or act as them. KeyCap draws a single cap, and KeyCaps
 * gathers caps into one row per device, which a DeviceSwitch is given to choose from.
 * ContextButton and CornerButton start from GlassButton and use one Shortcut for both the button
 * and its caps, so the keys drawn are the keys attached. TouchButton and TouchStick instead carry
 * a component made for a Control or a Stick. GlassButton takes its sounds and focus ring from the
 * helpers that the menu rows use.
 */
namespace Bayside.Content.Screens;

// What lies over the scene during play: key caps, context buttons and the touch controls.
public static partial class Widgets
{
    public const float CapSize = 28;

    public static Entity KeyCap(Cap cap, float size = CapSize)
    {
        // The slate plate is inset by the lip at the bottom, so 2 pixels of the dark plate show
        // beneath it like the side of a key. The face moves up by half the lip to stay centred on
        // the slate. Round caps have no lip.
        var plate = cap.IsRound ? Plates.Pill : Plates.Key;
        float lip = cap.IsRound ? 0 : 2;
        // An icon wins over text. At the default size of 28 a word is set at 14 and an icon at 22.
        var face = cap.Icon is null ? Word(cap.Text, size / 2, Theme.Content) : Icon(cap.Icon, size - 6, Theme.Content);
        var key = Box("Key Cap", new Rect { Size = new(size) })
            .With(new Image(plate) { Color = Theme.Ink, Tints = Theme.Content })
            .Holding(
                Picture(
                    Rect.Fill(0, lip, 0, 0),
                    new(plate)
                    {
                        Color = Theme.Slate,
                        Tints = Theme.Content,
                        Shade = 0.82f,
                    }
                ),
                face.At(Anchor.Centre, 0, lip / 2)
            );
        // Longer text needs more than the square, so a Flow pads it by a third of the size, about
        // 9 pixels at 28. A single letter keeps the square.
        return cap.Text.Length > 1 ? key.With(new Flow { Padding = size / 3 }) : key;
    }

    /// <summary>The shortcut's control on the device used last; nothing for a finger.</summary>
    public static Entity KeyCap(Shortcut shortcut)
    {
        return KeyCaps(On(DeviceKind.KeyboardAndMouse), On(DeviceKind.Gamepad), []);

        // A device without a control for this shortcut gets an empty row, not a blank cap.
        Cap[] On(DeviceKind device) => shortcut.For(device) is var control and not Control.None ? [control] : [];
    }

    /// <summary>The caps of the device used last.</summary>
    public static Entity KeyCaps(Cap[] keyboard, Cap[] gamepad, Cap[] touch, float size = CapSize)
    {
        // The switch and the outer row must get the same three entities: the row holds them as
        // children, the switch refers to them.
        var devices = new DeviceSwitch
        {
            Keyboard = Caps(keyboard),
            Gamepad = Caps(gamepad),
            Touch = Caps(touch),
        };
        return Row(0, devices.Keyboard, devices.Gamepad, devices.Touch).With(devices);

        Entity Caps(Cap[] caps) => Row(3, caps.Select(cap => KeyCap(cap, size)));
    }

    /// <summary>A strip of reminders along the bottom of the screen.</summary>
    public static Entity Hints(IEnumerable<ControlRow> rows) =>
        Box("Hints", new Rect { Size = new(0, 38) })
            .With(new Flow { Gap = 18, Padding = 10 })
            .With(new Image(Plates.Row) { Color = Theme.Glass.WithAlpha(0.7f) })
            .Holding(rows.Select(row => Row(7, row.Caps(24), Word(row.Action, 13))))
            .Docked(Anchor.BottomLeft);

    /// <summary>Something that can be done here and now, offered low in the middle of the screen with its shortcut.</summary>
    public static Entity ContextButton(string caption, Sprite? icon, Action clicked, params Control[] shortcut)
    {
        // One Shortcut serves as the button's component and as the source of its caps. The
        // position set below is only a default, as a later At replaces it; the tutorial does so to
        // sit higher.
        var keys = new Shortcut(shortcut);
        return GlassButton(caption, Theme.RowHeight, 16, clicked, keys)
            .At(Anchor.Bottom, 0, 96)
            .Holding(
                icon is null ? null : Icon(icon, 24, Theme.AccentOnGlass),
                Word(caption, Theme.TextSize, Theme.OnGlass),
                KeyCap(keys)
            );
    }

    /// <summary>An icon with its shortcut, for a corner of the screen.</summary>
    public static Entity CornerButton(string name, Sprite icon, Action clicked, params Control[] shortcut)
    {
        var keys = new Shortcut(shortcut);
        return GlassButton(name, 48, 12, clicked, keys).Holding(KeyCap(keys), Icon(icon, 24, Theme.OnGlass));
    }

    /// <summary>A round button under a thumb, which holds down a control.</summary>
    public static Entity TouchButton(string name, Sprite icon, Control control, float size = 88) =>
        TouchButton(name, icon, new OnScreenButton(control), size);

    /// <summary>
    /// Icon and caption scale with the size: at 88 the icon is about 39 wide and 8 above the
    /// centre, the caption 22 below it. The caption's letters stay at 11, so a long name has little
    /// room on a small button.
    /// </summary>
    public static Entity TouchButton(string name, Sprite icon, HoldButton hold, float size) =>
        Box(name, new Rect { Size = new(size) })
            .With(new Image(Plates.Disc) { Tints = Theme.GlassFace })
            .With(new Image(Plates.Ring) { Color = Theme.Text.WithAlpha(0.4f) })
            .With(hold)
            .Holding(
                Icon(icon, size * 0.44f, Theme.OnGlass).At(Anchor.Centre, 0, size * 0.09f),
                Box("Caption", Rect.At(Anchor.Centre, 0, -size * 0.25f, size * 0.62f, 16))
                    .With(
                        new Label(name.ToUpperInvariant())
                        {
                            Size = 11,
                            Tracking = 0.06f,
                            Tints = Theme.OnGlass,
                        }
                    )
            );

    public static Entity TouchStick(string name, Stick stick)
    {
        const float Size = 184;

        var knob = Picture(new Rect { Size = new(80) }, new(Plates.Disc) { Tints = Theme.StickKnob, Shade = 0.8f });
        var pad = Picture(new Rect { Size = new(Size) }, new(Plates.Disc) { Color = Theme.Glass.WithAlpha(0.5f) })
            .With(new Image(Plates.FineRing) { Color = Theme.Text.WithAlpha(0.4f) })
            .Holding(
                Arrow(Icons.Up, 0, 1),
                Arrow(Icons.Down, 0, -1),
                Arrow(Icons.Left, -1, 0),
                Arrow(Icons.Right, 1, 0)
            );

        // The stick answers well outside its picture, as a thumb lands without looking.
        return Box(name, new Rect { Size = new(Size + 96) })
            .With(new OnScreenStick(stick) { Knob = knob.Get<Rect>() })
            .Holding(pad, knob);

        // Arrows sit 70 from the centre and are 20 wide, so they span 60 to 80: outside a centred
        // knob of radius 40 and inside the pad's radius of 92.
        static Entity Arrow(Sprite icon, float x, float y) =>
            Picture(Rect.At(Anchor.Centre, x * 70, y * 70, 20, 20), new(icon) { Color = Theme.Text.WithAlpha(0.6f) });
    }

    /// <summary>
    /// The focus ring is the first child; callers add their icon, words and caps after it, and the
    /// Flow sets those side by side.
    /// </summary>
    private static Entity GlassButton(string name, float height, float padding, Action clicked, Shortcut keys) =>
        Sounding(Box(name, new Rect { Size = new(height) }), new Button { Clicked = clicked })
            .With(keys)
            .With(new Flow { Gap = 12, Padding = padding })
            .With(new Image(Plates.Row) { Tints = Theme.GlassFace })
            .With(new Image(Plates.RowEdge) { Color = Theme.Hairline })
            .Holding(FocusRing());
}
