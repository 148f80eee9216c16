/*
 * Checks how stored preferences are first written, changed on the settings screen and applied to a
 * scene. Start runs MainUtility for one frame, which fills in the defaults and sets the
 * resolution. Load_Settings applies the stored choices to the camera, reflections and music, and
 * SettingsMenu shows and stores them. The tests share no world: each passes its own Preferences to
 * a TestWorld, and two worlds given the same instance play the part of two starts of the game. The
 * helpers at the end build the camera, effect and widgets, and act as the player's hand on the
 * widgets.
 */
using Bayside.Content.Screens;
using Bayside.Engine.Graphics.Post;
using Brenlow;
using Sorvi.Rendering;

namespace Bayside.Tests.Cars.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// Values are doubles because they are compared with what GetFloat returns. The music volume is
    /// therefore written 0.7f: widened from a float it equals the stored value exactly, which 0.7
    /// as a double would not.
    /// </summary>
    private static readonly Dictionary<string, double> FirstRunDefaults = new()
    {
        ["FirstRun"] = 3,
        ["Target FPS"] = 60,
        ["OriginalX"] = 1280,
        ["OriginalY"] = 720,
        ["ResQuality"] = 1,
        ["Difficulty Level"] = 0,
        ["ControlType"] = 0,
        ["accelSensibility"] = 100,
        ["SteeringWheelSens"] = 250,
        ["CarColor0"] = 0,
        ["Music"] = 0.7f,
        ["ShowPositionUI"] = 3,
        ["Car0"] = 3,
        ["Level0"] = 3,
        ["Award_Level_0"] = 3,
        ["Award_Level_1"] = 3,
        ["Award_Level_2"] = 3,
        ["Award_Level_3"] = 3,
        ["TotalScores"] = 1400,
        ["Display FPS"] = 0,
        ["Anti Aliasing"] = 3,
        ["Sun Shaft"] = 0,
        ["Dynamic Camera"] = 1,
        ["Wheel Smoke"] = 1,
    };

    [Fact]
    public void AFirstRunWritesEveryDefaultOnceAndLaterStartsKeepWhatThePlayerChanged()
    {
        var preferences = new Preferences();
        // The first world is disposed at the end of this block, before the second start uses the
        // same preferences.
        using (var first = Start(preferences))
        {
            Assert.Equal(FirstRunDefaults, FirstRunDefaults.ToDictionary(pair => pair.Key, pair => Stored(pair.Key)));
            Assert.False(preferences.Has("Reflection") || preferences.Has("ShowLocalPosition"));
            // The default ResQuality of 1 gives 70 % of the window along each side: 1280 x 720
            // becomes 896 x 504.
            Assert.Equal(896 * 504, first.World.Stage.Quality.PixelBudget);
        }
        // One default is changed and one key is added that the defaults do not contain; the second
        // start must keep both.
        preferences.SetInt("TotalScores", 50);
        preferences.SetInt("Car2", 3);
        // The clock is slowed before MainUtility runs, so a scale of 1 afterwards shows that a
        // start resets it.
        using var later = Start(preferences, timeScale: 0.5f);
        Assert.Equal((50, 3), (preferences.GetInt("TotalScores"), preferences.GetInt("Car2")));
        Assert.Equal(1, later.World.Clock.Scale);

        // A missing key gives NaN, which equals none of the defaults and so fails the comparison
        // instead of passing for a stored 0.
        double Stored(string key) => preferences.Has(key) ? preferences.GetFloat(key) : double.NaN;
    }

    /// <summary>
    /// Choices 0, 1 and 2 take 50, 70 and 85 % of each side, so choice 2 gives 1088 x 612. Choices
    /// outside that range leave the pixel budget at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 640 * 360)]
    [InlineData(1, 896 * 504)]
    [InlineData(2, 1088 * 612)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void TheResolutionIsAShareOfTheFirstRunsWindowAndOtherChoicesChangeNothing(int choice, int pixels)
    {
        var preferences = new Preferences();
        // This marks the first run as done, so the size and choice set here are kept and not
        // replaced by the defaults.
        preferences.SetInt("FirstRun", 3);
        preferences.SetInt("OriginalX", 1280);
        preferences.SetInt("OriginalY", 720);
        preferences.SetInt("ResQuality", choice);
        using var test = Start(preferences);
        Assert.Equal(pixels, test.World.Stage.Quality.PixelBudget);
    }

    [Fact]
    public void AStoreThatCannotBeReadIsSetAsideAndTheGameStartsAsOnAFirstRun()
    {
        string folder = Directory.CreateTempSubdirectory("race-settings").FullName;
        try
        {
            string path = Path.Combine(folder, "progress.json");
            // The text breaks off after a key, so it is not valid JSON. Its score of 99999 must
            // not survive: the test expects the first-run 1400.
            File.WriteAllText(path, "{\"TotalScores\": 99999, \"Car1\": ");
            var log = new Log();
            List<string> warnings = [];
            // The handler is attached before the preferences are opened, so that a warning raised
            // while the file is read is caught.
            log.Written += (_, message) => warnings.Add(message);
            using var test = Start(new Preferences(path, log));
            Assert.Equal(1400, test.World.Preferences.Score());
            Assert.Single(warnings);
            Assert.True(File.Exists(path + ".damaged-1"));
        }
        finally
        {
            // The world is declared inside the try block and is therefore disposed before the
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheSettingsScreenShowsWhatIsStoredAndStoresEachChangeButTheReflectionsOnlyOnClosing()
    {
        var preferences = new Preferences();
        preferences.SetInt("Anti Aliasing", 2);
        preferences.SetFloat("accelSensibility", 100);
        preferences.SetInt("ShowPositionUI", 3);
        using var test = new TestWorld(
            new WorldOptions { Scenes = [new("Menu", _ => { })], Preferences = preferences }
        );
        // The camera, the reflections and the music are in place before Load_Settings and the menu
        // are spawned, which act on them.
        var camera = MainCamera(test);
        var effect = Reflections(test, enabled: false);
        var music = test.World.Spawn(new Entity("Music")).Add(new AudioSource());
        test.World.Spawn(new Entity("Loader")).Add(new Load_Settings { music = music });
        var menu = new SettingsMenu
        {
            reflection = Choice(test, 3),
            antiAliasing = Choice(test, 4),
            AccelSensibility = Widgets.Slider("Tilt", 0, _ => { }, 0, 200).Get<Slider>(),
            AccelSensibilityInfo = new Label(),
            musicVolume = Widgets.Slider("Music", 0, _ => { }).Get<Slider>(),
            positionUI = Widgets.Toggle("Places", false, _ => { }).Get<Toggle>(),
        };
        // The widgets are parts of larger rows, so the root of each row is spawned, not just the
        // entity that holds the component.
        foreach (var widget in new Component[] { menu.AccelSensibility, menu.musicVolume, menu.positionUI })
            test.World.Spawn(widget.Entity.Root);
        test.World.Spawn(new Entity("Info")).Add(menu.AccelSensibilityInfo);
        test.World.Spawn(new Entity("Settings")).Add(menu);
        test.Frames();

        Assert.Equal(
            (2, 100f, "100", true),
            (menu.antiAliasing.Value, menu.AccelSensibility.Value, menu.AccelSensibilityInfo.Text, menu.positionUI.IsOn)
        );

        // Choice 1 takes effect on the camera and the reflections at once, at full size, but
        // reaches the preferences through Close_Save.
        Choose(menu.reflection, 1);
        Assert.Equal((RenderingPath.Deferred, true, false), (camera.RenderingPath, Switched(effect), Halved(effect)));
        Assert.False(preferences.Has("Reflection"));
        menu.Close_Save();
        Assert.Equal(1, preferences.GetInt("Reflection"));
        // The menu has not been closed again after this choice, so the scene changes while the
        // stored value stays 1.
        Choose(menu.reflection, 0);
        Assert.Equal(
            (RenderingPath.Forward, false, 1),
            (camera.RenderingPath, Switched(effect), preferences.GetInt("Reflection"))
        );

        // Anti-aliasing, unlike the reflections, is stored as soon as it is chosen.
        Choose(menu.antiAliasing, 0);
        Assert.Equal((0, AntiAliasingMode.None), (preferences.GetInt("Anti Aliasing"), camera.AntiAliasing));

        Slide(menu.AccelSensibility, 42.5f);
        Assert.Equal((42.5f, "42.5"), (preferences.GetFloat("accelSensibility"), menu.AccelSensibilityInfo.Text));
        Slide(menu.musicVolume, 0.25f);
        Assert.Equal(0.25f, music.Volume);

        // Places shown are stored as 3 and places hidden as 0.
        menu.positionUI.IsOn = false;
        menu.positionUI.Changed!(false);
        test.Frames();
        Assert.Equal(0, preferences.GetInt("ShowPositionUI"));

        static void Slide(Slider slider, float value)
        {
            // The value is set before the handler is called, so the handler gets the same number
            // from the slider and from its argument.
            slider.Value = value;
            slider.Changed!(value);
        }
    }

    // The stored reflection choice, how the main camera draws afterwards and whether its reflections run, and at what
    // size. The camera starts deferred without depth, the scene's reflections on at half size.
    [Theory]
    [InlineData(0, RenderingPath.Forward, true, true, false, true)]
    [InlineData(1, RenderingPath.Deferred, false, true, true, false)]
    [InlineData(2, RenderingPath.Deferred, false, false, true, true)]
    [InlineData(7, RenderingPath.Deferred, false, true, true, true)]
    public void ARaceSceneStartsWithTheStoredReflectionChoice(
        int stored,
        RenderingPath path,
        bool depth,
        bool shadows,
        bool reflecting,
        bool halved
    )
    {
        // Choice 0 draws forward with depth and stops the reflections, 1 runs them at full size,
        // and 2 hides the blob shadow. The unknown choice 7 must leave the camera and effect as
        // the test set them.
        var preferences = new Preferences();
        preferences.SetInt("Reflection", stored);
        preferences.SetInt("Anti Aliasing", 1);
        preferences.SetFloat("Music", 0.4f);
        preferences.SetInt("ShowLocalPosition", 3);
        using var test = new TestWorld(
            new WorldOptions { Scenes = [new("Track", _ => { })], Preferences = preferences }
        );
        var camera = MainCamera(test);
        // The path is set to deferred before the loader runs, so forward drawing in the first case
        // can only come from the stored choice.
        camera.RenderingPath = RenderingPath.Deferred;
        var effect = Reflections(test, enabled: true);
        var music = test.World.Spawn(new Entity("Music")).Add(new AudioSource());
        var shadow = test.World.Spawn(new Entity("Blob Shadow"));
        shadow.Add(new ShadowProjector_Settings());
        test.World.Spawn(new Entity("Loader")).Add(new Load_Settings { music = music });
        test.Frames();

        Assert.Equal((path, depth, shadows), (camera.RenderingPath, camera.HasDepthTexture, shadow.Shown));
        Assert.Equal((reflecting, halved), (Switched(effect), Halved(effect)));
        Assert.Equal((AntiAliasingMode.FastApproximate, 0.4f), (camera.AntiAliasing, music.Volume));
    }

    private static TestWorld Start(Preferences preferences, float timeScale = 1)
    {
        var test = new TestWorld(new WorldOptions { Scenes = [new("Start", _ => { })], Preferences = preferences });
        // The scale is set before MainUtility is spawned, so the frame below shows what a start
        // does to it. The caller disposes the world.
        test.World.Clock.Scale = timeScale;
        test.World.Spawn(new Entity("Start-up")).Add(new MainUtility());
        test.Frames();
        return test;
    }

    /// <summary>The reflections of the scene's post-processing, both of their passes at half size.</summary>
    private static StochasticReflections Reflections(TestWorld test, bool enabled)
    {
        var profile = new PostProcessProfile();
        var effect = profile.Add(new StochasticReflections());
        // The effect goes into the volume's profile and is also returned, so tests read the very
        // object that the settings change.
        effect.enabled.Override(enabled);
        effect.raycastDownsample.Override(true);
        effect.resolveDownsample.Override(true);
        test.World.Spawn(new Entity("Volume")).Add(new PostProcessVolume { profile = profile });
        return effect;
    }

    /// <summary>
    /// The setting converts to a plain bool here, which lets the tests compare it inside tuples.
    /// </summary>
    private static bool Switched(StochasticReflections effect) => effect.enabled;

    private static bool Halved(StochasticReflections effect)
    {
        // Both passes must agree, or a single answer would hide that just one of them was resized.
        // The type argument makes the comparison one of plain bools.
        Assert.Equal<bool>(effect.raycastDownsample, effect.resolveDownsample);
        return effect.raycastDownsample;
    }

    /// <summary>
    /// The tag marks this camera as the main one, so it must be set for the settings to reach it.
    /// </summary>
    private static Camera MainCamera(TestWorld test) =>
        test.World.Spawn(new Entity("Main Camera") { Tag = Camera.MainTag }).Add(new Camera());

    private static Dropdown Choice(TestWorld test, int options)
    {
        // The options are named by their index and the handler does nothing; the row is spawned
        // here, so the caller need not do it.
        var row = Widgets.Dropdown("Choice", [.. Enumerable.Range(0, options).Select(i => $"{i}")], 0, _ => { });
        test.World.Spawn(row);
        return row.Get<Dropdown>();
    }

    private static void Choose(Dropdown dropdown, int value)
    {
        // As with the sliders, the value comes first and the handler second, in the order that a
        // player's choice would bring them.
        dropdown.Value = value;
        dropdown.Changed!(value);
    }
}
