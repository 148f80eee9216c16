/*
 * Plays one pass through the race settings screen and checks each change in up to three places:
 * the stored preferences, the garage itself, and what the screen shows. Play drives it all, with
 * Choose, Slide and plain clicks making the changes, and ExpectShown, ValueOf and Stored reading
 * them back. The tables Choices and Sliders hold the inputs with the values expected from them,
 * and Choices serves again after the relaunch. The order matters, because the reflection choice is
 * checked both before and after the screen closes.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A player opens the race settings in the garage and changes every control: each choice is kept at once, and those
/// that the garage itself shows (the picture's resolution, reflections and smoothing, and the music) take effect
/// there and then. The reflection choice is kept as he closes the screen. He starts the game again: the screen shows
/// what he chose, and the garage opens with it applied.
/// </summary>
public sealed class SettingsScenario : Scenario
{
    public override string Name => "settings";
    protected override string Scene => GameScenes.Garage;

    protected override IReadOnlyDictionary<string, int> StoredProgress => Arrival.Trained;

    // The row, the option chosen in its list, its key and the value that stands for it.
    private static readonly (string Row, string Option, string Key, int Value)[] Choices =
    [
        ("Resolution", "85%", RaceKeys.ResQuality, 2),
        ("Smoothing", "Fast", RaceKeys.AntiAliasing, 1),
        ("Sun shafts", "On", RaceKeys.SunShaft, 1),
        ("Wheel smoke", "Off", RaceKeys.WheelSmoke, 0),
        ("Frame rate", "Shown", RaceKeys.DisplayFps, 1),
        ("Camera sway", "Off", RaceKeys.DynamicCamera, 0),
        ("Touch steering", "Tilt", RaceKeys.ControlType, 2),
    ];

    // The slider, where along its track he clicks, and the value that it stores.
    private static readonly (string Row, float Along, string Key, float Value)[] Sliders =
    [
        ("Tilt sensitivity", 0.5f, RaceKeys.TiltGain, 105),
        ("Wheel sensitivity", 1, RaceKeys.SteeringWheelSens, 500),
        ("Music volume", 0.25f, RaceKeys.Music, 0.25f),
    ];

    protected override void Play(Player player)
    {
        player.Until("the tracks show", () => player.Sees("Level Select"), within: 2);
        player.Wait(0.5f);
        player.Click("Settings");
        player.Until("the settings show", () => player.Sees("Race Settings"), within: 1);
        player.Wait(0.3f);
        // These starting options differ from those chosen below, 2 and 1, so the later checks on
        // these two rows cannot pass on settings that nobody changed.
        ExpectShown(player, "Resolution", 1);
        ExpectShown(player, "Smoothing", 3);

        foreach (var (row, option, key, value) in Choices)
        {
            // The store is read while the screen is still open, so a choice that was kept only on
            // closing would fail here.
            Choose(player, row, option);
            player.Expect(
                Stored(player).GetInt(key) == value,
                $"'{key}' held {Stored(player).GetInt(key)} after {row}: {option}"
            );
        }
        // Reflections stay out of the table because the loop wants its value stored at once, while
        // this key must still be missing until the screen closes.
        Choose(player, "Reflections", "On");
        var camera = player.World.Stage.MainCamera!;
        player.Expect(camera.RenderingPath == RenderingPath.Deferred, "reflections on left the view drawn forward");
        player.Expect(
            !Stored(player).Has(RaceKeys.Reflection),
            "the reflection choice was kept before the screen closed"
        );
        player.Expect(
            camera.AntiAliasing == AntiAliasingMode.FastApproximate,
            $"the smoothing was {camera.AntiAliasing}"
        );
        var window = player.World.Stage.ScreenSize;
        int budget = player.World.Stage.Quality.PixelBudget;
        // Each side is cut to whole pixels before multiplying, so a window of 1366 by 768 gives
        // 1161 times 652, which is 756972. Multiplying first would give another number and fail
        // the exact comparison.
        int expected = (int)(window.X * 0.85f) * (int)(window.Y * 0.85f);
        player.Expect(budget == expected, $"the view's pixels were {budget}, not {expected}");

        foreach (var (row, along, key, value) in Sliders)
        {
            Slide(player, row, along);
            player.ExpectBetween($"the stored {row}", Stored(player).GetFloat(key), value - 1e-4f, value + 1e-4f);
        }
        // The volume must agree in three places: the store, checked in the loop, the music that
        // plays, and the words beside the slider.
        var music = player.World.Find<Load_Settings>()!.music!;
        player.ExpectBetween("the music's volume", music.Volume, 0.2499f, 0.2501f);
        player.Expect(
            ValueOf(player, "Music volume") == "0.25",
            $"the music's volume read '{ValueOf(player, "Music volume")}'"
        );

        // One click flips each of these, so the checks rely on the panel starting on and the
        // markers starting off.
        player.Click("Places panel");
        player.Click("Place markers");
        player.Wait(0.1f);
        player.Expect(Stored(player).GetInt(RaceKeys.ShowPositionUI) == 0, "the places panel stayed on");
        player.Expect(Stored(player).IsYes(RaceKeys.ShowLocalPosition), "the place markers stayed off");
        player.Shot("changed");

        player.Click("Done");
        // The reflection choice is kept on closing, so the store is read only once the screen has
        // gone.
        player.Until("the settings close", () => !player.Sees("Race Settings"), within: 1);
        player.Expect(Stored(player).GetInt(RaceKeys.Reflection) == 1, "the reflection choice was not kept on closing");

        Relaunch(player);
        player.Until("the tracks show again", () => player.Sees("Level Select"), within: 2);
        player.Wait(0.5f);
        // Checked before the settings are opened again, so the start of the game must have applied
        // it. The expected count is the one worked out earlier, which holds while the window keeps
        // its size.
        player.Expect(
            player.World.Stage.Quality.PixelBudget == expected,
            "the resolution was not applied at the start"
        );
        // The music is looked up afresh, since the one found above dates from before the relaunch.
        player.ExpectBetween(
            "the music's volume after the restart",
            player.World.Find<Load_Settings>()!.music!.Volume,
            0.2499f,
            0.2501f
        );
        player.Click("Settings");
        player.Until("the settings show again", () => player.Sees("Race Settings"), within: 1);
        player.Wait(0.3f);
        // The stored value is also the option's place in its list, as with 85%, which is stored as
        // 2 and shown as option 2. A new row must keep to that or fail here.
        foreach (var (row, option, _, value) in Choices)
            ExpectShown(player, row, value);
        ExpectShown(player, "Reflections", 1);
        player.Expect(
            ValueOf(player, "Wheel sensitivity") == "500",
            $"the wheel's sensitivity read '{ValueOf(player, "Wheel sensitivity")}'"
        );
        player.Shot("kept");
    }

    private static void Choose(Player player, string row, string option)
    {
        player.Click(row);
        player.Until($"the {row} list opens", () => player.Sees($"{row} List"), within: 1);
        var list = player.World.FindByName($"{row} List")!;
        // The search stays inside this row's list, because names such as Off belong to more than
        // one row, and it asks for a Button so that another entity of the same name is passed
        // over. It throws if the option is missing.
        var button = list.Tree().First(entity => entity.Name == option && entity.Find<Button>() is not null);
        player.Click(button.Get<Rect>().ScreenBounds.Centre);
        player.Until($"the {row} list closes", () => !player.Sees($"{row} List"), within: 1);
    }

    private static void Slide(Player player, string row, float along)
    {
        // Tracks share one name, so the parent's name tells which slider this is.
        var track = player.World.Entities.First(entity =>
            entity.IsActive && entity.Name == "Track" && entity.Parent?.Name == row
        );
        var bounds = track.Get<Rect>().ScreenBounds;
        // The far end is taken one pixel inside the track, to keep the click within its bounds. On
        // a track from 400 to 600, 0.25 clicks at 450 and 1 clicks at 599.
        float x = along >= 1 ? bounds.Max.X - 1 : bounds.Min.X + (bounds.Max.X - bounds.Min.X) * along;
        player.Click(new Vector2(x, bounds.Centre.Y));
        player.Wait(0.1f);
    }

    private static void ExpectShown(Player player, string row, int value)
    {
        var dropdown = player.World.FindByName(row)!.Get<Dropdown>();
        player.Expect(dropdown.Value == value, $"{row} showed option {dropdown.Value}, not {value}");
    }

    /// <summary>The words beside a slider's track.</summary>
    private static string ValueOf(Player player, string row) =>
        player.World.FindByName(row)!.FindChild("Value")!.Get<Label>().Text;

    /// <summary>
    /// Asked of the player's world on each call, so that nothing from before the relaunch is held
    /// on to.
    /// </summary>
    private static Preferences Stored(Player player) => player.World.Preferences;
}
