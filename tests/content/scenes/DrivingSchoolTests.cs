/*
 * Checks the proving ground against the positions in DrivingMap, so that the driving lessons find
 * level road, the right surfaces and free space. One test walks the drives a metre at a time with
 * Along, one samples single points with GroundUnder, and one shoots a ball over the places where
 * surfaces meet. Map and scene are compared through physics queries alone, so a change to either
 * that the other does not follow shows up here.
 */
using Bayside.Content.Scenes;
using Bayside.Game;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Tests.Content.Scenes;

public sealed class DrivingSchoolTests : IDisposable
{
    private readonly TestWorld test = new(ProvingGroundScene.Build);

    private PhysicsWorld Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryDriveOnTheMapIsOnLevelRoadWithRoomEitherSide()
    {
        // Each entry is a chain of waypoints. Several run 4 m past the end of a run-up, because
        // Along stops short of a chain's last point.
        IReadOnlyList<Vector3>[] drives =
        [
            .. CarBays.Concat(BikeBays).Select(bay => new[] { bay.Position + Vector3.Left * 8, PoolExit }),
            [.. ToStraight, Straight.To + Vector3.Right * 4],
            [.. ToSlalom, Slalom.To],
            [.. ToKerb, KerbRunUp.To + Vector3.Right * 4],
            [.. ToJump, JumpRunUp.To + Vector3.Right * 4],
            [JumpLanding.From + Vector3.Left * 4, JumpLanding.To],
            [.. ToSlope, SlopeRunUp.To + Vector3.Right * 4],
            ToSkidPad,
            ToLoop,
            [.. LoopWaypoints, LoopWaypoints[0]],
        ];
        List<Collider> touched = [];
        foreach (var point in drives.SelectMany(Along))
        {
            var ground = GroundUnder(point);
            Assert.True(ground.Collider.Entity.Tag == Tags.Road && ground.Point.Y < 0.005f, $"No road at {point}.");
            // The sphere spans from 0.1 to 4.1 m above the point, so the road itself does not
            // touch it.
            Physics.OverlapSphere(point + Vector3.Up * 2.1f, 2, Layers.Default | Layers.Slender, touched);
            // The loop's drums are meant to stand by its course, so points within 4 m of one are
            // excused from the test for room, though not from the test for road.
            if (LoopObstacles.All(drum => Vector3.Distance(drum, point) > 4))
                Assert.True(touched.Count == 0, $"Something is in the way at {point}.");
        }
    }

    [Fact]
    public void TheStationsHaveTheShapesAndSurfacesThatTheMapGives()
    {
        (Vector3 Point, string Tag)[] places =
        [
            (Verge, Tags.Ground),
            (Dirt.Center, Tags.Ground),
            (Loop.At(300).Beside(11), Tags.Ground),
            (SkidPad + Vector3.Right * (SkidPadRadius - 1), Tags.Road),
            (KerbPavement.Middle, Tags.Road),
            (JumpRamp.To + Vector3.Right * 0.01f, Tags.Road),
            (Slope.Middle, Tags.Road),
        ];
        foreach (var (point, tag) in places)
        {
            // The ray falls straight down, so this compares heights: the map's point on a ramp or
            // pavement must be within 1 cm of the surface that was built.
            Near.Equal(point, GroundUnder(point).Point, within: 0.01f);
            Assert.Equal(tag, GroundUnder(point).Collider.Entity.Tag);
        }
        Assert.Equal(SlopeDegrees, Vector3.Angle(Vector3.Up, GroundUnder(Slope.Middle).Normal), 0.1f);
        // Shot 1 m above the ground along the straight. The first thing it meets must be the crash
        // wall; the height is dropped before the points are compared.
        Assert.True(Physics.Raycast(Straight.From + Vector3.Up, Straight.Direction, 700, Layers.Default, out var wall));
        Near.Equal(CrashWall.Point, wall.Point.Flat, within: 0.01f);
    }

    [Fact]
    public void ARoundHullSkimsEveryChangeOfSurfaceAtSpeed()
    {
        const float Radius = 0.3f;
        (Vector3 From, float Yaw)[] crossings =
        [
            (new(ProvingGroundMap.FootYard.West + 8, 0, 14), WestYaw),
            (Dirt.Center with { X = Dirt.East + 20 }, WestYaw),
            (Verge + Vector3.Back * 10, -45),
            (ToLoop[2] + Vector3.Back * 15, 0),
            (LoopStart.Position + Vector3.Right * 35, WestYaw),
        ];
        // At 40 m/s the ball covers up to 28 m in 0.7 s, enough to roll across the change of
        // surface ahead of it. A raised edge would throw it up, and it may end no more than 2 cm
        // above its rolling height of 0.3.
        foreach (var (from, yaw) in crossings)
        {
            var hull = new Entity("Hull", from + Vector3.Up * Radius);
            hull.Add(new SphereCollider { Radius = Radius });
            hull.Add(new Body { Velocity = Quaternion.Yaw(yaw) * Vector3.Forward * 40 });
            test.World.Spawn(hull);
            test.Seconds(0.7f);
            Assert.True(hull.Transform.Position.Y < Radius + 0.02f, $"Thrown up on the way from {from}.");
            // Taken away so that the next ball has the ground to itself.
            hull.Destroy();
        }
    }

    /// <summary>
    /// Gives points 1 m apart and starts afresh at each waypoint: a leg of 2.5 m gives 0, 1 and 2.
    /// The end of a leg comes as the start of the next, and the end of the whole way is not given.
    /// </summary>
    private static IEnumerable<Vector3> Along(IReadOnlyList<Vector3> way)
    {
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            for (float metres = 0; metres < Vector3.Distance(from, to); metres++)
                yield return Vector3.MoveTowards(from, to, metres);
        }
    }

    /// <summary>
    /// Reaches from 1 m above the point to 1 m below it, and fails the test if there is nothing
    /// there.
    /// </summary>
    private Hit GroundUnder(Vector3 point)
    {
        Assert.True(Physics.Raycast(point + Vector3.Up, Vector3.Down, 2, Layers.Default, out var hit));
        return hit;
    }
}
