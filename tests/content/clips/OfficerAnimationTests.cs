/*
 * Checks the officer's animation clips in two ways. The first two tests sample every clip of the
 * controller directly into a Pose, without a world, and look at joints, ground, loops and the room
 * around the belt. The others drive a Mannequin through the controller by its parameters and state
 * names, let time pass, and check where the root ends up and which state follows. Each of those
 * makes its own Mannequin, so no state carries over between cases.
 */
using Bayside.Content.Clips;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Content.Clips;

public class OfficerAnimationTests
{
    [Fact]
    public void EveryClipBendsItsJointsTheRightWayStaysAboveGroundAndClosesItsLoop()
    {
        var (pose, first) = (new Pose(), new Pose());
        foreach (var clip in OfficerAnimation.Controller.Clips)
        {
            // A clip whose root ends below its start may reach as deep as that end; one that ends
            // level or higher is held to 0.
            float floor = MathF.Min(0, clip.RootMotion.PositionAt(clip.Length).Y);
            for (float time = 0; time < clip.Length; time += clip.Length / 50)
            {
                clip.Sample(time, pose);
                foreach (
                    var (joint, way) in new[]
                    {
                        (LeftLowerLeg, -1),
                        (RightLowerLeg, -1),
                        (LeftLowerArm, 1),
                        (RightLowerArm, 1),
                    }
                )
                {
                    // The limb's direction in its parent's frame shows the bend: shins must point
                    // backward and forearms forward by more than 0.05. The limit of 0.93 on Y
                    // rejects a limb folded back almost along its parent, at about 158 degrees
                    // from straight.
                    var limb = pose[joint] * Vector3.Down;
                    Assert.True(limb.Z * way > 0.05f && limb.Y < 0.93f, $"{clip} at {time}: {joint} points {limb}.");
                }
                foreach (var bone in Enum.GetValues<HumanBone>())
                    Assert.True(
                        pose.Locate(bone, Avatar.Standard).Position.Y + clip.RootMotion.PositionAt(time).Y > floor,
                        $"{clip} at {time}: {bone} is underground."
                    );
            }
            if (!clip.Loops)
                continue;
            clip.Sample(0, first);
            // The sample stops just short of the end, so that it shows the closing pose and not
            // one wrapped round to the start, which would match trivially.
            clip.Sample(clip.Length - 1e-4f, pose);
            Near.Equal(first.HipsPosition, pose.HipsPosition);
            for (int bone = 0; bone < Avatar.BoneCount; bone++)
                Near.Equal(first.Rotations[bone], pose.Rotations[bone], withinDegrees: 1);
        }
    }

