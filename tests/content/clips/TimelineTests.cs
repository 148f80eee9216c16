/*
 * Checks the Timeline builder with one hand-made punch: feet planted and a fist on target while
 * the root moves, smooth passage between arm angles and a reached point, and mirroring. Guard is
 * the resting posture, Punch derives from it, and Clip strings the two together. The first test
 * plays Clip on a Mannequin; the others sample poses directly.
 */
using Bayside.Content.Clips;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Content.Clips;

public class TimelineTests
{
    private static readonly Vector3 Chin = new(0.2f, 1.4f, 0.85f);

    private static readonly Posture Guard = Postures.Standing with
    {
        Hips = new(0, -0.12f, 0),
        Arms = new()
        {
            Swing = 30,
            Out = 15,
            Twist = 25,
            Elbow = 115,
            Hand = Hand.Fist,
        },
    };

    /// <summary>Steps in with the left foot and pivots on the right, while the root travels and turns.</summary>
    private static readonly Posture Punch = Guard with
    {
        Travel = new(0.05f, 0, 0.3f),
        Heading = 20,
        Pelvis = new(Bend: 8, Twist: -30),
        Spine = new(Bend: 6, Twist: -20, Lean: -5),
        LeftFoot = Foot.At(-0.1f, 0.5f),
        RightFoot = Guard.RightFoot with { Yaw = -10, Pitch = 35 },
        RightArm = Guard.RightArm.Reaching(Chin, elbowToward: new(1, -1, 0)),
    };

    /// <summary>
    /// Between 0.3 and 0.4 seconds the posture is held while the heading goes from 20 to 35
    /// degrees, so the arm must adjust to keep the fist on the chin.
    /// </summary>
    private static readonly AnimationClip Clip = new Timeline(Guard)
        .Key(0.3f, Punch, Ease.Strike)
        .Key(0.4f, Punch with { Heading = 35 })
        .Key(0.7f, Punch with { RightArm = Guard.RightArm }, Ease.Settle)
        .Once("Punch");

    [Fact]
    public void PlantedFeetAndReachingHandsStayPutWhileTheRootMoves()
    {
        using var fighter = new Mannequin(new(Clip));
        var feet = fighter.Watch(0.32f);
        Assert.True(feet.Slide < 0.01f && feet.Lowest > -0.003f, feet.ToString());
        Near.Equal(Chin, fighter.Animator.Bone(RightHand).Position, within: 0.005f);
        // Both readings fall inside the hold, at about 0.32 and 0.38 seconds.
        fighter.Seconds(0.06f);
        Near.Equal(Chin, fighter.Animator.Bone(RightHand).Position, within: 0.005f);
    }

    [Fact]
    public void AnArmPassesBetweenAnglesAndATargetWithoutAJump()
    {
        // At 0 and 0.7 seconds the arm is set by angles, and one 60th of a second inside them it
        // is already on its way to or from the target. A wrong blend would show as a jump there.
        foreach (var (key, beside) in new[] { (0, 1 / 60f), (0.7f, 0.7f - 1 / 60f) })
            Near.Equal(Sample(Clip, key)[RightUpperArm], Sample(Clip, beside)[RightUpperArm], withinDegrees: 3);
    }

    [Fact]
    public void AMirroredPostureGivesTheMirroredPose()
    {
        // Mirroring the finished clip and mirroring the posture beforehand must agree on every
        // bone.
        var expected = Sample(new Timeline(Punch).Loop("Right", 1).Mirrored, 0);
        var actual = Sample(new Timeline(Punch.Mirrored()).Loop("Left", 1), 0);
        for (int bone = 0; bone < Avatar.BoneCount; bone++)
            Near.Equal(expected.Rotations[bone], actual.Rotations[bone]);
    }

    private static Pose Sample(AnimationClip clip, float seconds)
    {
        var pose = new Pose();
        clip.Sample(seconds, pose);
        return pose;
    }
}
