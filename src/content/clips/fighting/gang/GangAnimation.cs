using static Bayside.Engine.Animation.Condition;
using static Kv_ThirdPerson.AnimatorParameters;

namespace Bayside.Content.Clips;

/// <summary>The gang between blows: loitering, walking and running, or circling in a stance.</summary>
public static class GangAnimation
{
    /// <summary>Metres a second at which "moveAmount" reads 1, out of a stance and in it.</summary>
    public const float RunSpeed = 4.2f;
    public const float CirclingSpeed = 1.4f;

    private const string Loitering = "Loitering";
    private const string Fighting = "Fighting";

    public static AnimatorController Brawler { get; } = Controller(GangStances.Brawler, carrying: null);
    public static AnimatorController Batter { get; } = Controller(GangStances.Batter, GangStances.Shouldering);

    /// <param name="carrying">The right arm out of a fight, if it has something to carry.</param>
    private static AnimatorController Controller(Posture stance, Arm? carrying) =>
        new(
            [
                AnimatorParameter.Bool(combatMode),
                AnimatorParameter.Float(moveAmount),
                AnimatorParameter.Float(strafeSpeed),
            ],
            [
                new(Loitering, Swaggering(carrying), new Transition(Fighting, 0.3f, IsSet(combatMode))),
                new(
                    Fighting,
                    Footwork.Tree(stance, CirclingSpeed),
                    new Transition(Loitering, 0.35f, IsClear(combatMode))
                ),
            ]
        );

    private static BlendTree Swaggering(Arm? carrying)
    {
        float[] speeds = [0.1f, 0.6f, 1.1f, 1.6f, 2, 2.45f, 2.9f, 3.6f, RunSpeed];
        var idle = Idles.Breathing(
            "Slouch",
            GangStances.Slouch with
            {
                RightArm = carrying ?? GangStances.Slouch.RightArm,
            }
        );
        return BlendTree.Along(
            moveAmount,
            [
                new(0, idle) { KeepsStep = false },
                .. speeds.Select(speed => new BlendChild(speed / RunSpeed, Swagger(Gaits.For(speed)).Loop("Swagger"))),
            ]
        );

        Gait Swagger(Gait gait)
        {
            var arm = gait.Carriage.RightArm with
            {
                Out = gait.Carriage.RightArm.Out + 7,
                Hunch = 8,
                Hand = Hand.LooseFist,
            };
            return gait with
            {
                Carriage = gait.Carriage with
                {
                    Spine = gait.Carriage.Spine + new Turn(Bend: 9),
                    LeftArm = arm,
                    RightArm = carrying ?? arm,
                },
                Rock = gait.Rock + 2.5f,
                ShoulderTwist = gait.ShoulderTwist * 1.25f,
                ArmSwing = carrying is null ? gait.ArmSwing : Channels.Blend(default, gait.ArmSwing, 0.25f),
            };
        }
    }
}
