namespace Brenlow;

// Getting free: by backing away, and failing that by being put back on the path.
public sealed partial class Car_AI
{
    // Kilometres an hour.
    private const float Blocked = 10;
    private const float Stranded = 7;

    public bool canRespawn = true;

    /// <summary>Allows both. Off until a race has started.</summary>
    public bool canReverseCheck;

    private bool isReversing;
    private Routine? manoeuvre;
    private Routine? respawnCheck;

    public void Respawn_Check()
    {
        if (canReverseCheck && carSpeed <= Stranded && respawnCheck is not { IsFinished: false })
            respawnCheck = Run(RespawnIfStranded());
    }

    private void ReverseIfStuck()
    {
        if (canReverseCheck && carSpeed <= Blocked && manoeuvre is not { IsFinished: false })
            manoeuvre = Run(BackAway());
    }

    private IEnumerator<Wait> BackAway()
    {
        yield return Wait.Seconds(1);
        isReversing = carSpeed <= Blocked;
        try
        {
            yield return Wait.Seconds(3);
        }
        finally
        {
            isReversing = false;
        }
        yield return Wait.Seconds(2);
    }

    private IEnumerator<Wait> RespawnIfStranded()
    {
        for (int check = 0; check < 4; check++)
        {
            yield return Wait.Seconds(Clock.Scale);
            if (carSpeed > Stranded)
                yield break;
        }
        if (currentWaypoint > 0)
        {
            var place = waypoints[currentWaypoint - 1].Position;
            Transform.SetPose(place, Quaternion.LookAlong((waypoints[currentWaypoint].Position - place).Flat));
        }
        manoeuvre?.Stop();
    }
}
