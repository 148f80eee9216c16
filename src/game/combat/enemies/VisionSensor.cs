namespace Kv_CombatSystem;

/// <summary>The zone within which an enemy may notice the officer.</summary>
public sealed class VisionSensor : Component, IZoneListener
{
    public required EnemyController enemy;

    public void OnZoneEnter(Collider other)
    {
        if (OfficerOf(other) is not { } officer)
            return;
        enemy.TargetsInRange.Add(officer);
        EnemyManager.i?.AddEnemyInRange(enemy);
    }

    public void OnZoneExit(Collider other)
    {
        if (OfficerOf(other) is not { } officer)
            return;
        enemy.TargetsInRange.Remove(officer);
        EnemyManager.i?.RemoveEnemyInRange(enemy);
    }

    protected override void OnWake()
    {
        enemy.VisionSensor = this;

        // So wide a zone would otherwise be tested against all the scenery in it, and would set off other zones.
        for (int i = 0; i < Layer.Count; i++)
            Physics.SetLayersCollide(Layers.VisionSensor, new(i, ""), i == Layers.Player.Index);
    }

    private static MeleeFighter? OfficerOf(Collider collider) =>
        collider.Entity.Layer == Layers.Player ? collider.Entity.Find<MeleeFighter>() : null;
}
