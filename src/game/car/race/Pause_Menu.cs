namespace Brenlow;

/// <summary>Stops a race that has started, and goes on with it, runs it again, or leaves for the garage.</summary>
public sealed class Pause_Menu : Component
{
    public Entity? pauseMenu;

    /// <summary>Says that the next scene is on its way.</summary>
    public Label? Loading;

    public string GarageScene = "Garage";

    /// <summary>Set by the race as the cars are let go.</summary>
    public bool raceIsStarted;

    private Race_Manager? race;

    private float RaceTimeScale => race.Exists() ? race.timeScale : 1;

    public void Pause()
    {
        if (!raceIsStarted)
            return;
        World.Audio.Volume = 0;
        Clock.Scale = 0;
        pauseMenu?.Shown = true;
    }

    public void Resume()
    {
        GoOn();
        pauseMenu?.Shown = false;
    }

    public void Restart() => Leave(World.Scenes.Current.Name);

    public void Exit() => Leave(GarageScene);

    protected override void OnStart() => race = World.Find<Race_Manager>();

    private void GoOn()
    {
        World.Audio.Volume = 1;
        Clock.Scale = RaceTimeScale;
    }

    private void Leave(string scene)
    {
        GoOn();
        Loading?.Text = "Loading...";
        SceneChange.To(World, scene);
    }
}
