/*
 * Places an attacker and his victim when a step starts, and steers the attacker while its clip
 * plays. CloseIn runs first, once a step, and records the direction, the target point and the
 * stretch in the AttackStep. Approach then runs in each frame of the clip and turns them into
 * MatchingTargetDeltaPos for the driver. A snap moves one of the two at once and leaves Approach
 * nothing to do.
 */
namespace Kv_CombatSystem;

// Getting an attacker and his victim to the distance that the attack was made for.
public sealed partial class MeleeFighter
{
    /// <summary>Metres. A clip that travels less along an axis is not stretched along it.</summary>
    private const float LeastTravel = 1e-4f;

    /// <summary>The driver moves him by <see cref="MatchingTargetDeltaPos"/> in place of the clip's travel.</summary>
    public bool IsMatchingTarget { get; private set; }

    public Vector3 MatchingTargetDeltaPos { get; private set; }

    /// <summary>The driver moves him past his capsule.</summary>
    public bool IgnoreCollisions { get; private set; }

    /// <summary>
    /// Divides the way to go by the clip's own travel, axis by axis. With a mask of 1, a way of (0,
    /// 0, 3) and a travel of (0, 0, 2) give (0, 0, 1.5): the clip's forward motion is lengthened by
    /// half and its sideways motion is cancelled.
    /// </summary>
    private static Vector3 StretchFor(AttackData attack, Vector3 way)
    {
        float length = attack.Clip.length;
        var travel =
            attack.RootCurves.GetPositionAtTime(attack.MoveEndTime * length)
            - attack.RootCurves.GetPositionAtTime(attack.MoveStartTime * length);
        travel = Quaternion.LookAlong(way) * travel;
        return way * attack.WeightMask / new Vector3(OrOne(travel.X), OrOne(travel.Y), OrOne(travel.Z));

        static float OrOne(float metres) => MathF.Abs(metres) < LeastTravel ? 1 : metres;
    }

    private void CloseIn(AttackStep begun, MeleeFighter target)
    {
        var attack = begun.Attack;
        var toTarget = (target.Transform.Position - Transform.Position).Flat;
        begun.AttackDir = toTarget.Normalized;
        if (!attack.MoveToTarget)
        {
            // How much too near the target is: a least distance of 1.5 and a real one of 1 push
            // him back by 0.5.
            float gap = (CurrentWeapon?.MinAttackDistance ?? 0) - toTarget.Length();
            if (gap > 0 && !attack.IsSynced)
                Run(target.PullBackCharacter(this, gap));
            return;
        }

        begun.TargetPos = target.Transform.Position - begun.AttackDir * attack.DistanceFromTarget;
        IgnoreCollisions = attack.IgnoreCollisions;
        if (attack.IsSynced)
            target.IgnoreCollisions = attack.IgnoreCollisions;
        if (attack.MoveType == TargetMatchType.ScaleRootMotion)
            begun.RootMotionScaleFactor = StretchFor(attack, begun.TargetPos - Transform.Position);
        else if (attack.MoveType == TargetMatchType.Snap)
            Snap(begun, target);
    }

    private void Snap(AttackStep begun, MeleeFighter target)
    {
        var attack = begun.Attack;
        // The side points from the anchor to the one who is moved, hence its sign changes with the
        // choice.
        var (moved, anchor, side) =
            attack.SnapTarget == SnapTarget.Victim ? (target, this, begun.AttackDir) : (this, target, -begun.AttackDir);
        moved.Transform.Position =
            attack.SnapType == SnapType.LocalPosition
                ? anchor.Transform.ToWorldPoint(attack.LocalPosFromTarget)
                : anchor.Transform.Position + side * attack.DistanceFromTarget;
    }

    private void Approach(AttackStep begun)
    {
        var attack = begun.Attack;
        // The test that the window has a length also keeps the division by its seconds below from
        // being one by zero.
        IsMatchingTarget =
            begun.Target is not null
            && attack is { MoveToTarget: true, MoveType: not TargetMatchType.Snap }
            && attack.MoveStartTime < attack.MoveEndTime
            && attack.MoveStartTime <= AttackTimeNormalized
            && AttackTimeNormalized <= attack.MoveEndTime;
        if (!IsMatchingTarget)
            return;

        float seconds = (attack.MoveEndTime - attack.MoveStartTime) * attack.Clip.length;
        // Scaling stretches this frame's root motion; otherwise the way is spread evenly. A window
        // from 0.2 to 0.6 of a 2-second clip lasts 0.8 s, so a frame of 0.02 s covers a fortieth
        // of it.
        MatchingTargetDeltaPos =
            attack.MoveType == TargetMatchType.ScaleRootMotion
                ? animator.DeltaPosition * begun.RootMotionScaleFactor
                : (begun.TargetPos - begun.StartPos) * Clock.Delta / seconds;
    }

    /// <summary>Gives way by a distance, in half a second.</summary>
    private IEnumerator<Wait> PullBackCharacter(MeleeFighter attacker, float moveDist)
    {
        for (float left = moveDist; left > 0 && this.Exists(); )
        {
            // The last stride is cut to what is left, so he never goes beyond the distance asked.
            float stride = MathF.Min(2 * moveDist * Clock.Delta, left);
            characterController.Move(attacker.Transform.Forward * stride);
            left -= stride;
            yield return Wait.Frame;
        }
    }
}
