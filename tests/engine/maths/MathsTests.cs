/*
 * Pins down the conventions that the maths types share: a left-handed world with Y up, angles in
 * degrees, and clip space whose near plane lies at depth -1. The tests are plain calculations
 * without a world, and degenerate input such as a zero direction must give a defined result.
 */
namespace Bayside.Tests.Engine;

public class MathsTests
{
    [Fact]
    public void TheWorldIsLeftHanded()
    {
        Near.Equal(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        Near.Equal(Vector3.Right, Quaternion.Yaw(90) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    /// <summary>
    /// Euler angles compose as yaw x pitch x roll, so roll acts first and each further turn on the
    /// right is about the object's own axes.
    /// </summary>
    [Fact]
    public void ADeltaOnTheRightActsInTheObjectsOwnFrame() =>
        Near.Equal(
            Quaternion.Euler(20, 90, 35),
            Quaternion.Yaw(90) * Quaternion.Euler(20, 0, 0) * Quaternion.Euler(0, 0, 35)
        );

    /// <summary>
    /// Angles come back between 0 and 360, so 330 does not turn into -30. At a pitch of 90, yaw and
    /// roll turn about the same axis, and the whole turn has to come back as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 200, 35)]
    [InlineData(330, 10, 290)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesComeBack(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        Near.Equal(new Vector3(pitch, yaw, roll), rotation.EulerAngles, within: 0.05f);
        Near.Equal(rotation, Quaternion.LookAlong(rotation * Vector3.Forward, rotation * Vector3.Up));
    }

    [Fact]
    public void TurningCopesWithOppositeAndMissingDirections()
    {
        Near.Equal(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        Near.Equal(Vector3.Up, Quaternion.LookAlong(Vector3.Up) * Vector3.Forward);
        Near.Equal(Quaternion.Identity, Quaternion.LookAlong(Vector3.Zero));
        // A yaw of 300 is reached sooner by going back 60, so a step of 10 leads to -10.
        Near.Equal(Quaternion.Yaw(-10), Quaternion.RotateTowards(Quaternion.Identity, Quaternion.Yaw(300), 10));
    }

    [Fact]
    public void WhatIsAheadAndToTheRightIsSeenOnTheRight()
    {
        var toClip = Matrix4x4.View(new(5, 0, 0), Quaternion.Yaw(90)) * Matrix4x4.Perspective(90, 2, 1, 100);
        var clip = Vector4.Transform(new Vector3(6, 0.5f, -1), toClip);
        // The point is 1 ahead, 1 to the right and 0.5 up. At 90 degrees and an aspect of 2 that
        // gives x = 1 / 2 and y = 0.5, and the near plane at 1 gives depth -1.
        Near.Equal(new Vector3(0.5f, 0.5f, -1), clip.AsVector3() / clip.W);
    }

    [Fact]
    public void SmoothDampIsTheSameAtAnyFrameRateAndRestsInFrozenTime()
    {
        // Both runs last half a second, in 15 and in 72 steps.
        Assert.Equal(After(15, 1 / 30f), After(72, 1 / 144f), 0.001f);
        Assert.InRange(After(60, 1 / 60f), 9.8f, 10);
        Assert.Equal(0, After(5, 0));

        static float After(int frames, float seconds)
        {
            float value = 0;
            float velocity = 0;
            for (int i = 0; i < frames; i++)
                value = Scalar.SmoothDamp(value, 10, ref velocity, 0.3f, seconds);
            return value;
        }
    }

    /// <summary>
    /// Halfway, the mean of the ends is 2 and the slopes add (2 - -1) x 2 / 8 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(1, 2.75f)]
    [InlineData(2, 3)]
    [InlineData(9, 3)]
    public void ACurveFollowsItsSlopesAndHoldsItsEnds(float time, float value) =>
        Assert.Equal(value, new Curve(new(0, 1, OutSlope: 2), new(2, 3, InSlope: -1)).Evaluate(time), 0.001f);
}
