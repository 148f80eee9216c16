using static Bayside.Content.Clips.OfficerParameters;

namespace Bayside.Content.Clips;

/// <summary>
/// Every way that the officer covers ground, as one blend. Gaits sit at their own speeds, and close enough together
/// that a mix of two neighbours still keeps its feet planted.
/// </summary>
internal static class OfficerLocomotion
{
    /// <summary>The parameter that is 0 for facing the way of travel, and 1 for strafing.</summary>
    public const string Style = "locomotionType";

    /// <summary>Metres a second at which the parameters for speed read 1.</summary>
    private const float RunSpeed = 4.5f;
    private const float StrafingRunSpeed = 3.6f;

    private const float FullTurn = 0.5f;

    public static Motion Tree() =>
        BlendTree.Along(idleType, new(0, BlendTree.Along(Style, new(0, Forward()), new(1, Strafing()))), new(1, Balancing()));

    private static BlendTree Forward()
    {
        Gait[] gaits =
        [
            Gaits.Amble,
            Gaits.Stroll,
            Gaits.Walk,
            Gait.Between(Gaits.Walk, Gaits.Jog, 2.45f),
            Gaits.Jog,
            Gaits.Run,
            Gaits.Sprint,
        ];
        return BlendTree.Along(moveAmount, [Still(Idles.Breathing("Idle", Postures.Standing)), .. gaits.Select(Banking)]);
    }

    private static BlendChild Banking(Gait gait)
    {
        var right = gait.Banked(2.6f * gait.Speed).Loop("Turning");
        var tree = BlendTree.Along(
            rotation,
            new(-FullTurn, right.Mirrored) { PhaseOffset = 0.5f },
            new(0, gait.Loop("Forward")),
            new(FullTurn, right)
        );
        return new(gait.Speed / RunSpeed, tree);
    }

    private static BlendTree Strafing()
    {
        float[] sideways = [0, 1.6f, StrafingRunSpeed];
        float[] forward = [-StrafingRunSpeed, -1.6f, 0, 1.6f, StrafingRunSpeed, 5.2f];
        return BlendTree.Along(moveAmount, [.. forward.Select(z => new BlendChild(z / StrafingRunSpeed, Row(z)))]);

        BlendTree Row(float z) => BlendTree.Along(strafeAmount, [.. sideways.SelectMany(x => BothWays(x, z))]);

        static BlendChild[] BothWays(float x, float z)
        {
            if (x == 0 && z == 0)
                return [Still(Idles.Breathing("Ready", StrafingGaits.Ready))];
            var clip = StrafingGaits.Toward(new(x, 0, z)).Loop("Strafing");
            float at = x / StrafingRunSpeed;
            return x == 0 ? [new(0, clip)] : [new(at, clip), new(-at, clip.Mirrored) { PhaseOffset = 0.5f }];
        }
    }

    private static BlendTree Balancing()
    {
        Gait[] gaits =
        [
            BalanceGaits.Inch,
            BalanceGaits.Creep,
            Gait.Between(BalanceGaits.Creep, BalanceGaits.Hurry, 1.9f),
            BalanceGaits.Hurry,
            BalanceGaits.Dash,
        ];
        return BlendTree.Along(
            moveAmount,
            [
                Still(BlendTree.Along(crouchType, new(0, Idles.AlongBeam()), new(1, Idles.AcrossBeam()))),
                .. gaits.Select(gait => new BlendChild(gait.Speed / RunSpeed, gait.Loop("Balancing"))),
            ]
        );
    }

    private static BlendChild Still(Motion idle) => new(0, idle) { KeepsStep = false };
}
