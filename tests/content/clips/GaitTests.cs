/*
 * Checks that the feet match the ground speed in walking, running, crouching, turning and
 * strafing. Most tests set the animator's inputs for a velocity, and Faults watches the mannequin
 * at that same velocity and describes what is wrong. The faults of all speeds are gathered before
 * the assertion, so one failure lists every bad speed.
 */
using Bayside.Content.Clips;

namespace Bayside.Tests.Content.Clips;

public class GaitTests
{
    [Theory]
    [InlineData(0, 0, 6.5f)]
    [InlineData(0, 0.5f, 6.5f)]
    [InlineData(0, -0.25f, 6.5f)]
    [InlineData(1, 0, 3.9f)]
    public void FeetStayPlantedAtEverySpeed(float crouch, float turning, float topSpeed)
    {
        var faults = new List<string>();
        // From 6.5 this goes down to 0.25, which makes 26 speeds; from 3.9 it ends near 0.15.
        for (float speed = topSpeed; speed > 0.1f; speed -= 0.25f)
        {
            // A new mannequin for each speed keeps the pose and blend of one from affecting the
            // next.
            using var officer = new Mannequin(OfficerAnimation.Controller);
            officer.Animator.SetFloat("idleType", crouch);
            officer.Animator.SetFloat("rotation", turning);
            officer.Animator.SetFloat("moveAmount", speed / 4.5f);
            faults.AddRange(Faults(officer, Vector3.Forward * speed));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void FeetStayPlantedStrafingAnyWay()
    {
        var faults = new List<string>();
        foreach (float speed in (float[])[0.8f, 1.6f, 2.6f, 3.6f])
        {
            for (float heading = 0; heading < 360; heading += 22.5f)
            {
                var velocity = Quaternion.Yaw(heading) * Vector3.Forward * speed;
                using var officer = new Mannequin(OfficerAnimation.Controller);
                officer.Animator.SetFloat("locomotionType", 1);
                // Dividing by 3.6 makes the fastest speed an input of length 1, and 0.8 one of
                // about 0.22.
                officer.Animator.SetFloat("moveAmount", velocity.Z / 3.6f);
                officer.Animator.SetFloat("strafeAmount", velocity.X / 3.6f);
                faults.AddRange(Faults(officer, velocity));
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.5f)]
    public void TheFootCurvesTellWhichFootIsDown(float turning)
    {
        using var officer = new Mannequin(OfficerAnimation.Controller);
        Assert.Equal((1, 1), Curves());
        officer.Animator.SetFloat("moveAmount", 1);
        officer.Animator.SetFloat("rotation", turning);
        // Starting the cycle at 0 lines the quarters below up with its steps: neither foot, the
        // right, neither, the left.
        officer.Animator.Play("Locomotion", startAt: 0);
        foreach (var expected in new[] { (0, 0), (0, 1), (0, 0), (1, 0) })
        {
            officer.Seconds(officer.Animator.TargetState.Length / 4);
            Assert.Equal(expected, Curves());
        }

        (int, int) Curves() => (Read("leftFootIK"), Read("rightFootIK"));
        // Rounds to the nearer of down and up, so a curve need not be exactly 0 or 1 when it is
        // read.
        int Read(string curve) => (int)MathF.Round(officer.Animator.GetFloat(curve));
    }

    [Fact]
    public void TownsfolkWalkAtTheirPublishedSpeed()
    {
        using var walker = new Mannequin(TownsfolkAnimation.Controller);
        walker.Animator.Play("Walk");
        Assert.Empty(Faults(walker, Vector3.Forward * TownsfolkAnimation.WalkSpeed));
    }

    /// <summary>
    /// An iterator, so nothing is watched until the result is enumerated. The callers do that at
    /// once, through AddRange or Assert.Empty, while the mannequin is not yet disposed.
    /// </summary>
    private static IEnumerable<string> Faults(Mannequin person, Vector3 velocity)
    {
        var feet = person.Watch(2.2f, velocity);

        // Footsteps need a foot that lifts clear and then stays down for a few physics steps.
        bool steps = velocity.Length() < 1 || (feet.HighestAnkle >= 0.16f && feet.Stance > 0.06f);
        if (feet.Slide >= 0.05f || feet.Lowest < -0.015f || !steps)
            yield return $"At {velocity:F2}: {feet}";
    }
}
