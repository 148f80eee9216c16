/*
 * Keeps the character from walking off drops, and lets the player go over one on request.
 * GuardLedges runs between steering and the capsule's move: it passes currentSpeed to
 * LedgeMovement, which probes the ground ahead, and writes the outcome back to moveDir and
 * currentSpeed. isOnLedge carries the finding into the next frame, where TryDropDown reads it
 * before the guard runs again.
 */
namespace Kv_ThirdPerson;

// Stopping at drops, sliding along them, and going over on purpose.
public sealed partial class LocomotionController
{
    /// <summary>
    /// Casts start this far above the feet, so ground up to that much higher is still found. Their
    /// length grows by the same amount, which leaves the allowed drop as it is.
    /// </summary>
    private const float LedgeProbeHeight = 0.5f;
    private const float SteepestFooting = 60;

    public bool preventFallingFromLedge = true;

    /// <summary>He slides along an edge while that agrees with his direction by this dot product, and stops otherwise.</summary>
    public float slidingMovementThresholdFromLedge = -1;

    public bool preventLedgeRotation;

    /// <summary>The last guarded move found no ground ahead.</summary>
    public bool isOnLedge { get; set; }

    /// <summary>Corrects a move so that it stops at a drop, or slides along its edge.</summary>
    public (Vector3 Direction, Vector3 Velocity) LedgeMovement(Vector3 currMoveDir, Vector3 currVelocity)
    {
        // Standing still leaves isOnLedge as the last real move set it.
        if (currMoveDir.IsNearZero)
            return (currMoveDir, currVelocity);

        // Past halfway into a crouch the distances halve, so he can creep closer to the edge.
        var (side, reach) = IdleType > 0.5f ? (0.2f, 0.1f) : (0.4f, 0.2f);
        var toRight = Vector3.Cross(Vector3.Up, currMoveDir) * (side / 2);
        var right = ProbeSide(Transform.Position + currMoveDir * reach + toRight);
        var left = ProbeSide(Transform.Position + currMoveDir * reach - toRight);

        var front = Transform.Position + currMoveDir * side;
        // The central sweep shifts toward the side that has no ground; with both missing, the two
        // shifts cancel out.
        front += right.HasGround ? Vector3.Zero : toRight;
        front -= left.HasGround ? Vector3.Zero : toRight;
        isOnLedge = !SweepDown(front, reach, out var ahead);

        bool oneSided = right.HasGround != left.HasGround;
        var (direction, guarded) = (currMoveDir, currVelocity);
        if (isOnLedge && !(right.HasGround && left.HasGround))
        {
            guarded = Vector3.Zero;
            direction = oneSided && preventLedgeRotation ? Vector3.Zero : direction;
        }
        else if (oneSided)
        {
            // The sweep ahead did hit, since a miss with one side empty took the branch above. He
            // slides from the brink on the empty side toward that hit, at unchanged speed.
            var overDrop = right.HasGround ? left.Point : right.Point;
            var edge = SweepDown(overDrop, 0.1f, out var brink) ? brink.Point : overDrop;
            guarded = (ahead.Point - edge).Normalized * currVelocity.Length();
        }
        else if (!right.HasGround && (right.IsSteep || left.IsSteep))
        {
            guarded = Vector3.Zero;
        }
        return (guarded.IsNearZero ? direction : guarded.Flat, guarded);
    }

    private void GuardLedges()
    {
        currentSpeed = currentSpeed.Flat;
        var heading = currentSpeed.Normalized;
        if (!preventFallingFromLedge || !playerController.PreventFallingFromLedge)
        {
            moveDir = heading;
            return;
        }
        (moveDir, var guarded) = LedgeMovement(heading, currentSpeed);
        // At the default of -1 the bound is -1.02, so a slide at any angle is kept; at 0.5, one
        // more than about 61 degrees off the heading stops him.
        bool slides = Vector3.Dot(heading, moveDir.Normalized) >= slidingMovementThresholdFromLedge - 0.02f;
        currentSpeed = slides ? guarded.Flat : Vector3.Zero;
    }

    /// <summary>
    /// Point is the probed spot at foot level, not the place that was hit. A slope of exactly 60
    /// degrees is neither ground nor steep.
    /// </summary>
    private (Vector3 Point, bool HasGround, bool IsSteep) ProbeSide(Vector3 point)
    {
        float deepest = environmentScanner.ledgeHeightThreshold + LedgeProbeHeight;
        if (
            !Physics.Raycast(
                point + Vector3.Up * LedgeProbeHeight,
                Vector3.Down,
                deepest,
                environmentScanner.ObstacleLayer,
                out var hit
            )
        )
            return (point, false, false);
        float slope = Vector3.Angle(hit.Normal, Vector3.Up);
        return (point, hit.Distance < deepest && slope < SteepestFooting, slope > SteepestFooting);
    }

    private bool SweepDown(Vector3 point, float radius, out Hit hit) =>
        Physics.SphereCast(
            point + Vector3.Up * LedgeProbeHeight,
            radius,
            Vector3.Down,
            environmentScanner.ledgeHeightThreshold + LedgeProbeHeight,
            environmentScanner.ObstacleLayer,
            out hit
        );

    private bool TryDropDown()
    {
        if (!inputManager.Drop || desiredMoveDir.IsNearZero || preventLocomotion || !isOnLedge)
            return false;
        if (environmentScanner.ObstacleCheck(false, 1).forwardHitFound)
            return false;
        if (
            Physics.Raycast(
                Transform.Position + Vector3.Up * 0.1f,
                Transform.Forward,
                0.5f,
                environmentScanner.ObstacleLayer,
                out _
            )
        )
            return false;

        Run(
            DoLocomotionAction(
                "Jump Down",
                useRootmotionMovement: true,
                targetRotation: Quaternion.LookAlong(desiredMoveDir)
            )
        );
        // The next GroundCheck to find ground then counts as a landing. The animator was told
        // earlier in this frame that he is grounded, so it has to be told again.
        isOnLedge = isGrounded = false;
        animator.SetBool(AnimatorParameters.IsGrounded, false);
        return true;
    }
}
