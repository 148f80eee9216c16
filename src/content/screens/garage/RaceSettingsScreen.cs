/*
 * Builds the settings form and hands its widgets to a SettingsMenu component, which is given every
 * control and does the keeping of values. Build makes the rows first, then passes their Dropdown,
 * Slider, Label and Toggle parts to settings, and only then lays the rows out in two columns and
 * attaches settings to the screen. The screen comes back hidden, so the caller shows it; Done and
 * dismissal both leave through Close.
 */
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// The race mode's settings, in two columns: the picture on the left, and the controls, sound and race display on the
/// right. Each change is kept at once; the reflection choice is tried at once and kept as the screen closes.
/// </summary>
public static class RaceSettingsScreen
{
    private const float ColumnWidth = 420;
    private const float ColumnGap = 32;

    private static readonly string[] OffOn = ["Off", "On"];

    /// <param name="closed">After the choices are kept.</param>
    public static Entity Build(Action closed)
    {
        var settings = new SettingsMenu();
        // Declared before it is built because Close captures it, and the Done button needs Close
        // before the screen exists.
        Entity screen = null!;

        var resolution = Choice("Resolution", ["50%", "70%", "85%"]);
        var reflection = Choice("Reflections", ["Off", "On", "On, no blob shadows"]);
        var antiAliasing = Choice("Smoothing", ["None", "Fast", "Fine", "Temporal"]);
        var sunShaft = Choice("Sun shafts", OffOn);
        var wheelSmoke = Choice("Wheel smoke", OffOn);
        var displayFps = Choice("Frame rate", ["Hidden", "Shown"]);
        var dynamicCamera = Choice("Camera sway", OffOn);
        var controlType = Choice("Touch steering", ["Buttons", "Wheel", "Tilt"]);
        var tilt = Number("Tilt sensitivity", 10, 200, 5);
        var wheel = Number("Wheel sensitivity", 50, 500, 10);
        var music = Number("Music volume", 0, 1, 0.05f);
        // The callbacks of both toggles are empty because settings receives the widgets themselves
        // below.
        var places = Toggle("Places panel", false, _ => { });
        var markers = Toggle("Place markers", false, _ => { });

        (settings.resolution, settings.reflection, settings.antiAliasing, settings.sunShaft) = (
            resolution.Get<Dropdown>(),
            reflection.Get<Dropdown>(),
            antiAliasing.Get<Dropdown>(),
            sunShaft.Get<Dropdown>()
        );
        (settings.wheelSmoke, settings.displayFPS, settings.dynamicCamera, settings.controlType) = (
            wheelSmoke.Get<Dropdown>(),
            displayFps.Get<Dropdown>(),
            dynamicCamera.Get<Dropdown>(),
            controlType.Get<Dropdown>()
        );
        (settings.AccelSensibility, settings.AccelSensibilityInfo) = Parts(tilt);
        (settings.SteerWheelSensibility, settings.SteerWheelInfo) = Parts(wheel);
        (settings.musicVolume, settings.musicVolumeInfo) = Parts(music);
        (settings.positionUI, settings.localPosition) = (places.Get<Toggle>(), markers.Get<Toggle>());

        var picture = Column(
                Theme.Gap,
                Subheading("Picture"),
                resolution,
                reflection,
                antiAliasing,
                sunShaft,
                wheelSmoke,
                displayFps,
                dynamicCamera
            )
            .Wide(ColumnWidth);
        var play = Column(
                Theme.Gap,
                Subheading("Controls and sound"),
                controlType,
                tilt,
                wheel,
                music,
                Subheading("Race display"),
                places,
                markers
            )
            .Wide(ColumnWidth);
        var done = MainButton("Done", Icons.Check, Close, Control.Enter).Wide(220);
        // The width is both columns, the gap and the padding on either side: 2 * 420 + 32 = 872,
        // plus twice Theme.PanelPadding.
        var panel = Panel(
            2 * ColumnWidth + ColumnGap + 2 * Theme.PanelPadding,
            Heading("Settings"),
            Row(ColumnGap, picture.At(Anchor.Top), play.At(Anchor.Top)),
            done.At(Anchor.Right)
        );
        screen = Menu("Race Settings", panel).With(settings);
        screen.Get<Menu>().First = resolution.Get<Widget>();
        screen.Get<Menu>().Dismissed = Close;
        screen.Shown = false;
        return screen;

        // Saves first, so that closed runs with the choices already kept and the screen already
        // hidden.
        void Close()
        {
            settings.Close_Save();
            screen.Shown = false;
            closed();
        }
    }

    /// <summary>
    /// Starts on option 0 with an empty callback; a choice reaches the settings only through the
    /// Dropdown that Build passes on.
    /// </summary>
    private static Entity Choice(string caption, string[] options) => Dropdown(caption, options, 0, _ => { });

    /// <summary>A slider that keeps to steps, so that the number beside it reads plainly.</summary>
    private static Entity Number(string caption, float min, float max, float step)
    {
        // Snap captures this variable, which is filled only after the row is made, so Snap must
        // not run before then.
        Slider slider = null!;
        // The row starts at min, and Snap writes the rounded value back to the slider. With a step
        // of 5, 63 gives 12.6 steps, rounds to 13 and becomes 65. A tie goes to the even step:
        // 62.5 gives 12.5, rounds to 12 and becomes 60. A value already on a step stays as it is.
        var row = Slider(caption, min, Snap, min, max, writesValue: false);
        slider = row.Get<Slider>();
        return row;

        // In decimal, so that a step of 0.05 lands on 0.7 and not a hair beside it.
        void Snap(float value) => slider.Value = (float)(Math.Round((decimal)value / (decimal)step) * (decimal)step);
    }

    /// <summary>
    /// Relies on the row having a child named "Value" that carries the Label; without it this
    /// throws.
    /// </summary>
    private static (Slider, Label) Parts(Entity slider) =>
        (slider.Get<Slider>(), slider.FindChild("Value")!.Get<Label>());
}
