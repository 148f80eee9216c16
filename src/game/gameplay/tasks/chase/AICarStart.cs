using Brenlow;

/// <summary>The start point of a chase: when the player reaches it, the fleeing car drives off and the clock runs.</summary>
public sealed class AICarStart : Component, IZoneListener
{
    /// <summary>The fleeing car's controller.</summary>
    public required CarController aicarcontroller;

    /// <summary>The marker over the fleeing car.</summary>
    public Entity? carIndicator;

    /// <summary>The marker at the start point.</summary>
    public Entity? InitialPointIndicator;

    /// <summary>Hidden as the chase starts.</summary>
    public Entity? MainObject;

    /// <summary>The chase zone's object.</summary>
    public required Entity TaskTrigger;

    /// <summary>Seconds within which the fleeing car must be wrecked.</summary>
    public int leveltime = 100;

    /// <summary>The start point has fired.</summary>
    public bool once;

    public void EnableIntitialPoint()
    {
        carIndicator?.Shown = false;
        InitialPointIndicator?.Shown = true;
    }

    /// <summary>Ready for the next chase, with its markers as they were at the first.</summary>
    public void Rearm()
    {
        once = false;
        MainObject?.Shown = true;
        EnableIntitialPoint();
    }

    public void OnZoneStay(Collider other)
    {
        if (once || !PlayerCollider.IsPlayer(other))
            return;
        once = true;
        aicarcontroller.Enabled = true;
        carIndicator?.Shown = true;
        InitialPointIndicator?.Shown = false;
        MainObject?.Shown = false;
        TaskTrigger.Shown = false;
        GameLevelScript.instance?.LevelTimerStart(leveltime, TaskTrigger);
    }

    protected override void OnStart() => EnableIntitialPoint();
}
