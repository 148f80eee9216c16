using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>Puts the player behind the wheel of the car that the race has put on the grid, with the chase and bonnet cameras.</summary>
internal sealed class RaceSeat : Component
{
    public required Driving Driving { get; init; }
    public required TrackGrid Grid { get; init; }

    protected override void OnFrame()
    {
        if (Driving.Car is null && Grid is { Players: { } car, PlayersRaceCar: { } race } && car.Entity.Exists())
            Driving.Begin(car, new(race.BonnetMount, race.ChaseHeight));
    }
}
