namespace Brenlow;

/// <summary>A line that counts a lap for each car that leaves it.</summary>
public sealed class Lap_Trigger : Component, IZoneListener
{
    public string PlayerTag = Tags.Player;
    public string RacerTag = Tags.Racer;

    public void OnZoneExit(Collider other)
    {
        if (RaceZones.Racer(other, PlayerTag, RacerTag) is { } car)
            car.currentLap++;
    }
}
