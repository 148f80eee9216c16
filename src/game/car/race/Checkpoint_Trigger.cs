namespace Brenlow;

/// <summary>
/// A checkpoint's zone, below the <see cref="Checkpoint_Manager"/>. The first checkpoint counts a lap, but only once
/// the car has been through the one half-way round.
/// </summary>
public sealed class Checkpoint_Trigger : Component, IZoneListener
{
    public string PlayerTag = Tags.Player;
    public string RacerTag = Tags.Racer;

    /// <summary>This one's place in the manager's list.</summary>
    public int currentCheckpoint;

    private Checkpoint_Manager manager = null!;
    private Race_Manager? race;

    public void OnZoneEnter(Collider other)
    {
        if (RaceZones.Racer(other, PlayerTag, RacerTag) is not { } car)
            return;
        var checkpoints = manager.checkpoints;
        car.currentCheckpoint = currentCheckpoint;
        car.nextCheckpoint = checkpoints[(currentCheckpoint + 1) % checkpoints.Count];
        if (currentCheckpoint == checkpoints.Count / 2)
            car.canPassLap = true;
        if (currentCheckpoint != 0)
            return;
        if (car.canPassLap)
            car.currentLap++;
        if (other.Entity.Tag == PlayerTag && race.Exists() && car.currentLap > race.totalLaps)
            race.Finish_Race();
        car.canPassLap = false;
    }

    protected override void OnWake() =>
        manager = Entity.FindAbove<Checkpoint_Manager>()
            ?? throw new InvalidOperationException($"{this} lies below no checkpoint manager.");

    protected override void OnStart() => race = World.Find<Race_Manager>();
}
