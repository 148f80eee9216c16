/*
 * Adds the motorcycle pages, in a studio with a solid ground and a wall, which riding, crashing
 * and falling bodies need. The picture methods are lazy iterators that share one world, so each
 * clears away its bike or body after its last picture. Hold drives the simulation for all of the
 * moving pictures by setting the keys and letting time pass. Film follows a fallen body and serves
 * both the crash and the tumble pages.
 */
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Rolvex;

namespace Bayside.Playtest;

public sealed partial class VehiclesSheet
{
    /// <summary>
    /// Distance to the wall along Z. The crashing bike starts at Z 0 and needs this stretch to
    /// gather speed.
    /// </summary>
    private const float WallZ = 62;

    private static void AddBikes(SheetFolder folder)
    {
        using var studio = new Studio(BuildCrashSite);
        // Zip pairs designs and officers by position and stops at the shorter list, so a design
        // without an officer to match would get no pages.
        foreach (var (design, look) in BikeDesign.All.Zip(Officers.All))
        {
            string title = design.Name.ToLowerInvariant().Replace(' ', '-');
            folder.Save(title, columns: 3, BikeShots(studio, design));
            folder.Save($"{title}-rider", columns: 4, RiderShots(studio, design, look));
        }
        folder.Save("crash", columns: 4, CrashShots(studio));
        folder.Save("tumble", columns: 4, TumbleShots(studio));
    }

