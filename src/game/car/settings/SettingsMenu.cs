/*
 * Joins each control to one key of the preferences. Waking attaches the handlers, and starting
 * fills the controls from the store; from then on a change runs its handler, which reads the
 * control's present value and writes it through one of the shared Store helpers. Music,
 * resolution, reflection and anti-aliasing also act on the open scene, while the other choices are
 * only stored here. Every control may be left unset, and its setting then stays as stored.
 */
using System.Globalization;

namespace Brenlow;

/// <summary>
/// The race mode's settings screen. It shows what is stored, and stores each change at once, except the reflection
/// choice: that is tried on the open scene, and kept only by <see cref="Close_Save"/>. It binds its own controls.
/// </summary>
public sealed class SettingsMenu : Component
{
    public Dropdown? resolution;
    public Dropdown? reflection;
    public Dropdown? antiAliasing;
    public Dropdown? controlType;
    public Dropdown? sunShaft;
    public Dropdown? wheelSmoke;
    public Dropdown? displayFPS;
    public Dropdown? dynamicCamera;

    public Slider? AccelSensibility;
    public Label? AccelSensibilityInfo;
    public Slider? SteerWheelSensibility;
    public Label? SteerWheelInfo;
    public Slider? musicVolume;
    public Label? musicVolumeInfo;

    public Toggle? positionUI;
    public Toggle? localPosition;

    private Preferences Preferences => World.Preferences;

    public void Accelometer_Sensibility() => StoreSlider(AccelSensibility, AccelSensibilityInfo, RaceKeys.TiltGain);

    public void SteerWheel_Sensibility() =>
        StoreSlider(SteerWheelSensibility, SteerWheelInfo, RaceKeys.SteeringWheelSens);

    public void Music_Volume()
    {
        StoreSlider(musicVolume, musicVolumeInfo, RaceKeys.Music);
        // Storing alone would not be heard, because Load_Settings reads the stored volume only as
        // it starts; the new value is handed to it directly if the scene has one.
        if (musicVolume is not null)
            World.Find<Load_Settings>()?.Update_MusicVolume(musicVolume.Value);
    }

    public void Set_Resolution()
    {
        // Stored first, because ScreenResolution takes no argument and reads the choice back from
        // the preferences.
        StoreDropdown(resolution, RaceKeys.ResQuality);
        ScreenResolution.Apply(World);
    }

    public void Set_Reflection()
    {
        // With keepDepth false, turning reflections off leaves the camera's depth texture as it
        // was, whereas Load_Settings demands one at scene start. Choice 2, hidden shadows, changes
        // nothing during this trial; blob shadows read the stored choice as they start.
        if (reflection is not null)
            GraphicsChoices.ApplyReflection(World, World.Stage.MainCamera, reflection.Value, keepDepth: false);
    }

    /// <summary>
    /// Returns before anything is stored; the write comes at the end of the frame, when the
    /// toggle's state is read.
    /// </summary>
    public void Toggle_LocalPosition() => Run(StoreToggleLater(localPosition, RaceKeys.ShowLocalPosition));

    public void Toggle_PositionUI() => Run(StoreToggleLater(positionUI, RaceKeys.ShowPositionUI));

    public void Set_ControlType() => StoreDropdown(controlType, RaceKeys.ControlType);

    public void Set_SunShaft() => StoreDropdown(sunShaft, RaceKeys.SunShaft);

    public void Set_WheelSmoke() => StoreDropdown(wheelSmoke, RaceKeys.WheelSmoke);

    public void Set_DisplayFPS() => StoreDropdown(displayFPS, RaceKeys.DisplayFps);

    public void Set_DynamicCamera() => StoreDropdown(dynamicCamera, RaceKeys.DynamicCamera);

    public void Set_AntiAliasing()
    {
        StoreDropdown(antiAliasing, RaceKeys.AntiAliasing);
        // A number outside the known modes is still stored, but the camera keeps its present mode.
        if (antiAliasing is not null)
            GraphicsChoices.ApplyAntiAliasing(World.Stage.MainCamera, antiAliasing.Value);
    }

