using static Kv_ThirdPerson.AnimatorParameters;

namespace Bayside.Content.Clips;

/// <summary>Standing and circling in a fight: quick, low steps any way, with the guard kept up and the same foot ahead.</summary>
public static class Footwork
{
    /// <summary>Metres a second at which the officer circles.</summary>
    public const float OfficerSpeed = 2;

    private static readonly Stride Skimming = new()
    {
        Stance = 0.44f,
        Ahead = 0.5f,
        LandPitch = 10,
        LeavePitch = 22,
        Kick = new(0.22f, 0.175f, 22),
        Drive = new(0.84f, 0.16f, 12),
    };

    /// <summary>A blend over "strafeSpeed" and "moveAmount".</summary>
    /// <param name="guard">With its arms given by angles.</param>
    /// <param name="speed">Metres a second at which those parameters read 1.</param>
    public static Motion Tree(Posture guard, float speed)
    {
        return BlendTree.Across(
            strafeSpeed,
            moveAmount,
            [new(0, 0, Bouncing(guard)) { KeepsStep = false }, .. Ring(0.12f, 4), .. Ring(0.55f, 8), .. Ring(1.08f, 8)]
        );

        IEnumerable<BlendChild> Ring(float share, int ways) =>
            Enumerable
                .Range(0, ways)
                .Select(i => Quaternion.Yaw(360f * i / ways) * Vector3.Forward * share)
                .Select(at => new BlendChild(at.X, at.Z, Toward(at * speed, guard).Loop("Circling")));
    }

    /// <summary>Rocking from foot to foot, the hands a moment behind.</summary>
    private static AnimationClip Bouncing(Posture guard)
    {
        return new Timeline(Rocked(forward: -1, sunk: 1))
            .Key(0.32f, Rocked(forward: 0.1f, sunk: -1))
            .Key(0.62f, Rocked(forward: 1, sunk: 1))
            .Key(0.94f, Rocked(forward: -0.1f, sunk: -0.8f))
            .Loop("Guard", 1.24f);

        Posture Rocked(float forward, float sunk) =>
            guard with
            {
                Hips = guard.Hips + new Vector3(-0.012f * forward, -0.012f * sunk, 0.024f * forward),
                Spine = guard.Spine + new Turn(1.2f * sunk, -2.5f * forward),
                RightFoot = guard.RightFoot with { Pitch = guard.RightFoot.Pitch - 4 + 3 * forward },
                LeftArm = guard.LeftArm with { Elbow = guard.LeftArm.Elbow - 5 * forward },
                RightArm = guard.RightArm with { Elbow = guard.RightArm.Elbow + 3 * forward },
            };
    }

    private static Gait Toward(Vector3 velocity, Posture guard)
    {
        // The stance widens along the way of travel, so that the following foot never catches the leading one.
        var apart = (guard.LeftFoot.Ball - guard.RightFoot.Ball).Normalized;
        var spread = apart * 0.03f * MathF.Abs(Vector3.Dot(velocity, apart));
        var gait = new Gait
        {
            Velocity = velocity,
            Cycle = 0.48f,
            Stride = Skimming,
            Carriage = guard with
            {
                Spine = guard.Spine + new Turn(1.5f * velocity.Z, 0, 1.5f * velocity.X),
                LeftFoot = guard.LeftFoot.Shifted(spread),
                RightFoot = guard.RightFoot.Shifted(-spread),
            },
            Bob = -0.007f,
            HipTwist = 2.5f * velocity.Z,
            ShoulderTwist = 1.5f,
            ArmSwing = new() { Swing = 2, Elbow = 3 },
        };
        return gait.Speed < 0.4f ? gait.Shuffling(gait.Speed) : gait;
    }
}
