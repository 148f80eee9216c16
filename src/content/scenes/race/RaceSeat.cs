using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// Puts the player behind the wheel of the car that the race has put on the grid, with the chase and bonnet cameras,
/// and stops and goes on with the race from the pause keys.
/// </summary>
internal sealed class RaceSeat : Component
{
    private static readonly Control[] PauseKeys = [Control.Escape, Control.PadStart];

    public required Driving Driving { get; init; }
    public required TrackGrid Grid { get; init; }
    public required Race_Manager Race { get; init; }

    private Pause_Menu? pause;
    private bool isPaused;

    protected override void OnStart() => pause = Entity.Find<Pause_Menu>();

    protected override void OnFrame()
    {
        if (Driving.Car is null && Grid is { Players: { } car, PlayersRaceCar: { } race } && car.Entity.Exists())
            Driving.Begin(car, new(race.BonnetMount, race.ChaseHeight));
        if (pause is null || !IsPressed(PauseKeys))
            return;
        if (isPaused)
            pause.Resume();
        else
            pause.Pause();

        // Before the start the race cannot be stopped.
        isPaused = !isPaused && pause.raceIsStarted;
    }

    private bool IsPressed(Control[] keys)
    {
        foreach (var key in keys)
        {
            if (World.Input[key].Pressed)
                return true;
        }
        return false;
    }
}
