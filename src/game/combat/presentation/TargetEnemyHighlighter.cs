/*
 * Follows the two events that the officer's TargetEnemy setter raises on an enemy, turning the
 * highlight on when he is chosen and off when he is dropped.
 */
namespace Kv_CombatSystem;

/// <summary>Swaps an enemy's materials while he is the officer's target.</summary>
public sealed class TargetEnemyHighlighter : Component
{
    public List<MeshData> meshesToHiglight = [];

    public void HighlightMesh(bool higlight)
    {
        foreach (var (mesh, original, highlighted) in meshesToHiglight)
        {
            if (original.Length == 0 || highlighted.Length == 0)
                return;
            // Replaces the whole set, so repeating a call changes nothing further.
            mesh.Materials = higlight ? highlighted : original;
        }
    }

    protected override void OnWake()
    {
        var enemy = Entity.Get<EnemyController>();
        enemy.OnSelectedAsTarget += () => HighlightMesh(true);
        enemy.OnRemovedAsTarget += () => HighlightMesh(false);
    }
}
