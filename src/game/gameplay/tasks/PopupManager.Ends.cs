// The end of a task, and the restart of the scene.
public sealed partial class PopupManager
{
    public void TaskCompleted()
    {
        isTaskGoingOn = false;
        ZidudozodAdodud.instance?.ShowInterstitialAd();
        ShowPanels(completed: true);
    }

    public void TaskFailed()
    {
        isTaskGoingOn = false;
        ShowPanels(failed: true);
    }

    public void continueGameplay() => ShowPanels();

    /// <summary>For the officer's death notification.</summary>
    public void PlayerDie()
    {
        ShowPanels(failed: true);
        RestartGame();
    }

    /// <summary>Shows the loading panel and reloads the scene shortly; asking again meanwhile changes nothing.</summary>
    public void RestartGame()
    {
        if (restarting)
            return;
        restarting = true;
        ZidudozodAdodud.instance?.ShowInterstitialAdforloading();
        LoadingUi?.Shown = true;
        CallAfter(RestartDelay, RestartSceneAsync);
    }

    public void RestartSceneAsync() => World.Scenes.LoadInBackground(World.Scenes.Current.Index);

    private void ShowPanels(bool completed = false, bool failed = false)
    {
        taskPopup.Shown = false;
        TaskFailedUI.Shown = failed;
        TaskCompletedUI.Shown = completed;
    }
}
