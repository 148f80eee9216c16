/*
 * Sweeps the hitbox of the present attack through the world and hands what it meets to the victim.
 * OpenHitWindow picks the box and notes where it is, each HandleColliderSweep tests the way from
 * there to its new place, and DisableActiveCollider ends the window. They share activeCollider,
 * prevColliderPos and prevGameObj, so that order matters. FindHitboxes must have run first, or
 * attacks with the body find no box.
 */
namespace Kv_CombatSystem;

// How a blow finds its victim. Hitboxes stay switched off, and are swept through the world by queries.
public sealed partial class MeleeFighter
{
    /// <summary>
    /// FindHitboxes compares these four with the entity names exactly, so they must match the
    /// model.
    /// </summary>
    public const string LeftElbowCollider = "LeftElbowCollider";
    public const string RightElbowCollider = "RightElbowCollider";
    public const string LeftKneeCollider = "LeftKneeCollider";
    public const string RightKneeCollider = "RightKneeCollider";

    /// <summary>A hitbox goes live, with the weapon or limb that it belongs to, if that is marked.</summary>
    public Action<AttachedWeapon?>? OnEnableHit;

    private readonly Dictionary<AttackHitbox, BoxCollider?> bodyHitboxes = [];
    private readonly List<Collider> overlaps = [];
    private BoxCollider? activeCollider;
    private Vector3 prevColliderPos;

    /// <summary>What was struck last in this window, and is not struck again straight away.</summary>
    private Entity? prevGameObj;

    /// <summary>
    /// Leaves prevColliderPos as it was, so a sweep needs OpenHitWindow instead. OnEnableHit is
    /// raised even if no box was found.
    /// </summary>
    public void EnableActiveCollider(AttackData attack)
    {
        activeCollider = HitboxOf(attack);
        var owner = attack.HitboxToUse == AttackHitbox.Weapon ? CurrentWeaponObject : activeCollider?.Entity;
        CurrentWeaponHandler = owner?.FindBelow<AttachedWeapon>();
        OnEnableHit?.Invoke(CurrentWeaponHandler);
    }

    public void DisableActiveCollider() => (activeCollider, prevGameObj) = (null, null);

    /// <summary>Tries the hitbox where it last was, then along its way here. It strikes one fighter at most.</summary>
    public void HandleColliderSweep(MeleeFighter? target)
    {
        if (activeCollider is not { } hitbox)
            return;
        var (from, to) = (prevColliderPos, CenterOf(hitbox));
        // Moved on before the target is checked, so that calls without a target do not add up to
        // one long sweep later.
        prevColliderPos = to;
        if (target is null || FirstMet(hitbox, from, to, target.Entity.Layer) is not { } struck)
            return;
        // Noted before the victim judges the hit, so one that he refuses is not offered again on
        // the next sweep. It holds one entity: after A and then B are struck, A can be struck
        // again.
        prevGameObj = struck;
        struck.FindAbove<MeleeFighter>()?.OnTriggerEnterAction(hitbox);
    }

    /// <summary>Where the attacker's present blow touches him; zero when there is none.</summary>
    public Vector3 GetHitPoint(MeleeFighter attacker)
    {
        if (attacker.CurrAttack is not { } attack)
            return Vector3.Zero;
        // Borrows the attacker's own hit window and then closes it, so a window already open would
        // end here.
        attacker.EnableActiveCollider(attack);
        var point = attacker.activeCollider is { } hitbox ? PointOfContact(hitbox) : Vector3.Zero;
        attacker.DisableActiveCollider();
        return point;
    }

    private static Vector3 CenterOf(BoxCollider hitbox) => hitbox.Transform.ToWorldPoint(hitbox.Center);

    private void FindHitboxes()
    {
        Find(AttackHitbox.LeftHand, HumanBone.LeftHand);
        Find(AttackHitbox.RightHand, HumanBone.RightHand);
        Find(AttackHitbox.LeftFoot, HumanBone.LeftFoot);
        Find(AttackHitbox.RightFoot, HumanBone.RightFoot);
        Find(AttackHitbox.Head, HumanBone.Head);
        Find(AttackHitbox.LeftElbow, HumanBone.LeftLowerArm, LeftElbowCollider);
        Find(AttackHitbox.RightElbow, HumanBone.RightLowerArm, RightElbowCollider);
        Find(AttackHitbox.LeftKnee, HumanBone.LeftLowerLeg, LeftKneeCollider);
        Find(AttackHitbox.RightKnee, HumanBone.RightLowerLeg, RightKneeCollider);

        // A lower arm or leg also has the hand or foot below it, hence the names. Without a
        // skeleton or a fitting active box the entry is null, and such a blow sweeps nothing.
        void Find(AttackHitbox hitbox, HumanBone bone, string? name = null) =>
            bodyHitboxes[hitbox] = animator
                .Skeleton?[bone].Entity.FindAllBelow<BoxCollider>()
                .FirstOrDefault(box => box.Entity.IsActive && (name is null || box.Entity.Name == name));
    }

    private BoxCollider? HitboxOf(AttackData attack) =>
        attack.HitboxToUse == AttackHitbox.Weapon ? weaponCollider : bodyHitboxes.GetValueOrDefault(attack.HitboxToUse);

    private void OpenHitWindow(AttackData attack)
    {
        EnableActiveCollider(attack);
        if (activeCollider is not null)
            (prevColliderPos, prevGameObj) = (CenterOf(activeCollider), null);
    }

    private Entity? FirstMet(BoxCollider hitbox, Vector3 from, Vector3 to, LayerMask mask)
    {
        var halfSize = hitbox.Size * hitbox.Transform.LocalScale / 2;
        var rotation = hitbox.Transform.Rotation;
        if (
            Physics.OverlapBox(from, halfSize, rotation, mask, overlaps, includeZones: true)
            && overlaps[0].Entity != prevGameObj
        )
            return overlaps[0].Entity;

        var way = to - from;
        // A box that has not moved has no direction to cast in.
        if (way.IsNearZero)
            return null;
        bool meets = Physics.BoxCast(from, halfSize, rotation, way.Normalized, way.Length(), mask, out var hit, true);
        return meets && hit.Collider.Entity != prevGameObj ? hit.Collider.Entity : null;
    }

    /// <summary>
    /// Runs on the victim: the point of the attacker's hitbox nearest to his weapon if he blocks
    /// with one, else to his own position.
    /// </summary>
    private Vector3 PointOfContact(Collider hitbox) =>
        hitbox.ClosestPoint((IsBlocking && weaponCollider is not null ? weaponCollider.Transform : Transform).Position);
}
