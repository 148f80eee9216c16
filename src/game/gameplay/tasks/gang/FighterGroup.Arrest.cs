/*
 * Ends a gang fight: when a member's death report finds the whole gang down, the task is completed
 * and a routine waits, stages the arrest, then swaps the gang's root for a fresh copy. Clearing
 * TaskAccepted keeps a later report from ending the same fight twice. The index selectedThief
 * picks both the place of the arrest and its model, and hidOfficer tells the reset that the
 * officer's model must come back.
 */
using Kv_CombatSystem;

// The end of the fight: the arrest, and the gang built afresh.
public sealed partial class FighterGroup
{
    /// <summary>Ends the fight once every member is down.</summary>
    public void VerifyenemyGroup()
    {
        // Members that no longer exist count as down.
        if (enemyfighters.Any(member => member.Exists() && !member.IsInState(EnemyStates.Dead)))
            return;
        Log.Info("Taskcompleted");
        if (!TaskAccepted)
            return;
        TaskAccepted = false;
        PopupManager.pm?.TaskCompleted();
        Run(Arrest());
    }

    /// <summary>Replaces this zone and its gang by a fresh copy, ready to be offered again.</summary>
    public void ResetGang()
    {
        ArrestCutscene.Shown = false;
        if (GameLevelScript.instance is { } level && (hidOfficer || level.PlayerCamera.IsActive))
            level.Player.Find<SelectedCharacter>()?.EnableCharacter();
        hidOfficer = false;
        foreach (var member in enemyfighters)
        {
            if (member.Exists())
                EnemyManager.i?.RemoveEnemyInRange(member);
        }
        var fresh = World.Spawn(ResetObject.Get<GangRoot>().RootObject());
        fresh.Shown = true;
        Entity.Root.Destroy();
    }

    private IEnumerator<Wait> Arrest()
    {
        yield return Wait.Seconds(ArrestAfter);
        var thief = enemyfighters.ElementAtOrDefault(selectedThief);
        if (thief.Exists())
        {
            ArrestCutscene.Transform.Position = thief.Transform.Position;
            thief.Entity.Shown = false;
        }
        // Set before the cutscene is shown, because SelectedThief picks its model as it is
        // enabled; an index outside fighterno gives 0.
        if (ArrestCutscene.Find<SelectedThief>() is { } model)
            model.enemyno = fighterno.ElementAtOrDefault(selectedThief);
        ArrestCutscene.Shown = true;
        if (GameLevelScript.instance is { } level)
        {
            if (level.PlayerCamera.IsActive && level.Player.Find<SelectedCharacter>() is { } officer)
            {
                officer.DisableCharacters();
                hidOfficer = true;
            }
            level.taskaccept = false;
        }
        yield return Wait.Seconds(ArrestFor);
        ResetGang();
    }
}
