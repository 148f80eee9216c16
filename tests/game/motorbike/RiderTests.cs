/*
 * Checks how the rider sits on the bike: hands and feet against their targets on the rig, body
 * pose against speed and footing, and the ragdoll against the pose it replaces. Each test gets the
 * skeleton through RiderOf, runs the bike through BikeYard and compares bone positions or
 * rotations. The pose develops over frames, so the bike is ridden for a while before a check.
 */
using Rolvex;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Game;

public class RiderTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void HisHandsAndFeetReachWhateverTheBikeDoes(int design)
    {
        using var yard = new BikeYard(design);
        var (rider, _) = RiderOf(yard);
        var rig = yard.Bike.Entity.FindBelow<BikerRigReferences>()!;
        (float Seconds, Control[] Keys)[] ride =
        [
            (1, [Control.A]),
            (1, [Control.D]),
            (2, [Control.S, Control.A]),
            (1.5f, [Control.W, Control.D]),
            (1.5f, [Control.W, Control.LeftShift]),
            (2, [Control.W, Control.A]),
            (1, [Control.W, Control.D]),
            (1.5f, [Control.Space, Control.A]),
            (4, [Control.S]),
        ];
        foreach (var (seconds, keys) in ride)
        {
            for (int i = 0; i < seconds * 10; i++)
            {
                // Ride lifts and presses the same keys again before any frame runs, so the bike
                // feels one steady hold. Ten checks a second over 15.5 seconds catch a hand that
                // slips only in passing.
                yard.Ride(0.1f, keys);
                Near.Equal(rig.leftHandTarget.Position, rider[LeftHand].Position, within: 0.01f);
                Near.Equal(rig.rightHandTarget.Position, rider[RightHand].Position, within: 0.01f);
                Near.Equal(rig.leftLegTarget.Position, rider[LeftFoot].Position, within: 0.02f);
                Near.Equal(rig.rightLegTarget.Position, rider[RightFoot].Position, within: 0.02f);
            }
        }
    }

    [Theory]
    [InlineData(0.8f, 0, "hipIdleTarget", "spineIdleTarget", "leftlegIdleTarget")]
    [InlineData(5, 0, "hipNormalSpeedTarget", "spineNormalSpeedTarget", "leftlegInMotionTarget")]
    [InlineData(30, 0, "hipHighSpeedTarget", "spineHighSpeedTarget", "leftlegInMotionTarget")]
    [InlineData(0, 50, "hipInAirTarget", "spineNormalSpeedTarget", "leftlegInMotionTarget")]
    public void HisPoseGoesBySpeedAndFooting(float speed, float altitude, string hips, string spine, string foot)
    {
        using var yard = new BikeYard();
        var (rider, director) = RiderOf(yard);
        yard.Bike.Transform.Position += Vector3.Up * altitude;
        for (int frame = 0; frame < 70; frame++)
        {
            // Setting the velocity every frame pins the speed, and in the last row it also cancels
            // the fall, so the bike hangs at 50. That row moves at 5 like the second one, so only
            // the expected hips differ.
            yard.Parts.BikeRb.Velocity = altitude > 0 ? new(0, 0, 5) : new(0, 0, speed);
            yard.Test.Frames();
        }

        Near.Equal(Pose(hips).Position, rider[Hips].Position, within: 0.01f);
        Near.Equal(Pose(spine).Rotation, rider[Spine].Rotation, withinDegrees: 1);
        // The chest follows the spine target, bent a further 10 degrees about X.
        Near.Equal(Pose(spine).Rotation * Quaternion.Euler(10, 0, 0), rider[Chest].Rotation, withinDegrees: 1);
        Near.Equal(Pose(foot).Position, rider[LeftFoot].Position, within: 0.01f);

        // Looks the target up by its public field name; if the field is renamed, GetField returns
        // null and the test throws.
        Transform Pose(string name) => (Transform)director.GetType().GetField(name)!.GetValue(director)!;
    }

    [Fact]
    public void BackingUpHeLiftsEachFootInTurn()
    {
        using var yard = new BikeYard();
        var (rider, _) = RiderOf(yard);
        yard.Ride(1.5f, Control.S);

        List<float> leftAboveRight = [];
        for (int frame = 0; frame < 60; frame++)
        {
            yard.Test.Frames();
            var (left, right) = (rider[LeftToes].Position.Y, rider[RightToes].Position.Y);
            // The lower foot must stay near the ground, while the difference collected here has to
            // swing past 0.04 both ways, which takes each foot rising above the other.
            Assert.InRange(MathF.Min(left, right), 0, 0.09f);
            leftAboveRight.Add(left - right);
        }
        Assert.True(leftAboveRight.Max() > 0.04f && leftAboveRight.Min() < -0.04f, "He drags his feet.");
    }

    [Theory]
    [InlineData(Control.A, -1)]
    [InlineData(Control.D, 1)]
    public void HeHangsIntoATurnWithHisKneesOut(Control steer, int side)
    {
        using var yard = new BikeYard();
        var (rider, _) = RiderOf(yard);
        yard.Ride(3, Control.W);
        // Knee spacing on a straight ride is the yardstick for the spread in the turn.
        float knees = KneesApart();

        yard.Ride(1, Control.W, steer);

        // Measured in the bike's leaning frame, so its own lean does not count as the rider
        // hanging off. Multiplying by side lets left and right share one range.
        Assert.InRange(side * yard.Parts.LeanTransform.ToLocalPoint(rider[Hips].Position).X, 0.03f, 0.1f);
        Assert.True(side * yard.Parts.LeanTransform.ToLocalDirection(rider[Chest].Up).X > 0.05f);
        Assert.True(KneesApart() > knees + 0.05f);

        float KneesApart() => Vector3.Distance(rider[LeftLowerLeg].Position, rider[RightLowerLeg].Position);
    }

    [Fact]
    public void HisRagdollAppearsJustWhereHeSat()
    {
        using var yard = new BikeYard(design: 1);
        var (rider, _) = RiderOf(yard);
        yard.Ride(4, Control.W);

        yard.Crash.ForceActivateRagdoll();

        var thrown = yard.Crash.characterRagdollInstance!.Get<Skeleton>();
        // No frame has run since the crash, so both skeletons are compared at the same instant.
        foreach (var bone in Enum.GetValues<HumanBone>())
            Near.Equal(rider[bone].Position, thrown[bone].Position, within: 0.08f);
    }

    private static (Skeleton, BikerAnimationController) RiderOf(BikeYard yard) =>
        (yard.Crash.characterAnimator.Skeleton!, yard.Crash.characterAnimator.Entity.Get<BikerAnimationController>());
}