    /// <summary>
    /// Until this runs the store holds the earlier choice, and the next scene to start
    /// Load_Settings goes back to it.
    /// </summary>
    public void Close_Save() => StoreDropdown(reflection, RaceKeys.Reflection);

    protected override void OnWake()
    {
        Bind(resolution, Set_Resolution);
        Bind(reflection, Set_Reflection);
        Bind(antiAliasing, Set_AntiAliasing);
        Bind(controlType, Set_ControlType);
        Bind(sunShaft, Set_SunShaft);
        Bind(wheelSmoke, Set_WheelSmoke);
        Bind(displayFPS, Set_DisplayFPS);
        Bind(dynamicCamera, Set_DynamicCamera);
        AccelSensibility?.Changed += _ => Accelometer_Sensibility();
        SteerWheelSensibility?.Changed += _ => SteerWheel_Sensibility();
        musicVolume?.Changed += _ => Music_Volume();
        positionUI?.Changed += _ => Toggle_PositionUI();
        localPosition?.Changed += _ => Toggle_LocalPosition();

        // The event's argument is dropped and the handler reads the control itself, so the same
        // parameterless methods can be called directly too.
        static void Bind(Dropdown? dropdown, Action handler) => dropdown?.Changed += _ => handler();
    }

    protected override void OnStart()
    {
        ShowSlider(AccelSensibility, AccelSensibilityInfo, RaceKeys.TiltGain);
        ShowSlider(SteerWheelSensibility, SteerWheelInfo, RaceKeys.SteeringWheelSens);
        ShowSlider(musicVolume, musicVolumeInfo, RaceKeys.Music);
        ShowDropdown(resolution, RaceKeys.ResQuality);
        ShowDropdown(reflection, RaceKeys.Reflection);
        ShowDropdown(antiAliasing, RaceKeys.AntiAliasing);
        ShowDropdown(controlType, RaceKeys.ControlType);
        ShowDropdown(sunShaft, RaceKeys.SunShaft);
        ShowDropdown(displayFPS, RaceKeys.DisplayFps);
        ShowDropdown(dynamicCamera, RaceKeys.DynamicCamera);
        ShowDropdown(wheelSmoke, RaceKeys.WheelSmoke);
        // On means exactly 3 in the store; a stored 1 shows as off.
        localPosition?.IsOn = Preferences.IsYes(RaceKeys.ShowLocalPosition);
        positionUI?.IsOn = Preferences.IsYes(RaceKeys.ShowPositionUI);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every system language: 0.7 is
    /// never shown as "0,7".
    /// </summary>
    private static void Show(Label? info, float value) => info?.Text = value.ToString(CultureInfo.InvariantCulture);

    private void ShowSlider(Slider? slider, Label? info, string key)
    {
        slider?.Value = Preferences.GetFloat(key);
        // Taken from the store and not from the slider, so the label is filled even where no
        // slider is set.
        Show(info, Preferences.GetFloat(key));
    }

    private void ShowDropdown(Dropdown? dropdown, string key) => dropdown?.Value = Preferences.GetInt(key);

    private void StoreSlider(Slider? slider, Label? info, string key)
    {
        // Without a slider there is no value to keep, so both the stored number and the label stay
        // untouched.
        if (slider is null)
            return;
        Preferences.SetFloat(key, slider.Value);
        Show(info, slider.Value);
    }

    private void StoreDropdown(Dropdown? dropdown, string key)
    {
        // What is stored is the number of the chosen entry, so the order of a dropdown's entries
        // must match the numbers its readers expect: for resolution, 0, 1 and 2 are shares of 0.5,
        // 0.7 and 0.85.
        if (dropdown is not null)
            Preferences.SetInt(key, dropdown.Value);
    }

    // A screen may call this as the toggle is pressed, before it has turned over.
    private IEnumerator<Wait> StoreToggleLater(Toggle? toggle, string key)
    {
        yield return Wait.EndOfFrame;
        // On is stored as 3 and off as 0, to agree with IsYes, which would read a plain 1 as off.
        if (toggle is not null)
            Preferences.SetInt(key, toggle.IsOn ? RaceKeys.Yes : 0);
    }
}
