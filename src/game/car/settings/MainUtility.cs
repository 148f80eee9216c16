/*
 * Prepares the state that a screen's other code reads from the clock and the preferences, and
 * gives buttons small actions to call. Waking runs in a fixed order: clock, first-run defaults if
 * the store lacks its marker, then the view's size, which depends on those defaults. After that
 * the only work per frame is watching the back key. Loading goes through SceneChange, which
 * refuses names that the game does not have.
 */
namespace Brenlow;

/// <summary>
/// Starts every race-mode screen: writes the first run's defaults once, and applies the frame rate, the time scale and
/// the resolution each time. Its handlers serve the menus' buttons.
/// </summary>
public sealed class MainUtility : Component
{
    public int targetFPS = 60;

    /// <summary>The score that a new player starts with.</summary>
    public int startingScore = 1400;

    public AudioSource? clickSound;

    /// <summary>Shown while <see cref="LoadLevel"/> loads.</summary>
    public Entity? Loading;

    /// <summary>Opened and closed by the back key.</summary>
    public Entity? exitMenu;

    public void Exit() => World.Quit();

    public void SetTrue(Entity target) => target.Shown = true;

    public void SetFalse(Entity target) => target.Shown = false;

    public void ToggleObject(Entity target) => target.Shown = !target.Shown;

    public void LoadLevel(string name)
    {
        Loading?.Shown = true;
        SceneChange.To(World, name, inBackground: true);
    }

    public void Click_Sound()
    {
        if (clickSound?.Clip is { } clip)
            clickSound.PlayOnce(clip);
    }

    protected override void OnWake()
    {
        Clock.Scale = 1;
        // The field overwrites the stored rate at each wake, so a value stored elsewhere under
        // this key does not survive the next screen.
        World.Preferences.SetInt(RaceKeys.TargetFps, targetFPS);
        Clock.TargetFrameRate = targetFPS;
        // Only exactly 3 counts as done; a missing marker or any other number writes the defaults
        // again, over progress and settings alike.
        if (World.Preferences.GetInt(RaceKeys.FirstRun) != RaceKeys.Yes)
            WriteFirstRunDefaults();
        // Has to follow the defaults, since it reads the size and the choice from the store. A
        // first run at 1920 by 1080 with choice 1, a share of 0.7, gives 1344 × 756 = 1,016,064
        // pixels.
        ScreenResolution.Apply(World);
    }

    protected override void OnFrame()
    {
        if (World.Input[Control.Escape].Pressed)
            exitMenu?.Shown = !exitMenu.Shown;
    }

    private void WriteFirstRunDefaults()
    {
        var preferences = World.Preferences;
        var screen = World.Stage.ScreenSize;
        preferences.SetInt(RaceKeys.OriginalX, (int)screen.X);
        preferences.SetInt(RaceKeys.OriginalY, (int)screen.Y);
        preferences.SetInt(RaceKeys.ResQuality, 1);
        preferences.SetInt(RaceKeys.Difficulty, 0);
        preferences.SetInt(RaceKeys.ControlType, 0);
        preferences.SetFloat(RaceKeys.TiltGain, 100);
        preferences.SetFloat(RaceKeys.SteeringWheelSens, 250);
        preferences.SetInt(RaceKeys.CarColor(0), 0);
        preferences.SetFloat(RaceKeys.Music, 0.7f);
        preferences.SetInt(RaceKeys.ShowPositionUI, RaceKeys.Yes);
        preferences.SetInt(RaceKeys.Car(0), RaceKeys.Yes);
        preferences.SetInt(RaceKeys.Level(0), RaceKeys.Yes);
        // NoAward is 3, so any place from 0 to 2 is lower and Update_Award will keep it.
        for (int level = 0; level < 4; level++)
            preferences.SetInt(RaceKeys.Award(level), RaceKeys.NoAward);
        preferences.SetInt(RaceKeys.TotalScores, startingScore);
        preferences.SetInt(RaceKeys.DisplayFps, 0);
        preferences.SetInt(RaceKeys.AntiAliasing, 3);
        preferences.SetInt(RaceKeys.SunShaft, 0);
        preferences.SetInt(RaceKeys.DynamicCamera, 1);
        preferences.SetInt(RaceKeys.WheelSmoke, 1);
        // Written last, so that if a write above throws, the next wake starts the defaults over.
        preferences.SetInt(RaceKeys.FirstRun, RaceKeys.Yes);
    }
}
