namespace Brenlow;

/// <summary>How far round a car has got, and the marker over it that shows its place.</summary>
public sealed class Car_Position : Component
{
    public int RacerID;
    public string RacerName = "";
    public bool displayPosition;

    /// <summary>A marker for each place.</summary>
    public Entity[] localPositions = [];

    /// <summary>Seconds.</summary>
    public float updateInterval = 0.1f;

    /// <summary>0 is first.</summary>
    public int currentPosition;

    public int currentLap;
    public int currentCheckpoint;
    public Transform? nextCheckpoint;

    /// <summary>Metres.</summary>
    public float nextCheckpointDistance;

    /// <summary>The next pass of the first checkpoint counts as a lap.</summary>
    public bool canPassLap = true;

    private (int Lap, int Checkpoint) reported;
    private Routine? tracking;
    private Race_Manager? race;

    /// <summary>At the last update: two digits of lap, three of checkpoint, and 100000 less the metres to the next.</summary>
    public string totalPoints =>
        FormattableString.Invariant($"{reported.Lap:00}{reported.Checkpoint:000}{100000 - nextCheckpointDistance}");

    public void Update_Position(int place)
    {
        for (int i = 0; i < localPositions.Length; i++)
            localPositions[i].Shown = displayPosition && i == place;
    }

    public void CanPass_Lap() => CallAfter(20, () => canPassLap = true);

    // Hiding the car ends its routines.
    protected override void OnEnable()
    {
        if (tracking is { IsFinished: true })
            tracking = Run(Track());
    }

    protected override void OnStart()
    {
        race = World.Find<Race_Manager>();
        Update_Position(currentPosition);
        tracking = Run(Track());
    }

    private IEnumerator<Wait> Track()
    {
        while (true)
        {
            if (nextCheckpoint.Exists())
                nextCheckpointDistance = Vector3.Distance(Transform.Position, nextCheckpoint.Position);
            reported = (currentLap, currentCheckpoint);
            if (race.Exists() && RacerID < race.Racers.Count && race.Racers[RacerID] == this)
                race.Update_Position(RacerID, totalPoints);
            yield return Wait.Seconds(updateInterval);
        }
    }
}
