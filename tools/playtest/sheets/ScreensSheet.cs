/*
 * Photographs the interface's widgets, icons and whole screens for a look at every window shape.
 * Make saves the sheets, and Backdrop is the common base: it opens a studio, spawns the given
 * screens and lets them settle, leaving the caller to dispose of it. InState uses a new studio for
 * each widget and state, while AtADesk and ByTouch keep one studio through a series of inputs, so
 * their pictures depend on the order of the steps.
 */
using Bayside.Content.Screens;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Playtest;

/// <summary>Every widget in every state, the icons and key caps, and the screens in windows of three shapes.</summary>
public sealed partial class ScreensSheet : Sheet
{
    private const float SettleSeconds = 0.3f;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];
    /// <summary>
    /// InState compares these words literally. "resting" matches none of its tests and so means the
    /// untouched widget; a misspelt state would be drawn as resting too.
    /// </summary>
    private static readonly string[] States = ["resting", "hovered", "focused", "pressed", "disabled"];

    /// <summary>
    /// Templates rather than finished widgets, because each state needs a fresh one in its own
    /// studio: 8 samples in 5 states make 40 pictures.
    /// </summary>
    private static readonly Template[] Samples =
    [
        () => MainButton("Main button", Icons.Play, Nothing, Control.F),
        () => Button("Button", Icons.Home, Nothing),
        () => Toggle("Toggle on", true, _ => { }),
        () => Toggle("Toggle off", false, _ => { }),
        () => Slider("Slider", 0.6f, _ => { }),
        () => Dropdown("Dropdown", ["Afternoon", "Night"], 0, _ => { }),
        () => ContextButton("Context button", Icons.Crate, Nothing, Control.G),
        () => TouchButton("Sprint", Icons.Sprint, Control.PadRightTrigger),
    ];

    public override string Name => "screens";

    public override void Make(SheetFolder folder)
    {
        // The samples are the outer loop and the column count is the number of states, so each row
        // shows one widget in all its states.
        folder.Save(
            "widgets",
            States.Length,
            Samples.SelectMany(sample => States.Select(state => InState(sample, state)))
        );
        folder.Save("icons", Catalogue());
        // The spreads run each sequence to its end, so the desk studio is disposed of before the
        // touch one opens. Four desk and two touch pictures make three rows.
        foreach (var (width, height) in Windows)
            folder.Save($"{width}x{height}", 2, [.. AtADesk(width, height), .. ByTouch(width, height)]);
        foreach (var (width, height) in Windows)
            folder.Save($"town-{width}x{height}", 2, [.. InTown(width, height, ControlLayout.Desk)]);
        folder.Save("town-touch", 2, [.. InTown(1280, 720, ControlLayout.Touch)]);
    }

    private static void Nothing() { }

    private static Studio Backdrop(ControlLayout layout, params Entity[] screens)
    {
        var studio = new Studio(layout: layout);
        studio.Look(new(0, 2.4f, -5), new(0, 1.8f, 0));
        foreach (var screen in screens)
            studio.World.Spawn(screen);
        studio.Wait(SettleSeconds);
        return studio;
    }

    private static Texture InState(Template template, string state)
    {
        const int Width = 380;
        const int Height = 104;

        var sample = template().At(Anchor.Centre);
        var other = Button("Other", null, Nothing).At(Anchor.Top);
        var menu = Menu("Menu", Panel(600, Space(200)), other, sample);
        // The second button gives the focus somewhere else to go, so the sample starts focused
        // only in the state that shows it.
        menu.Get<Menu>().First = (state == "focused" ? sample : other).Get<Widget>();
        sample.Get<Widget>().IsUsable = state != "disabled";

        using var studio = Backdrop(ControlLayout.Desk, menu);
        // Read after Backdrop has let the menu settle, since the place of the sample comes from
        // its layout.
        var middle = sample.Get<Rect>().ScreenBounds.Centre;
        // Pressing needs the pointer over the sample as well as the button down; the other states
        // park it in the corner.
        studio.World.Input.Devices.MoveMouse(state is "hovered" or "pressed" ? middle : Vector2.Zero, Vector2.One);
        studio.World.Input.Devices.SetButton(Control.MouseLeft, state == "pressed");
        studio.Wait(SettleSeconds);

        using var whole = studio.Photograph("", 1280, 720).ToImage();
        // Crops the screen around the sample by shifting the whole picture. With the middle at
        // (640, 360) it is drawn at (-450, -308), which brings that point to (190, 52), the centre
        // of the crop.
        return new Texture(state, Width, Height).Paint(canvas =>
            canvas.DrawImage(whole, Width / 2 - middle.X, Height / 2 - middle.Y, SkiaSharp.SKSamplingOptions.Default)
        );
    }

    private static Texture Catalogue()
    {
        // Reflection picks up new icons by itself, but it requires each public field of both
        // classes to be a static Sprite.
        var icons = typeof(Icons)
            .GetFields()
            .Concat(typeof(CityIcons).GetFields())
            .Select(field => Icon((Sprite)field.GetValue(null)!, 48));
        // Selects by enum order: Digit9 and the controls valued above it get a cap, so reordering
        // the enum changes the sheet.
        var caps = Enum.GetValues<Control>()
            .Where(control => control >= Control.Digit9)
            .Select(control => KeyCap(control));
        var gauge = Gauge(160, "KM/H", out var revs, out var speed);
        var bars = Column(
            Theme.Gap,
            Subheading("Bars"),
            Bar(out var full),
            Bar(out var half),
            Bar(out var low, Color.Hex(0xE5484D))
        );
        (revs.Fill, speed.Text, full.Fill, half.Fill, low.Fill) = (0.62f, "128", 1, 0.55f, 0.12f);
        var prose = Text(
            "A gang is causing trouble by the harbour. Get there before the time runs out, and make the arrests. Text that is too long for its box wraps, and then shrinks.",
            3
        );

        var panel = Panel(
            1100,
            [
                Heading("Icons, key caps and gauges"),
                .. icons.Chunk(15).Select(row => Row(18, row)),
                Rule(),
                .. caps.Chunk(18).Select(row => Row(8, row)),
                Rule(),
                Row(40, gauge, bars.Wide(280), prose.Wide(440)),
            ]
        );
        using var studio = Backdrop(ControlLayout.Desk, Screen("Catalogue", 0, panel), SignInTheWorld());
        return studio.Photograph("", 1920, 1080);
    }

    private static Entity SignInTheWorld()
    {
        var bar = Bar(out var health).At(Anchor.Bottom).Wide(100);
        health.Fill = 0.7f;
        // At 0.006 metres a unit, the 100 by 32 panel is 0.6 metres wide and about 0.19 high.
        return new Entity("Sign", new(0, 0.65f, 0), Quaternion.Yaw(25))
            .With(new WorldPanel { Size = new(100, 32), MetresPerUnit = 0.006f })
            .Holding(bar, Word("In the world", 14).At(Anchor.Top));
    }

    private static Studio OnFoot(ControlLayout layout, int width, int height)
    {
        var studio = Backdrop(
            layout,
            OnFootControls.Build(layout, canJump: true, isFighting: () => false, isAtLedge: () => false),
            Prompts(ContextButton("Drop props", Icons.Crate, Nothing, Control.G, Control.PadNorth)),
            EscapeMenu.Build(
                [OnFootControls.List(canJump: true), FightingControls.List],
                Toggle("Shadows", true, _ => { }),
                Slider("Volume", 0.8f, _ => { }),
                Dropdown("Time of day", ["Morning", "Afternoon", "Night"], 1, _ => { })
            )
        );
        // Set before any input, because ByTouch turns the bounds of widgets into touch points and
        // these must suit the size photographed.
        studio.World.Stage.ScreenSize = new(width, height);
        return studio;
    }

    private static IEnumerable<Texture> AtADesk(int width, int height)
    {
        using var studio = OnFoot(ControlLayout.Desk, width, height);
        // No taps are given here, so this is the screen as first built; each later call carries on
        // from the state before it.
        yield return After("keyboard");
        yield return After("menu by keyboard", Control.Escape);
        yield return After("gamepad", Control.PadEast);
        yield return After("menu by gamepad", Control.PadStart, Control.PadUp, Control.PadUp, Control.PadSouth);

        Texture After(string caption, params Control[] taps)
        {
            foreach (var control in taps)
            {
                // Each tap is released before the wait, so the next control in the list acts on a
                // settled screen.
                studio.World.Input.Devices.SetButton(control, true);
                studio.World.Input.Devices.SetButton(control, false);
                studio.Wait(SettleSeconds);
            }
            return studio.Photograph(caption, width, height);
        }
    }

    private static IEnumerable<Texture> ByTouch(int width, int height)
    {
        using var studio = OnFoot(ControlLayout.Touch, width, height);
        // Fingers 1 and 2 are not lifted, so both are still down when finger 3 taps the menu. The
        // stick is touched off its centre, at 0.62 and 0.66 of its bounds.
        Finger(1, TouchPhase.Began, "Move Stick", new(0.62f, 0.66f));
        Finger(2, TouchPhase.Began, "Sprint", Anchor.Centre);
        yield return studio.Photograph("two fingers", width, height);
        Finger(3, TouchPhase.Began, "Menu", Anchor.Centre);
        Finger(3, TouchPhase.Ended, "Menu", Anchor.Centre);
        yield return studio.Photograph("menu by touch", width, height);

        // Finds the widget by name at each call, so renaming one in the controls breaks the lookup
        // here.
        void Finger(int id, TouchPhase phase, string name, Vector2 where)
        {
            studio.World.Input.Devices.SetTouch(
                id,
                phase,
                studio.World.FindByName(name)!.Get<Rect>().ScreenBounds.At(where)
            );
            studio.Wait(SettleSeconds);
        }
    }
}
