// Accepting a task, and the timers within which it must be done.
public sealed partial class GameLevelScript
{
    public const string GangFightOffer = "Task";
    public const string ChaseOffer = "ChaseTask";

    private Routine? chaseTimer;
    private Routine? fightTimer;
    private (double Ends, FighterGroup Gang)? fightClock;
    private double chaseEnds;

    /// <summary>Seconds left to the task that is under way, for the clock on the screen; none while none is.</summary>
    public float? TaskSecondsLeft
    {
        get
        {
            if (chasetaskaccept && chaseTimer is { IsFinished: false })
                return SecondsUntil(chaseEnds);
            if (
                fightClock is var (ends, gang)
                && fightTimer is { IsFinished: false }
                && gang.Exists()
                && gang.TaskAccepted
            )
                return SecondsUntil(ends);
            return null;
        }
    }

    /// <summary>For the offer panel's accept button.</summary>
    public void Taskaccepted()
    {
        PopupManager.pm?.StartTimer();
        if (taskfrom == ChaseOffer)
            chasetaskaccept = true;
        else
            taskaccept = true;
    }

    /// <summary>Fails a chase still running after some seconds, and shows its zone again.</summary>
    public void LevelTimerStart(int levelTime, Entity TaskTrigger)
    {
        chaseEnds = Clock.Now + levelTime;
        chaseTimer = Run(TimeChase(levelTime, TaskTrigger));
    }

    public void StopLevelTimer()
    {
        chaseTimer?.Stop();
        chaseTimer = null;
    }

    /// <summary>Fails a gang fight still running after some seconds, and builds the gang afresh.</summary>
    public void FightTimerStart(int levelTime, FighterGroup fg)
    {
        fightClock = (Clock.Now + levelTime, fg);
        fightTimer = Run(TimeFight(levelTime, fg));
    }

    public void StopFightTimer()
    {
        fightTimer?.Stop();
        fightTimer = null;
    }

    private float SecondsUntil(double moment) => MathF.Max(0, (float)(moment - Clock.Now));

    private IEnumerator<Wait> TimeChase(int seconds, Entity zone)
    {
        yield return Wait.Seconds(seconds);
        if (!chasetaskaccept)
        {
            Log.Info("LevelFailed but finished task");
            yield break;
        }
        chasetaskaccept = false;
        Log.Info("LevelFailed");
        PopupManager.pm?.TaskFailed();
        zone.Shown = true;
        Log.Info("ResetChase");
    }

    private IEnumerator<Wait> TimeFight(int seconds, FighterGroup gang)
    {
        yield return Wait.Seconds(seconds);
        if (!(gang.Exists() && gang.TaskAccepted))
        {
            Log.Info("LevelFailed but finished task");
            yield break;
        }
        taskaccept = false;
        Log.Info("LevelFailed");
        PopupManager.pm?.TaskFailed();
        gang.ResetGang();
        Log.Info("Reset Fighting");
    }
}
