/*
 * Builds the proving ground and checks the built geometry against the coordinates in
 * ProvingGroundMap. Routes are walked by a bare character capsule, floors and barriers are probed
 * with rays and small spheres, and loose props are left alone to see whether they move. Walk and
 * GroundUnder do the probing and fail with the place where the map and the scene disagree.
 */
using Bayside.Content.Scenes;
using Bayside.Game;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Tests.Content.Scenes;

public sealed class ProvingGroundTests : IDisposable
{
    private readonly TestWorld test = new(ProvingGroundScene.Build);

    private PhysicsWorld Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryStationCanBeWalkedFromTheLaneAsTheMapSays()
    {
        test.Frames();
        Walk(Lane.From, Lane.To);
        WalkFromLane(Kerb.From, Kerb.To);
        WalkFromLane(RunUp(Stairs), Stairs.From, Stairs.To, Before(HighLedge), Below(HighLedge));
        WalkFromLane(RunUp(Ramp), Ramp.From, Ramp.To, Before(HighLedge));
        WalkFromLane(RunUp(LowLedgeStairs), LowLedgeStairs.To, Before(LowLedge), Below(LowLedge));
        WalkFromLane(RunUp(BeamStairsUp), BeamStairsUp.To, Beam.From, Beam.To, BeamStairsDown.To + Vector3.Back);
        WalkFromLane(Wall.Point + Wall.Outward * 12, Wall.Point + Wall.Outward * 0.4f);
        WalkFromLane([.. Surfaces.Select(surface => surface.Center)]);
        WalkFromLane([.. TowerClimb, Before(TowerLedge), Below(TowerLedge)]);

        foreach (var bay in DrivingMap.CarBays.Concat(DrivingMap.BikeBays))
            Walk([.. DrivingMap.WalkTo(bay)]);

        // Starts five metres back along the stretch, so the walker meets it head on.
        static Vector3 RunUp(Stretch stretch) => stretch.From - stretch.Direction * 5;
        static Vector3 Before(Brink ledge) => ledge.Point - ledge.Outward;
        // Flat drops the height, so the goal lies on the ground three metres out and is reached
        // only once the walker has come down from the ledge.
        static Vector3 Below(Brink ledge) => ledge.Point.Flat + ledge.Outward * 3;
    }

    [Fact]
    public void AFootMeetsOneSurfaceAtATimeAndCanTellWhich()
    {
        (string Material, Vector3 Point)[] floors =
        [
            .. Surfaces,
            ("Asphalt", OpenArea.Center),
            ("Concrete", Kerb.To),
            ("Concrete", Ramp.Middle),
            ("Wood", Beam.Middle),
            ("Metal", TowerClimb[3]),
        ];
        List<Collider> touched = [];
        foreach (var (material, point) in floors)
        {
            Physics.OverlapSphere(point, 0.1f, Layers.Default, touched);
            // Assert.Single fails on two colliders as well as on none, so floors may not overlap
            // at these points.
            Assert.Equal(material, Assert.Single(touched).Entity.Get<MeshRenderer>().Materials[0].Name);
        }

        Assert.Equal(Tags.NarrowBeam, GroundUnder(Beam.Middle).Tag);
        Assert.Null(GroundUnder(KnollGrass).Find<MeshRenderer>());
        // The knolls are terrain without a mesh renderer, so the surface is read from the terrain
        // layer at the point instead of from a material.
        Assert.Equal("Grass", GroundUnder(KnollGrass).Get<Terrain>().LayerAt(KnollGrass)?.Texture.Name);
        Assert.Equal("Sand", GroundUnder(KnollSand).Get<Terrain>().LayerAt(KnollSand)?.Texture.Name);
    }

    [Fact]
    public void TheYardHasNoHoleInItsFloorAndNoWayOut()
    {
        foreach (var yard in new[] { FootYard, DrivingYard })
        {
            float step = yard.Width / 100;
            for (float x = yard.West + 0.3f; x < yard.East; x += step)
            {
                for (float z = yard.South + 0.3f; z < yard.North; z += 0.9f)
                    GroundUnder(new(x, 0, z));
            }
            for (int bearing = 0; bearing < 360; bearing++)
            {
                var outward = Quaternion.Yaw(bearing) * Vector3.Forward;
                // The rays leave from four metres above the tower ledge, so a barrier that ends
                // lower counts as open.
                var origin = yard.Center with { Y = TowerLedge.Point.Y + 4 };
                Assert.True(Physics.Raycast(origin, outward, 800, Layers.Barrier, out var hit), $"Open at {bearing}.");
                Assert.True(FootYard.Contains(hit.Point) || DrivingYard.Contains(hit.Point), $"Got to {hit.Point}.");
            }
        }
    }

    [Fact]
    public void LoosePropsStayWhereTheyWerePut()
    {
        // ToArray takes the positions now. A lazy query would read them after the wait and compare
        // them with themselves.
        var props = test
            .World.FindAll<Body>()
            .Where(body => body.Entity.Layer == Layers.Prop)
            .Select(body => (body, body.Transform.Position))
            .ToArray();
        test.Seconds(3);

        Assert.NotEmpty(props);
        Assert.All(props, prop => Near.Equal(prop.Position, prop.body.Transform.Position, within: 0.05f));
    }

    private Entity GroundUnder(Vector3 point)
    {
        // Starts 20 above the point and reaches 20.3, so the ground may lie at most 0.3 below it:
        // for a point at height 0, down to -0.3. Anything on the default layer overhead would be
        // hit first.
        Assert.True(
            Physics.Raycast(point + Vector3.Up * 20, Vector3.Down, 20.3f, Layers.Default, out var hit),
            $"No ground at {point}."
        );
        return hit.Collider.Entity;
    }

    /// <summary>
    /// Puts the start at the lane's X and the first goal's other coordinates, so the walker also
    /// has to get from the lane to the station.
    /// </summary>
    private void WalkFromLane(params Vector3[] way) => Walk([way[0] with { X = Lane.From.X }, .. way]);

    private void Walk(params Vector3[] way)
    {
        var walker = test.World.Spawn(new Entity("Walker", way[0]) { Layer = Layers.Player });
        var capsule = walker.Add(new CharacterCapsule());
        foreach (var goal in way)
        {
            // Moves the capsule directly, without running frames. A thousand steps of 0.08 cover
            // at most 80 metres, so no leg may be longer. The downward 0.16 keeps the walker on
            // the ground on stairs and slopes and drops it off ledges.
            for (int step = 0; step < 1000 && Vector3.Distance(walker.Transform.Position, goal) > 0.05f; step++)
                capsule.Move((goal - walker.Transform.Position).Flat.Limited(0.08f) + Vector3.Down * 0.16f);
            // The loop can also end by running out of steps, so arrival is checked here, with a
            // wider tolerance than the loop's own 0.05.
            Near.Equal(goal, walker.Transform.Position, within: 0.2f);
        }
        walker.Destroy();
    }
}
