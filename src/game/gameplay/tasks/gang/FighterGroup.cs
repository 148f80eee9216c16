using Kv_CombatSystem;

/// <summary>
/// The zone of a gang fight: keeps the gang out of sight until the fight is accepted, marks one of them as the thief,
/// sees when all are down, plays the arrest and builds the gang afresh for the next time.
/// </summary>
public sealed partial class FighterGroup : Component, IZoneListener
{
    /// <summary>Seconds from the last one falling to the arrest, and for which the arrest plays.</summary>
    private const float ArrestAfter = 1;

    private const float ArrestFor = 10;

    public EnemyController[] enemyfighters = [];

    /// <summary>For each member, which model the arrest shows.</summary>
    public int[] fighterno = [];

    /// <summary>For each member, his thief marker, if he has one.</summary>
    public Entity?[] indicators = [];

    /// <summary>More of the gang's scene, out of sight until the fight starts.</summary>
    public Entity[] gangmembers = [];

    /// <summary>Seconds within which the fight must be won.</summary>
    public int fighttime = 100;

    /// <summary>Outside the gang's root; carries the <see cref="GangRoot"/> from which a fresh gang is made.</summary>
    public required Entity ResetObject;

    /// <summary>Carries a <see cref="SelectedThief"/>.</summary>
    public required Entity ArrestCutscene;

    /// <summary>An offer has been made since the officer came in.</summary>
    public bool Donotask;

    /// <summary>Accepted, and not yet won.</summary>
    public bool TaskAccepted;

    /// <summary>This zone has started its timer.</summary>
    public bool once;

    public int selectedThief;

    // Whether the arrest hid the officer's model, which must then come back whatever he is doing by its end.
    private bool hidOfficer;

    /// <summary>Marks one member at random as the thief.</summary>
    public void ActivateRandomIndicator()
    {
        if (indicators.Length == 0)
            return;
        foreach (var marker in indicators)
            marker?.Shown = false;
        selectedThief = World.Random.Range(0, indicators.Length);
        indicators[selectedThief]?.Shown = true;
    }

    public void OnZoneEnter(Collider other)
    {
        if (!PlayerCollider.IsPlayer(other) || Donotask)
            return;
        Donotask = true;
        PopupManager.pm?.EnableTask();
    }

    public void OnZoneStay(Collider other)
    {
        if (PlayerCollider.IsPlayer(other) && GameLevelScript.instance is { taskaccept: true } level)
            StartFight(level);
    }

    public void OnZoneExit(Collider other)
    {
        Donotask = false;
        if (PlayerCollider.IsPlayer(other))
            PopupManager.pm?.DisableTask();
    }

    protected override void OnEnable() => TaskAccepted = false;

    protected override void OnStart()
    {
        once = false;
        ShowGang(false);
        ActivateRandomIndicator();
    }

    private void StartFight(GameLevelScript level)
    {
        level.taskaccept = false;
        PopupManager.pm?.isTaskGoingOn = true;
        TaskAccepted = true;
        Entity.Find<SphereCollider>()?.Enabled = false;
        ShowGang(true);
        if (once)
            return;
        once = true;
        level.FightTimerStart(fighttime, this);
    }

    private void ShowGang(bool shown)
    {
        foreach (var other in gangmembers)
            other.Shown = shown;
        foreach (var member in enemyfighters)
            member.Entity.Shown = shown;
    }
}
