/*
 * Assembles the officer's animator controllers from parameters, states and the transitions between
 * them. Locomotion and Combat swap on combatMode, and both pass to Falling once IsGrounded has
 * been clear for a moment; Falling returns to Locomotion through the soft landing. The jumps, the
 * hard landing, the stop and the quick turn have ways out, but no transition here leads into them.
 * The Combat state is made anew for each guard, while the other states are built once and shared.
 */
using static Bayside.Engine.Animation.Condition;
using static Kv_ThirdPerson.AnimatorParameters;

namespace Bayside.Content.Clips;

/// <summary>The states of the officer on foot, and the ways between them.</summary>
public static class OfficerAnimation
{
    /// <summary>
    /// Transitions name their target by string, so a state and the ways into it have to use the
    /// same constant.
    /// </summary>
    private const string Moving = "Locomotion";
    private const string Fighting = "Combat";
    private const string Falling = "Falling";
    private const string SoftLanding = "LandAndStepForward";

    /// <summary>Seconds off the ground that are still a step down, and not yet a fall.</summary>
    private const float LongestStepDown = 0.11f;

    /// <summary>
    /// Must stay above Controller. Static initializers run in the order they are written, and
    /// FightingFrom spreads this array, which would still be null if Controller came first.
    /// </summary>
    private static readonly AnimatorState[] Shared = States();

    public static AnimatorController Controller { get; } = FightingFrom(Guard.Stance);

    /// <summary>The controller for a way of fighting that has a guard of its own.</summary>
    public static AnimatorController FightingFrom(Posture guard)
    {
        var footwork = Footwork.Tree(guard, Footwork.OfficerSpeed);
        return new(
            Parameters(),
            [.. Shared, new(Fighting, footwork, Fall(), new Transition(Moving, 0.3f, IsClear(combatMode)))]
        );
    }

    /// <summary>
    /// The delay keeps a short drop from breaking the stride: 0.1 s off the ground changes nothing,
    /// 0.12 s starts the fall.
    /// </summary>
    private static Transition Fall() => new(Falling, 0.2f, IsClear(IsGrounded)) { Delay = LongestStepDown };

    /// <summary>
    /// IsGrounded starts out true because Fall waits for it to be clear; otherwise an officer on
    /// the ground could drop into Falling before the first update. Baker's clips carry curves for
    /// the two foot IK parameters.
    /// </summary>
    private static AnimatorParameter[] Parameters() =>
        [
            AnimatorParameter.Float(moveAmount),
            AnimatorParameter.Float(strafeAmount),
            AnimatorParameter.Float(rotation),
            AnimatorParameter.Float(locomotionType),
            AnimatorParameter.Float(idleType),
            AnimatorParameter.Float(crouchType),
            AnimatorParameter.Bool(IsGrounded, initial: true),
            AnimatorParameter.Float(fallAmount),
            AnimatorParameter.Bool(turnback_Mirror),
            AnimatorParameter.Float(runToStopAmount),
            AnimatorParameter.Bool(combatMode),
            AnimatorParameter.Float(strafeSpeed),
            AnimatorParameter.Float(leftFootIK),
            AnimatorParameter.Float(rightFootIK),
        ];

    private static AnimatorState[] States()
    {
        // Exit times are shares of the clip. The soft landing can be left at 0.15 when moveAmount
        // is above 0.1, but otherwise plays to 0.8. A vertical jump that ends off the ground goes
        // to Falling at 1, and one still in its state at 1.1 lands.
        return
        [
            new(Moving, OfficerLocomotion.Tree(), Fall(), new Transition(Fighting, 0.2f, IsSet(combatMode))),
            new(Falling, Jumps.Fall(), new Transition(SoftLanding, 0.07f, IsSet(IsGrounded))),
            new(
                "Vertical Jump",
                Jumps.Vertical(),
                new Transition(Falling, 0.25f, IsClear(IsGrounded)) { ExitTime = 1 },
                new Transition(SoftLanding, 0.1f) { ExitTime = 1.1f }
            ),
            new("Jump Down", Jumps.Down(), new Transition(Falling, 0.15f)),
            new(
                SoftLanding,
                Landings.Soft(),
                new Transition(Moving, 0.2f, Above(moveAmount, 0.1f)) { ExitTime = 0.15f, StartAt = 0.88f },
                new Transition(Moving, 0.15f) { ExitTime = 0.8f },
                Fall()
            ),
            new(
                "Landing",
                BlendTree.Along(fallAmount, new(0.6f, Landings.Hard(0)), new(1, Landings.Hard(1))),
                new Transition(Moving, 0.2f) { ExitTime = 0.88f }
            ),
            new(
                "Run To Stop",
                BlendTree.Along(runToStopAmount, new(0.4f, Turns.Stop(0)), new(1.4f, Turns.Stop(1))),
                new Transition(Moving, 0.2f)
            )
            {
                // Turns.Stop brakes on the left foot, so the mirrored clip brakes on the right.
                MirrorWhen = turnback_Mirror,
            },
            new(
                "Running Turn 180",
                BlendTree.Along(moveAmount, new(0, Turns.About(0)), new(1, Turns.About(1))),
                RunOn(IsClear(turnback_Mirror), startAt: 0.4f),
                RunOn(IsSet(turnback_Mirror), startAt: 0.9f)
            )
            {
                // The mirrored turn ends on the other foot, which is why the two RunOn starts, 0.4
                // and 0.9, lie half a stride apart.
                MirrorWhen = turnback_Mirror,
            },
        ];
    }

    /// <summary>Out of the quick turn and into the stride, on the foot that the turn ends on.</summary>
    private static Transition RunOn(Condition side, float startAt) =>
        new(Moving, 0.14f, side) { ExitTime = Turns.TurnedBy + 0.04f, StartAt = startAt };
}
