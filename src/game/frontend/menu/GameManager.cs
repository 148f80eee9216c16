namespace Bayside.Game.Frontend;

/// <summary>
/// Runs the main menu: the intro, the title menu, and the four selection screens in their order (officer, dog, police
/// car, motorbike), then the loading screen. The chosen officer, car and motorbike reach the play scene only through
/// the stored choices, which follow the item on show every frame.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string CutSceneKey = "CutScene";
    public const string SelectedDogKey = "SelectedDog";
    public const string SelectedCharacterKey = "SelectedCharacter";
    public const string SelectedCarKey = "SelectedCar";
    public const string SelectedBikeKey = "SelectedBike";

    // The panels of Menus, by index; 4 has no place in the flow.
    public const int CarMenu = 0;
    public const int BikeMenu = 1;
    public const int CharacterMenu = 2;
    public const int TitleMenu = 3;
    public const int DogMenu = 5;
    public const int LoadingMenu = 6;

    /// <summary>Seconds of game time for which the title menu stands after the intro.</summary>
    public const float TitleMenuSeconds = 2;

    /// <summary>Seconds of game time on the loading screen before the play scene starts to be built.</summary>
    public const float LoadingSeconds = 3;

    /// <summary>The instance of the menu that is running.</summary>
    [field: ThreadStatic]
    public static GameManager? gm
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The menu panels, by the indices above; exactly one is shown at a time.</summary>
    public required Entity[] Menus;

    /// <summary>The menu music, heard while shown.</summary>
    public required Entity BGM;

    /// <summary>The intro's root.</summary>
    public required Entity CutScene;

    /// <summary>The play scene.</summary>
    public required string nextscenename;

    protected override void OnStart()
    {
        BGM.Shown = false;
        foreach (var menu in Menus)
            menu.Shown = false;
        gm = this;
        if (World.Preferences.GetInt(CutSceneKey) == 0)
        {
            CutScene.Shown = true;
            return;
        }
        BGM.Shown = true;
        EnableCharacterSelection();
    }

    protected override void OnFrame()
    {
        UpdateBars();
        World.Preferences.SetInt(SelectedCarKey, currentCar);
        World.Preferences.SetInt(SelectedBikeKey, currentBike);
        World.Preferences.SetInt(SelectedCharacterKey, currentCharacter);
    }

    public void SelectMenu(int Menuno)
    {
        foreach (var menu in Menus)
            menu.Shown = false;
        Menus[Menuno].Shown = true;
    }

    /// <summary>The title menu for a moment, after the intro, and then the officer screen.</summary>
    public void TitleScreenEnable() => Run(TitleSteps());

    public void CutSceneEnable() => CutScene.Shown = true;

    /// <summary>The loading screen, and then the play scene.</summary>
    public void GamePlay() => Run(LoadingSteps());

    public void PlayGame() { }

    public void PlayGameGS() { }

    private IEnumerator<Wait> TitleSteps()
    {
        SelectMenu(TitleMenu);
        yield return Wait.Seconds(TitleMenuSeconds);
        CutScene.Shown = false;
        BGM.Shown = true;
        EnableCharacterSelection();
    }

    private IEnumerator<Wait> LoadingSteps()
    {
        SelectMenu(LoadingMenu);
        BGM.Shown = false;
        yield return Wait.Seconds(LoadingSeconds);
        World.Scenes.LoadInBackground(nextscenename);
    }
}
