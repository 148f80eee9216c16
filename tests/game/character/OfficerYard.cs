/*
 * Builds the world that the character tests share and gives short ways to steer the officer and
 * read his state. The constructor adds the blocks, puts him on them, applies the caller's settings
 * and lets a second pass, so a test starts with him settled. Input goes through the fake devices
 * and takes effect as frames are stepped. Disposing the yard disposes the world with it.
 */
using Bayside.Content.Officer;
using Bayside.Content.People;
using Kv_ThirdPerson;

namespace Bayside.Tests.Character;

/// <summary>The officer at the origin, facing +z with the camera behind him, among a few blocks.</summary>
internal sealed class OfficerYard : IDisposable
{
    /// <param name="build">Adds the blocks; without it there is a wide floor.</param>
    /// <param name="tune">Changes his settings before he wakes.</param>
    public OfficerYard(Action<Scene>? build = null, Action<LocomotionController>? tune = null, bool training = true)
    {
        Test = new TestWorld(scene =>
        {
            (build ?? AddFloor)(scene);
            var officer = OnFoot.AddTo(scene, Officers.Reyes, Vector3.Zero, yaw: 0, training);
            tune?.Invoke(officer.Character.Get<LocomotionController>());
        });
        Movement = Test.World.Find<LocomotionController>()!;
        Camera = Test.World.Find<CameraController>()!;
        // Otherwise the view would drift during sideways movement, and with it the direction that
        // a push of the stick means.
        Camera.advancedCameraRotation = false;
        Test.Seconds(1);
    }

    public TestWorld Test { get; }
    public LocomotionController Movement { get; }
    public CameraController Camera { get; }
    public PlayerController Controller => Movement.Entity.Get<PlayerController>();
    public Animator Animator => Movement.Animator;
    public Vector3 Position => Movement.Transform.Position;
    /// <summary>
    /// Only the level part of the velocity counts, so falling adds nothing.
    /// </summary>
    public float Speed => Movement.Entity.Get<CharacterCapsule>().Velocity.Flat.Length();
    public string State => Animator.TargetState.Name;

    public static void AddFloor(Scene scene) => AddBlock(scene, new(-100, -1, -100), new(100, 0, 100));

    /// <summary>
    /// Takes opposite corners: (-100, -1, -100) and (100, 0, 100) become a centre of (0, -0.5, 0)
    /// and a size of (200, 1, 200).
    /// </summary>
    public static Entity AddBlock(Scene scene, Vector3 min, Vector3 max)
    {
        var block = scene.Add("Block", (min + max) / 2);
        block.Add(new BoxCollider { Size = max - min });
        return block;
    }

    /// <summary>
    /// The stick stays where it was put after the time is up; push (0, 0) to let go.
    /// </summary>
    public void Push(float x, float y, float seconds)
    {
        Test.Devices.SetStick(Stick.Left, new(x, y));
        Test.Seconds(seconds);
    }

    public void Tap(Control control)
    {
        // Press and release both happen before a frame is stepped, so the key is never held across
        // one.
        Test.Devices.SetButton(control, true);
        Test.Devices.SetButton(control, false);
        Test.Frames(2);
    }

    /// <summary>His state in each frame of the next seconds.</summary>
    public List<string> Watch(float seconds)
    {
        List<string> states = [];
        for (float time = 0; time < seconds; time += Test.FrameTime)
        {
            Test.Frames();
            states.Add(State);
        }
        return states;
    }

    public void Dispose() => Test.Dispose();
}
