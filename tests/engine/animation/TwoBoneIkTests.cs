/*
 * Checks the two-bone limb solver by posing a body, solving for a target and then locating the
 * joints again. Bones are reached by arithmetic on the limb's end bone: `end - 1` is the bending
 * joint and `end - 2` the root.
 */
namespace Bayside.Tests.Engine;

public sealed class TwoBoneIkTests
{
    private static readonly Avatar Body = Avatar.Standard;

    [Theory]
    [InlineData(Limb.LeftFoot, 1, 0.84f)]
    [InlineData(Limb.RightHand, -1, 0.55f)]
    public void ALimbGetsAsNearAsItCanAndBendsOnlyItsOwnWay(Limb limb, float bendSign, float length)
    {
        var random = new Random(1);
        var end = TwoBoneIk.EndOf(limb);
        for (int i = 0; i < 200; i++)
        {
            var pose = new Pose();
            pose[HumanBone.Hips] = Quaternion.Euler(Anywhere() * 90);
            var root = pose.Locate(end - 2, Body).Position;
            // Reaches run from 0.1 to 1.1, past both limb lengths, so some targets are too far and
            // the limb can just point at them.
            var reach = Anywhere().Normalized * (0.1f + random.NextSingle());
            Vector3? hint = i % 2 == 0 ? Anywhere() : null;
            TwoBoneIk.Solve(pose, Body, limb, root + reach, hint);

            Near.Equal(root + reach.Limited(length), pose.Locate(end, Body).Position);
            Assert.True(pose[end - 1].X * bendSign >= 0, $"The joint is turned by {pose[end - 1].EulerAngles}.");
            var joint = (pose.Locate(end - 1, Body).Position - root).ProjectedOnPlane(reach);
            // A nearly straight limb has no clear bend direction, so the hint is compared only
            // when the joint stands more than 0.01 off the line.
            if (hint is { } direction && joint.Length() > 0.01f)
                Near.Equal(direction.ProjectedOnPlane(reach).Normalized, joint.Normalized);
        }

        Vector3 Anywhere() =>
            new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
    }

    [Fact]
    public void ReachingForWhereTheHandAlreadyIsChangesNothing()
    {
        var (upper, lower) = (Quaternion.Euler(-50, 30, 40), Quaternion.Euler(-70, 0, 0) * Quaternion.Yaw(60));
        var pose = new Pose { [HumanBone.LeftUpperArm] = upper, [HumanBone.LeftLowerArm] = lower };
        // No hint is given, so the bend must come from the pose itself.
        TwoBoneIk.Solve(pose, Body, Limb.LeftHand, pose.Locate(HumanBone.LeftHand, Body).Position);
        Near.Equal(upper, pose[HumanBone.LeftUpperArm]);
        Near.Equal(lower, pose[HumanBone.LeftLowerArm]);
    }
}
