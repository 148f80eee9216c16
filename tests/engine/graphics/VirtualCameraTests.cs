/*
 * Checks how a virtual camera steers the real one, by measuring where the real camera ends up
 * relative to its target. The constructor puts the target at height 1 and gives the camera a
 * director that counts all layers as obstacles. Chase then adds a view behind the target, and
 * Travel or test.Frames lets time pass before Offset is read.
 */
namespace Bayside.Tests.Engine;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Transform target;
    private readonly Camera camera;

    public VirtualCameraTests()
    {
        target = test.World.Spawn(new Entity("Target", Vector3.Up)).Transform;
        camera = test.Put(new Camera());
        camera.Entity.Add(new CameraDirector { Obstacles = LayerMask.All });
    }

    private Vector3 Offset => camera.Transform.Position - target.Position;

    public void Dispose() => test.Dispose();

    [Fact]
    public void ItTrailsAMovingTargetSteadilyHoweverUnevenTheFrames()
    {
        Chase(distance: 4);
        Travel(seconds: 2);

        foreach (float frameTime in new[] { 0.004f, 0.05f, 0, 0.016f, 0.1f })
        {
            test.FrameTime = frameTime;
            target.Position += Vector3.Forward * 30 * frameTime;
            test.Frames();
            // Damping of 0.1 leaves the camera 30 x 0.1 = 3 behind a target moving at 30, so the 4
            // becomes 7. The frame of zero length must not disturb this lag.
            Near.Equal(Vector3.Back * (4 + 30 * 0.1f), Offset);
        }
    }

    [Fact]
    public void TheCameraShownLastTakesOverByABlendThatKeepsUpWithTheTarget()
    {
        Chase(distance: 4);
        Travel(seconds: 2);

        var far = Chase(distance: 10);
        far.FieldOfView = 40;
        Travel(seconds: 1 / 60f);
        // One frame into the blend the offset is still the old view's 4 + 3, although the target
        // has moved on by 0.5.
        Near.Equal(Vector3.Back * 7, Offset);
        Travel(seconds: 0.25f);
        Assert.Equal(50, camera.FieldOfView, 0.5f);
        Travel(seconds: 2);
        Near.Equal(Vector3.Back * 13, Offset);

        far.Entity.Shown = false;
        Travel(seconds: 2);
        Near.Equal(Vector3.Back * 7, Offset);
    }

    [Fact]
    public void KeepingItsBearingItIgnoresATumblingTarget()
    {
        target.Rotation = Quaternion.Yaw(90);
        var view = Chase(distance: 4);
        test.Frames();

        view.Framing = view.Framing with { Mode = FollowMode.KeepBearing };
        target.Rotation = Quaternion.Euler(70, 200, 40);
        test.Seconds(1);

        // The target faced right when the bearing was taken, so behind it means left, whatever its
        // rotation does afterwards.
        Near.Equal(Vector3.Left * 4, Offset);
    }

    [Fact]
    public void ItJumpsInFrontOfAWallAndEasesBackOut()
    {
        Chase(distance: 4);
        var wall = test.Block(new(-5, 0, -3), new(5, 5, -2));
        test.Frames();
        // The wall's near face is 2 behind the target, so the camera stops 0.25 short of it.
        Near.Equal(Vector3.Back * 1.75f, Offset, within: 0.01f);

        wall.Entity.Destroy();
        test.Frames();
        Assert.InRange(Offset.Length(), 1.76f, 2);
        test.Seconds(3);
        Near.Equal(Vector3.Back * 4, Offset, within: 0.01f);
    }

    private VirtualCamera Chase(float distance) =>
        test.Put(
            new VirtualCamera
            {
                Follow = target,
                LookAt = target,
                Framing = new() { FollowOffset = Vector3.Back * distance, Damping = new(0.1f) },
            }
        );

    private void Travel(float seconds)
    {
        // Rounding keeps float error from adding or losing a frame. At 60 frames a second, 0.5 a
        // frame is a speed of 30.
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            target.Position += Vector3.Forward * 0.5f;
            test.Frames();
        }
    }
}