    private static void BuildCrashSite(Scene scene)
    {
        BuildRoad(scene);
        // The box is 2 high with its centre 1 below the origin, so its top lies at height 0, level
        // with the road that is drawn.
        scene.Add("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new(800, 2, 800) });
        scene.Add(
            new MeshBuilder("Wall")
                .With(Palette.Brick, Materials.Brick)
                .SolidBlock(new(100, 0, WallZ), new(14, 4, 1))
                .ToModel()
                .ToScenery()
        );
    }

    private static IEnumerable<Texture> BikeShots(Studio studio, BikeDesign design)
    {
        var middle = new Vector3(0, 0.7f, 0);
        var bike = studio.World.Spawn(design.Build().Frame);
        int triangles = bike.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
        yield return Shot(studio, $"{design.Name} ({triangles})", new(2.6f, 1.4f, 2.7f), middle);
        yield return Shot(studio, "side", new(3.7f, 0.9f, 0), middle);
        yield return Shot(studio, "behind", new(2.1f, 1.7f, -3), middle);
        bike.Destroy();

        bike = studio.World.Spawn(design.BuildParked());
        yield return Shot(studio, "parked", new(-3.3f, 1.3f, 1.6f), middle);
        yield return Shot(studio, "parked", new(0.5f, 1.2f, 3.7f), middle);
        yield return Shot(studio, "from afar", new(18, 6, -16), middle, 6);
        bike.Destroy();
    }

    /// <summary>
    /// One continuous ride: each picture depends on the speed, lean and place left by the steps
    /// before it, so moving or retiming a Hold changes all the later pictures.
    /// </summary>
    private static IEnumerable<Texture> RiderShots(Studio studio, BikeDesign design, Look look)
    {
        var bike = studio.World.Spawn(BikeTemplate.Build(design, look, new()));
        // Camera offsets are measured from this transform, which keeps the view at the same side
        // of the bike while it moves and turns.
        var heading = bike.Get<RolvexBikeController>().bikeReferences.Rotator;
        Hold(studio, 1);
        yield return Beside("waiting", new(-2.6f, 1.5f, 3));
        yield return Beside("waiting", new(-4, 1.1f, 0));
        yield return Beside("hands", new(1.3f, 1.6f, 1.5f), height: 1.2f);
        Hold(studio, 1.3f, Control.S);
        yield return Beside("paddling backwards", new(3.7f, 1.3f, 1.4f));
        Hold(studio, 0.8f, Control.W);
        Hold(studio, 0.7f, Control.D);
        yield return Beside("full lock", new(-2.4f, 2.2f, 2.8f));
        Hold(studio, 1.2f, Control.W);
        yield return Beside("cruising", new(4, 1.1f, 0));
        yield return Beside("cruising", new(0, 1.95f, -3.7f));
        Hold(studio, 0.8f, Control.W, Control.A);
        yield return Beside("leaning", new(0, 1.95f, -3.7f));
        yield return Beside("leaning", new(0.6f, 1.2f, 4));
        Hold(studio, 2.5f, Control.W);
        yield return Beside("tucked", new(4, 1.1f, 0));
        yield return Beside("tucked", new(-1.5f, 1.8f, -3.5f));
        // Lifts the moving bike by 2. With gravity at 9.81 it falls about 1 m in the 0.45 seconds
        // that follow, so it is still off the ground in the picture.
        bike.Transform.Position += Vector3.Up * 2;
        Hold(studio, 0.45f);
        yield return Beside("in the air", new(4, 1.1f, 0));
        bike.Destroy();

        Texture Beside(string caption, Vector3 from, float height = 0.85f)
        {
            studio.Camera.FieldOfView = 33;
            studio.Look(heading.ToWorldPoint(from), heading.Position + Vector3.Up * height);
            return studio.Photograph(caption, 480, 420);
        }
    }

    private static IEnumerable<Texture> CrashShots(Studio studio)
    {
        var bike = BikeTemplate.Build(BikeDesign.Tourer, Officers.Reyes, new());
        bike.Transform.Position = new(100, 0, 0);
        var crash = studio.World.Spawn(bike).Get<RagdollActivator>();
        // Steps of 0.015 seconds let filming begin almost at the moment of the crash. The limit of
        // 500 steps gives the bike 7.5 seconds to reach the wall, and the ragdoll used below is
        // expected to exist by then.
        for (int step = 0; step < 500 && !crash.isRagdollActivated; step++)
            Hold(studio, 0.015f, Control.W);
        foreach (
            var picture in Film(
                studio,
                [0, 0.1f, 0.2f, 0.4f, 0.7f, 1.1f, 2, 5],
                crash.characterRagdollInstance!,
                new(6, 2, -6)
            )
        )
            yield return picture;
        bike.Destroy();
    }

    private static IEnumerable<Texture> TumbleShots(Studio studio)
    {
        foreach (
            var (look, velocity) in new (Look, Vector3)[]
            {
                (Officers.Quinn, new(0, 4, 9)),
                (Officers.Okafor, new(1, 1, -4)),
            }
        )
        {
            var ragdoll = Ragdoll.Build(look);
            // Speed grows with height: half the given velocity at the ground, all of it at 1 m and
            // 1.4 times at 1.8 m. The upper body therefore outruns the feet and the figure tumbles
            // instead of sliding along upright.
            foreach (var body in ragdoll.FindAllBelow<Body>())
                body.Velocity = velocity * (0.5f + 0.5f * body.Transform.Position.Y);
            studio.World.Spawn(ragdoll);
            foreach (
                var picture in Film(studio, [0, 0.3f, 0.6f, 0.85f, 1.1f, 1.4f, 1.8f, 5], ragdoll, new(4.4f, 1.5f, 0))
            )
                yield return picture;
            ragdoll.Destroy();
        }
    }

    /// <summary>
    /// The times count from the start of the film and must rise, as each wait is the difference
    /// from the one before: 0, 0.1, 0.2, 0.4 wait 0, 0.1, 0.1 and 0.2. The camera keeps a fixed
    /// offset from the hips in world axes, so it follows the body without turning with it.
    /// </summary>
    private static IEnumerable<Texture> Film(Studio studio, float[] times, Entity ragdoll, Vector3 from)
    {
        for (int i = 0; i < times.Length; i++)
        {
            // Passing no keys also lets go of whatever was held, so the throttle is released from
            // the first picture on.
            Hold(studio, i == 0 ? 0 : times[i] - times[i - 1]);
            var hips = ragdoll.Get<Skeleton>()[HumanBone.Hips].Position;
            studio.Camera.FieldOfView = 30;
            studio.Look(hips + from, hips);
            yield return studio.Photograph(FormattableString.Invariant($"{times[i]:F2} s"), 480, 360);
        }
    }

    /// <summary>
    /// Releases everything first, so the keys given replace the earlier ones. They stay down after
    /// the wait, until the next call.
    /// </summary>
    private static void Hold(Studio studio, float seconds, params Control[] keys)
    {
        studio.World.Input.Devices.ReleaseAll();
        foreach (var key in keys)
            studio.World.Input.Devices.SetButton(key, true);
        studio.Wait(seconds);
    }
}
