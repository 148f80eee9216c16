namespace Bayside.Game.Frontend;

/// <summary>
/// The first thing the player sees: the title for a few seconds, then the loading panel while the next scene is
/// built. That is the tutorial on a fresh install, and the main menu once the tutorial has been finished.
/// </summary>
public sealed class TitleScreenScript : Component
{
    public const string TrainingDoneKey = "TrainingDone";
    public const string MainMenuScene = "MainMenu";

    /// <summary>Seconds of game time for which the title is shown.</summary>
    public const float TitleSeconds = 5;

    public required Entity TitleUI;
    public required Entity LoadingUI;

    /// <summary>The scene that a fresh install goes to; replaced by the main menu once the tutorial is done.</summary>
    public required string nextscenename;

    protected override void OnStart()
    {
        TitleUI.Shown = true;
        LoadingUI.Shown = false;
        Run(TitleSteps());
    }

    private IEnumerator<Wait> TitleSteps()
    {
        TitleUI.Shown = true;
        yield return Wait.Seconds(TitleSeconds);
        TitleUI.Shown = false;
        LoadingUI.Shown = true;
        if (World.Preferences.GetInt(TrainingDoneKey) == 1)
            nextscenename = MainMenuScene;
        World.Scenes.LoadInBackground(nextscenename);
    }
}