    [Fact]
    public void ForearmsAndHandsClearTheDutyBelt()
    {
        var pose = new Pose();
        var faults = new List<string>();
        foreach (var clip in OfficerAnimation.Controller.Clips)
        {
            var times = Enumerable.Range(0, 30).Select(i => clip.Length * i / 30);
            // Tuples compare by their first item, so this finds the tightest moment, and the
            // earliest of them on a tie.
            var (room, time) = times.Min(time =>
                (MathF.Min(Room(clip, time, LeftLowerArm), Room(clip, time, RightLowerArm)), time)
            );
            if (room < 1)
                faults.Add($"{clip} at {time:F2}: {room:F2} of the way out.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // 1 on an ellipse that is the belt widened by half a wrist.
        float Room(AnimationClip clip, float time, HumanBone forearm)
        {
            // The pose is shared and overwritten by each call, so it is sampled anew here for each
            // forearm.
            clip.Sample(time, pose);
            var (elbow, rotation) = pose.Locate(forearm, Avatar.Standard);
            // Eight points, 5 cm apart from the elbow to 35 cm along the arm, are brought into the
            // frame of the hips. Only those from 4 cm below to 8 cm above the hips can touch the
            // belt; others count as 9 and drop out of the minimum. A point 0.2 m to the side and
            // level in depth gives 0.2 / 0.235 = 0.85, a fault.
            return Enumerable
                .Range(0, 8)
                .Select(i => pose[Hips].Inverted * (elbow + rotation * Vector3.Down * 0.05f * i - pose.HipsPosition))
                .Min(point =>
                    point.Y is > -0.04f and < 0.08f ? new Vector2(point.X / 0.235f, point.Z / 0.165f).Length() : 9
                );
        }
    }

    [Theory]
    [InlineData(0, false, 0.08f, 30)]
    [InlineData(1, true, 0.08f, 60)]
    [InlineData(1.4f, false, 0.2f, 144)]
    public void TheQuickTurnFacesAboutAndRunsOn(float moveAmount, bool toTheLeft, float fade, float frameRate)
    {
        using var officer = new Mannequin(OfficerAnimation.Controller, frameRate);
        officer.Animator.SetFloat("moveAmount", moveAmount);
        officer.Animator.SetBool("turnback Mirror", toTheLeft);
        officer.Animator.CrossFade("Running Turn 180", fade);
        float length = officer.Animator.TargetState.Length;

        officer.Seconds(length / 2);
        // Half way round, the sign of X tells which side he turned by; the final heading is the
        // same for both.
        Assert.Equal(toTheLeft, officer.Root.Forward.X < 0);
        officer.Seconds(length / 2);
        Near.Equal(Quaternion.Yaw(180), officer.Root.Rotation, withinDegrees: 3);
        Assert.Equal("Locomotion", officer.State);
    }

    [Theory]
    [InlineData("Running Turn 180")]
    [InlineData("Run To Stop")]
    [InlineData("Landing")]
    [InlineData("LandAndStepForward")]
    [InlineData("Jump Down")]
    public void ActionsKeepTheirFootingAndEndInLocomotion(string action)
    {
        using var officer = new Mannequin(OfficerAnimation.Controller);
        officer.Animator.Play(action);
        // Jump Down is watched for its first half only, because its root may later sink below the
        // starting height, which the limit on Lowest would reject.
        var feet = officer.Watch(officer.Animator.TargetState.Length * (action == "Jump Down" ? 0.5f : 0.8f));
        Assert.True(feet.Slide < 0.02f && feet.Lowest > -0.01f, feet.ToString());
        officer.Seconds(1);
        Assert.Equal("Locomotion", officer.State);
    }

    [Fact]
    public void JumpingDownClearsTheEdgeBeforeSinkingAndEndsFalling()
    {
        using var officer = new Mannequin(OfficerAnimation.Controller, frameRate: 60);
        officer.Animator.SetBool("IsGrounded", false);
        officer.Animator.CrossFade("Jump Down", 0.2f);
        for (int frame = 0; frame < 45; frame++)
        {
            officer.Seconds(1f / 60);
            // Until he is 0.6 m out he must not drop below the ledge, or he would pass through its
            // edge. This is checked on each of 45 frames, 0.75 seconds in all.
            Assert.True(
                officer.Root.Position is { Y: >= 0 } or { Z: > 0.6f },
                $"Inside the ledge at {officer.Root.Position}."
            );
        }
        Assert.Equal("Falling", officer.State);
        Assert.InRange(officer.Root.Position.Z, 0.85f, 1);
        Assert.InRange(officer.Root.Position.Y, -0.5f, 0);
    }

    [Fact]
    public void StepsDownDoNotBreakTheStrideButAFallDoes()
    {
        using var officer = new Mannequin(OfficerAnimation.Controller, frameRate: 60);
        for (int step = 0; step < 3; step++)
        {
            // Three short drops with brief landings between them also show that time in the air
            // does not add up from one step to the next.
            Airborne(0.07f);
            Assert.Equal("Locomotion", officer.State);
            officer.Seconds(0.05f);
        }
        Airborne(0.2f);
        Assert.Equal("Falling", officer.State);
        officer.Seconds(0.5f);
        Assert.Equal("Locomotion", officer.State);

        // The flag is set back without stepping the world, so the state read after a call is still
        // the one that the airborne time led to.
        void Airborne(float seconds)
        {
            officer.Animator.SetBool("IsGrounded", false);
            officer.Seconds(seconds);
            officer.Animator.SetBool("IsGrounded", true);
        }
    }
}
