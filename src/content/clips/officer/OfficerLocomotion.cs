using static Kv_ThirdPerson.AnimatorParameters;

namespace Bayside.Content.Clips;

/// <summary>
/// Every way that the officer covers ground, as one blend. Gaits sit at their own speeds, and close enough together
/// that a mix of two neighbours still keeps its feet planted.
/// </summary>
internal static class OfficerLocomotion
{
    /// <summary>Metres a second at which the parameters for speed read 1.</summary>
    private const float RunSpeed = 4.5f;
    private const float StrafingRunSpeed = 3.6f;

    /// <summary>The parameter for turning at its most, and the degrees that a runner then leans.</summary>
    private const float FullTurn = 0.5f;
    private const float SteepestLean = 14;

    public static Motion Tree() =>
        BlendTree.Along(
            idleType,
            new(0, BlendTree.Along(locomotionType, new(0, Forward()), new(1, Strafing()))),
            new(1, Balancing())
        );

    private static BlendTree Forward()
    {
        float[] speeds = [0.1f, 0.35f, 0.6f, 0.85f, 1.1f, 1.4f, 1.7f, 2, 2.3f, 2.6f, 2.9f, 3.7f, 4.5f, 5.5f, 6.5f];
        return BlendTree.Along(
            moveAmount,
            [Still(Idles.Breathing("Idle", Postures.Standing)), .. speeds.Select(Gaits.For).Select(Banking)]
        );
    }

    private static BlendChild Banking(Gait gait)
    {
        var right = gait.Banked(MathF.Min(2.8f * gait.Speed, SteepestLean)).Loop("Turning");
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
        float[] sideways = [0, 0.15f, 0.55f, 0.9f, 1.25f, 1.6f, 2.2f, 2.9f, StrafingRunSpeed];
        float[] forward = [.. sideways[1..].Select(speed => -speed), .. sideways, 4.4f, 5.2f];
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
        float[] speeds = [0.1f, 0.5f, 0.85f, 1.2f, 1.7f, 2.2f, 2.7f, 3.3f, 3.9f];
        return BlendTree.Along(
            moveAmount,
            [
                Still(BlendTree.Along(crouchType, new(0, Idles.AlongBeam()), new(1, Idles.AcrossBeam()))),
                .. speeds.Select(speed => new BlendChild(speed / RunSpeed, BalanceGaits.For(speed).Loop("Balancing"))),
            ]
        );
    }

    private static BlendChild Still(Motion idle) => new(0, idle) { KeepsStep = false };
}
