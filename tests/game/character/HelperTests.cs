using Bayside.Content.Kit;
using Kv_ThirdPerson;

namespace Bayside.Tests.Character;

public sealed class HelperTests : IDisposable
{
    private readonly TestWorld test = new(scene =>
    {
        scene.Add(new Entity("Eye", rotation: Quaternion.Yaw(90)) { Tag = Camera.MainTag }).Add(new Camera());
        OfficerYard.AddBlock(scene, new(4, -1, -1), new(6, 0, 1));
    });

    public void Dispose() => test.Dispose();

    [Fact]
    public void MarksFaceTheCameraAndACrosshairKeepsItsSizeOnScreen()
    {
        var mark = Spawn(new Crosshair());
        mark.Entity.Add(new MeshBuilder("Mark").Panel(Vector3.Zero, 1, 1).ToModel().Renderer());
        Component[] all = [mark, Spawn(new LookAtCamera()), Spawn(new Wd_ParkourSystem.TextController())];
        test.Frames(12);

        Assert.All(all, billboard => Near.Equal(Vector3.Right, billboard.Transform.Forward));
        Near.Equal(new Vector3(2), mark.Transform.Scale);
    }

    [Fact]
    public void AnAxisCountsAsPressedOnceForEachPush()
    {
        Spawn(new JoystickHelper());
        float[] pushes = [1, 1, 0, -1];
        Assert.Equal(
            [true, false, false, true],
            pushes
                .Select(push =>
                {
                    test.Devices.SetStick(Stick.Left, new(push, 0));
                    return JoystickHelper.i!.GetAxisDown(InputState.Horizontal);
                })
                .ToArray()
        );
    }

    [Fact]
    public void ProbesNoticeTheEdgeOfAPlatform()
    {
        var nearEdge = new Vector3(5.9f, 1, 0);
        Assert.False(
            PhysicsUtil.ThreeRayCasts(
                test.World,
                nearEdge,
                Vector3.Down,
                0.3f,
                Vector3.Right,
                out var hits,
                2,
                Layers.Default,
                allHit: true
            )
        );
        Assert.Equal([true, true, false], hits.Select(hit => hit.Collider.Exists()));
        Near.Equal(new Vector3(5.6f, 0, 0), PhysicsUtil.ValidatePosition(hits[0], 0.3f, Layers.Default));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AnActionCanWaitSomeFrames(int frames)
    {
        long ranIn = -1;
        Spawn(new Slowmotion()).Run(AsyncUtil.RunAfterFrames(frames, () => ranIn = test.World.Clock.Frame));
        test.Frames(5);
        Assert.Equal(frames, ranIn);
    }

    private T Spawn<T>(T component)
        where T : Component => test.World.Spawn(new Entity("Thing", new(10, 0, 0))).Add(component);
}
