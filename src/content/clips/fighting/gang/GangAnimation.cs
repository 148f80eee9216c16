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

    /// <summary>
    /// A brawler of another size, whose "moveAmount" reads 1 at <paramref name="runSpeed"/> and whose stance does at
    /// <paramref name="circlingSpeed"/>. His steps are as long as his legs, so his feet stay planted.
    /// </summary>
    /// <param name="scale">His height over the standard height.</param>
    public static AnimatorController BrawlerOfSize(float scale, float runSpeed, float circlingSpeed) =>
        Controller(GangStances.Brawler, carrying: null, runSpeed / scale, circlingSpeed / scale);

    /// <param name="carrying">The right arm out of a fight, if it has something to carry.</param>
    /// <param name="run">Metres a second, at the standard height, at which "moveAmount" reads 1 out of a stance.</param>
    /// <param name="circling">The same, in a stance.</param>
    private static AnimatorController Controller(
        Posture stance,
        Arm? carrying,
        float run = RunSpeed,
        float circling = CirclingSpeed
    ) =>
        new(
            [
                AnimatorParameter.Bool(combatMode),
                AnimatorParameter.Float(moveAmount),
                AnimatorParameter.Float(strafeSpeed),
            ],
            [
                new(Loitering, Swaggering(carrying, run), new Transition(Fighting, 0.3f, IsSet(combatMode))),
                new(Fighting, Footwork.Tree(stance, circling), new Transition(Loitering, 0.35f, IsClear(combatMode))),
            ]
        );

    private static BlendTree Swaggering(Arm? carrying, float run)
    {
        float[] speeds = [.. new[] { 0.1f, 0.6f, 1.1f, 1.6f, 2, 2.45f, 2.9f, 3.6f }.Where(speed => speed < run), run];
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
                .. speeds.Select(speed => new BlendChild(speed / run, Swagger(Gaits.For(speed)).Loop("Swagger"))),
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
