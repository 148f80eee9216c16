using Kv_ThirdPerson;

namespace Kv_CombatSystem;

public sealed partial class EnemyController
{
    private const float SightRadius = 0.2f;
    private const float SightedHeight = 0.7f;
    private const float AlertDelay = 0.5f;
    private const float NoTargetDistance = 999;

    private readonly List<Collider> neighbours = [];

    /// <summary>The first of those in range that he can see.</summary>
    public MeleeFighter? FindTarget()
    {
        foreach (var target in TargetsInRange)
        {
            if (
                target.Exists()
                && Vector3.Angle(Transform.Forward, target.Transform.Position - Transform.Position) <= Fov / 2
                && LineOfSightCheck(target)
            )
                return target;
        }
        return null;
    }

    public bool LineOfSightCheck(MeleeFighter target)
    {
        var neck = Animator.Bone(HumanBone.Neck).Position;
        var line = target.Transform.Position + Vector3.Up * SightedHeight - neck;
        return !Physics.SphereCast(neck, SightRadius, line, line.Length(), obstacleMask, out _);
    }

    /// <summary>Those nearby who have no target take his, a moment later.</summary>
    public void AlertNearbyEnemies()
    {
        var halfSize = new Vector3(AlertRange / 2, 1, AlertRange / 2);
        Physics.OverlapBox(Transform.Position, halfSize, Quaternion.Identity, Entity.Layer, neighbours);
        foreach (var collider in neighbours)
        {
            if (collider.Entity.Find<EnemyController>() is { } other && other != this && !other.Fighter.Target.Exists())
                Run(AsyncUtil.RunAfterDelay(AlertDelay, () => Alert(other)));
        }
    }

    public float CalculateDistanceToTarget() =>
        Fighter.Target.Exists()
            ? DistanceToTarget = Vector3.Distance(Fighter.Target.Transform.Position, Transform.Position)
            : NoTargetDistance;

    // An officer who gets into a vehicle vanishes without leaving the vision zone.
    private void ForgetTheHidden()
    {
        if (TargetsInRange.RemoveAll(static target => !target.Entity.IsActive) > 0)
            EnemyManager.i?.RemoveEnemyInRange(this);
        if (Fighter.Target is { Entity.IsActive: false })
            Fighter.Target = null;
    }

    // He may have been beaten since, or been given the turn, which a second attacker must not get in mid-swing.
    private void Alert(EnemyController other)
    {
        if (!other.Exists() || other.currState is EnemyStates.Dead or EnemyStates.Attack)
            return;
        other.Fighter.Target = Fighter.Target;
        other.ChangeState(EnemyStates.CombatMovement);
    }
}
