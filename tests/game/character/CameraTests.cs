/*
 * Drives the camera behind the officer with a mouse, a stick, movement and the controller's
 * callbacks, then compares its angles or position with expected numbers. A fresh OfficerYard per
 * test supplies the world. The order of steps matters, since each check starts from the angles the
 * last one left.
 */
namespace Bayside.Tests.Character;

public sealed class CameraTests : IDisposable
{
    private readonly OfficerYard yard = new();

    private Transform Eye => yard.Camera.Transform;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void TheMouseAndTheStickTurnTheViewAtTheirOwnRates()
    {
        yard.Test.Devices.MoveMouse(default, new(200, 0));
        yard.Test.Frames();
        Assert.Equal(30, Eye.Rotation.EulerAngles.Y, 0.1f);

        // At the new frame time half a second of stick adds 90 degrees to the 30 from the mouse,
        // which makes 120.
        yard.Test.FrameTime = 1f / 144;
        yard.Test.Devices.SetStick(Stick.Right, Vector2.UnitX);
        yard.Test.Seconds(0.5f);
        Assert.Equal(120, Eye.Rotation.EulerAngles.Y, 0.1f);

        yard.Test.Devices.SetStick(Stick.Right, -Vector2.UnitY);
        yard.Test.Seconds(2);
        Assert.Equal(70, Eye.Rotation.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void TheViewDriftsAfterSidewaysMovementGentlyAtFirst()
    {
        // The yard switches this off, so the drift has to be switched on here.
        yard.Camera.advancedCameraRotation = true;
        yard.Push(0.9f, 0, 1.5f);
        Assert.InRange(Eye.Rotation.EulerAngles.Y, 3, 12);
        yard.Test.Seconds(1.5f);
        Assert.InRange(Eye.Rotation.EulerAngles.Y, 40, 70);
    }

    [Fact]
    public void AShakeWaitsWhileTimeIsFrozenAndDiesAway()
    {
        var atRest = Eye.Position;
        yard.Controller.OnLand!(0.01f, 1);
        yard.Test.World.Clock.Scale = 0;
        yard.Test.Seconds(2);
        Near.Equal(atRest, Eye.Position);

        yard.Test.World.Clock.Scale = 1;
        yard.Test.Frames(3);
        Assert.True(Vector3.Distance(atRest, Eye.Position) > 0.005f);
        yard.Test.Seconds(2);
        Near.Equal(atRest, Eye.Position, within: 0.005f);
    }

    [Fact]
    public void RecoilKicksUpwardAndComesBack()
    {
        float pitch = yard.Camera.rotationX;
        yard.Test.FrameTime = 0.002f;
        yard.Controller.CameraRecoil!(new());
        yard.Test.Seconds(0.06f);
        // rotationX falls as the view rises, so an upward kick makes this difference positive.
        Assert.InRange(pitch - yard.Camera.rotationX, 0.95f, 2.1f);
        yard.Test.Seconds(0.5f);
        Assert.Equal(pitch, yard.Camera.rotationX, 0.1f);
    }
}
