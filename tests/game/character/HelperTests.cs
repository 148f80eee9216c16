/*
 * Exercises small helpers without the officer: billboards, axis presses, ray probes, development
 * keys, box drawing and delayed actions. All tests share one kind of scene, a camera at the origin
 * looking along +x and a platform ahead of it. Spawn puts a component in that world and Press
 * works a key through the fake devices.
 */
using Bayside.Content.Kit;
using Kv_ThirdPerson;

namespace Bayside.Tests.Character;

public sealed class HelperTests : IDisposable
{
    private readonly TestWorld test = new(scene =>
    {
        scene.Add(new Entity("Eye", rotation: Quaternion.Yaw(90)) { Tag = Camera.MainTag }).Add(new Camera());
        // The top of the platform is at y = 0 and its edge at x = 6, on which the probe test
        // relies.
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

        // Facing the camera here means sharing its forward direction, +x, rather than pointing
        // back at it.
        Assert.All(all, billboard => Near.Equal(Vector3.Right, billboard.Transform.Forward));
        // The mark stands ten metres from the camera, and at that distance its scale has to be 2.
        Near.Equal(new Vector3(2), mark.Transform.Scale);
    }

    [Fact]
    public void AnAxisCountsAsPressedOnceForEachPush()
    {
        Spawn(new JoystickHelper());
        float[] pushes = [1, 1, 0, -1];
        // A push counts only when the axis leaves rest, to either side: the second 1 is still the
        // same push, and 0 ends it so that -1 counts again. No frame is stepped between the calls.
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
        // With a spacing of 0.3 the probes go down at x = 5.6, 5.9 and 6.2. The last one misses
        // the platform, and allHit turns one miss into a false result.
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

    [Fact]
    public void TheDevelopmentKeysSetTheGameSpeedAndReloadTheScene()
    {
        var keys = Spawn(new Slowmotion { speed = 0.25f });
        Press(Control.Digit2);
        Assert.Equal(0.25f, test.World.Clock.Scale);
        Press(Control.Digit1);
        Assert.Equal(1, test.World.Clock.Scale);

        // Time is slowed again first, so that the final check shows the reload bringing the speed
        // back to 1.
        Press(Control.Digit2);
        Press(Control.P);
        Assert.False(keys.Exists(), "The scene was not reloaded.");
        Assert.Equal(1, test.World.Clock.Scale);
    }

    [Fact]
    public void ADevelopmentBoxHasTheCornersOfTheTurnedBoxAndACastOneStopsAtTheHit()
    {
        var box = new BoxCastDebug.Box(new(1, 2, 3), new(0.5f, 1, 2), Quaternion.Yaw(90));
        var corners = Enumerable.Range(0, 8).Select(box.Corner).ToList();
        float[] sides = [-1, 1];
        // Yaw of 90 degrees turns local z into world x and local x into world -z. The half extents
        // 0.5, 1 and 2 therefore give corners at (±2, ±1, ±0.5) from the centre.
        var turned = from x in sides from y in sides from z in sides select new Vector3(2 * z, y, -0.5f * x);
        foreach (var corner in turned)
            Assert.Single(corners, found => Vector3.Distance(box.origin + corner, found) < 1e-3f);

        // Only the heading of the direction counts, so its length of 10 adds nothing and z becomes
        // 3 + 4 = 7. A direction too short to normalize leaves the centre where it was.
        Near.Equal(new Vector3(1, 2, 7), BoxCastDebug.CastCenterOnCollision(box.origin, new(0, 0, 10), 4));
        Near.Equal(box.origin, BoxCastDebug.CastCenterOnCollision(box.origin, new(0, 0, 1e-6f), 4));
        BoxCastDebug.DrawBoxCastBox(test.World.Stage, box, Vector3.Forward, 3, Color.White);
        BoxCastDebug.DrawBoxCastOnHit(test.World.Stage, box, Vector3.Forward, 1, Color.White);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AnActionCanWaitSomeFrames(int frames)
    {
        // Starts at -1 so that an action that never ran can't be mistaken for one that ran in
        // frame 0.
        long ranIn = -1;
        Spawn(new Slowmotion()).Run(AsyncUtil.RunAfterFrames(frames, () => ranIn = test.World.Clock.Frame));
        test.Frames(5);
        Assert.Equal(frames, ranIn);
    }

    private void Press(Control key)
    {
        test.Devices.SetButton(key, true);
        // The frame between press and release lets the key be seen as down, and the one after lets
        // the next press count as new.
        test.Frames();
        test.Devices.SetButton(key, false);
        test.Frames();
    }

    private T Spawn<T>(T component)
        where T : Component => test.World.Spawn(new Entity("Thing", new(10, 0, 0))).Add(component);
}
