/*
 * Builds the world the motorbike tests ride in and gives them short ways to control the bike and
 * read its state. The constructor lays the floor, puts up the camera, spawns the bike and then
 * runs one second, so the bike stands on its wheels before a test touches it. Launch sets a speed
 * at once, Ride lets time pass with keys held, and Dispose ends the world.
 */
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Rolvex;

namespace Bayside.Tests.Game;

/// <summary>A motorbike that has settled at the origin of a wide floor, facing +z.</summary>
internal sealed class BikeYard : IDisposable
{
    /// <param name="climb">Degrees by which the floor rises ahead.</param>
    public BikeYard(int design = 0, int fps = 60, BikeButtons? buttons = null, float climb = 0)
    {
        Test = new TestWorld { FrameTime = 1f / fps };
        var tilt = Quaternion.Euler(-climb, 0, 0);
        // The block is one unit thick, so its middle goes half a unit down along the tilted axis.
        // That keeps the top surface passing through the origin, where the bike spawns, at any
        // climb.
        Test.Block(new(-1500, -1, -1500), new(1500, 0, 1500)).Transform.SetPose(tilt * Vector3.Down / 2, tilt);
        Camera = Test.Put(new Camera());
        Camera.Entity.Add(new CameraDirector());
        Bike = SpawnBike(design, Vector3.Zero, buttons);
        Test.Seconds(1);
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public Camera Camera { get; }
    public RolvexBikeController Bike { get; }
    public BikeReferences Parts => Bike.bikeReferences;
    public RagdollActivator Crash => Parts.ragdollActivator!;
    public Vector3 Position => Bike.Transform.Position;
    public float Speed => Parts.BikeRb.Velocity.Flat.Length();

    public RolvexBikeController SpawnBike(int design, Vector3 place, BikeButtons? buttons = null) =>
        World
            .Spawn(
                () => BikeTemplate.Build(BikeDesign.All[design], Officers.Reyes, buttons ?? new()),
                place,
                Quaternion.Identity
            )
            .Get<RolvexBikeController>();

    /// <summary>Plays on with these controls held, and no others.</summary>
    public void Ride(float seconds, params Control[] held)
    {
        // Keys stay down after a Ride ends, so stepping Test directly goes on with them held.
        Test.Devices.ReleaseAll();
        foreach (var control in held)
            Test.Devices.SetButton(control, true);
        Test.Seconds(seconds);
    }

    /// <summary>
    /// Replaces the whole velocity, vertical part included, and runs no frame.
    /// </summary>
    public void Launch(float speed) => Parts.BikeRb.Velocity = Parts.Rotator.Forward * speed;

    public void Dispose() => Test.Dispose();
}
