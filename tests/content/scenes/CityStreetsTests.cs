/*
 * Checks the streets of the built city against the plan in CityMap and StreetPlan: traffic lights,
 * street lamps, the quay's railing and the ways out of the police station. Each test steps the
 * world first and then compares entities with the plan or probes the colliders. GroundUnder finds
 * the surface below a point, AssertClear sweeps a box along a route, and KeepOffAt looks for a
 * zone around a point. The fixture owns the world and disposes of it after the test.
 */
using Bayside.Content.Props;
using Bayside.Content.Scenes;
using Bayside.Engine.Navigation;
using Bayside.Game;
using static Bayside.Content.Scenes.CityMap;
using static Bayside.Content.Scenes.StreetPlan;

namespace Bayside.Tests.Content.Scenes;

public sealed class CityStreetsTests : IDisposable
{
    /// <summary>
    /// What counts as an obstacle. Lamp posts are on the slender layer and have to be named here,
    /// whereas GroundUnder leaves that layer out so that its ray goes past them to the pavement.
    /// </summary>
    private static readonly LayerMask Solid = Layers.Default | Layers.Slender;

    /// <summary>
    /// xUnit makes a new instance for each test, so a lamp knocked down in one is standing again in
    /// the next.
    /// </summary>
    private readonly TestWorld test = new(CityScene.Build);

    private PhysicsWorld Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryWayIntoAFourWayJunctionHasALightOnItsRightFacingTheTraffic()
    {
        test.Frames();
        var lights = test.World.FindAll<TrafficLight>().ToList();
        var fourWays = AllJunctions.Where(junction => junction.IsFourWay).ToList();
        Assert.NotEmpty(fourWays);
        foreach (var junction in fourWays)
        {
            foreach (var arm in junction.Ways)
            {
                // An arm points away from the junction, so the traffic that comes in by it travels
                // the opposite way.
                var travel = -arm;
                var light = Assert.Single(lights, light =>
                    light.Junction == junction.Position && light.Travel == travel
                );
                var foot = light.Transform.Position;
                // The distance to the driver's right of the road's middle line. Between KerbLine
                // and HalfCorridor the post is off the carriageway but still within the street.
                float right = Vector3.Dot(foot - junction.Position, RightOf(travel));
                Assert.InRange(right, KerbLine, HalfCorridor);
                Assert.True(
                    Vector3.Dot(foot - junction.Position, arm) > CrossingFar,
                    $"{foot} stands in the crossing."
                );
                // A dot product below -0.99 allows the light to be turned about 8 degrees from
                // facing the traffic squarely.
                Assert.True(
                    Vector3.Dot(light.Transform.Forward, travel) < -0.99f,
                    $"{foot} does not face the traffic."
                );
                Assert.Equal(KerbHeight, GroundUnder(foot).Point.Y, 0.01f);
            }
        }
        // Each way in has exactly one light by now, so an equal total also rules out strays at
        // other junctions.
        Assert.Equal(4 * fourWays.Count, lights.Count);
    }

    [Fact]
    public void StreetLampsStandOnThePavementsAndAKnockedDownOneLiesStillBesideTheRoad()
    {
        test.Frames();
        var lamps = test
            .World.Entities.Where(entity => entity.Tag == StreetLamps.Tag && entity.Parent is null)
            .ToList();
        // Matches the lamps to the planned spots within 1 cm. Lamps that stand elsewhere stay in
        // the longer list, and for them the rule about the road is not checked.
        var alongStreets = lamps
            .Where(lamp => Lamps.Any(spot => Near(spot.Foot, lamp.Transform.Position.Flat)))
            .ToList();
        Assert.Equal(Lamps.Count, alongStreets.Count);
        foreach (var lamp in lamps)
        {
            Assert.Equal(Layers.Slender, lamp.Layer);
            var foot = lamp.Transform.Position;
            var ground = GroundUnder(foot);
            Assert.Equal(foot.Y, ground.Point.Y, 0.01f);
            if (alongStreets.Contains(lamp))
                Assert.NotEqual(Tags.Road, ground.Collider.Entity.Tag);
        }

        var post = alongStreets[0];
        var wreck = test.World.Spawn(StreetLamps.Broken, post.Transform.Position, post.Transform.Rotation);
        // The broken lamp starts where the whole one stands, so the whole one has to go before
        // time runs.
        post.Shown = false;
        test.Seconds(3);
        var bounds = wreck.Get<MeshRenderer>().Bounds;
        Assert.InRange(bounds.Min.Y, -0.05f, KerbHeight + 0.3f);
        // A top below 1.5 m shows that the post has come down instead of staying upright.
        Assert.InRange(bounds.Max.Y, 0.2f, 1.5f);
        Assert.InRange(Vector3.Distance(wreck.Transform.Position.Flat, post.Transform.Position.Flat), 0, 1.5f);
    }

    [Fact]
    public void TheQuayIsRailedForTheMostPartButOpenInPlacesToTheWater()
    {
        test.Frames();
        const float Step = 0.5f;
        List<float> openings = [];
        float open = 0;
        int blocked = 0;
        for (float x = Quays.West + Step; x < Quays.East; x += Step)
        {
            // The sizes are half extents: the box is 0.5 m wide, reaches from 0.3 to 1.1 m up and
            // covers the first 0.6 m beyond the edge. Neighbouring boxes touch, so no post slips
            // between them.
            if (Physics.CheckBox(new(x, 0.7f, QuayEdge + 0.3f), new(Step / 2, 0.4f, 0.3f), Quaternion.Identity, Solid))
            {
                blocked++;
                // Each blocked step closes the opening before it. A run of railing therefore adds
                // zeros, which the count of openings of 8 m or more, 16 free steps in a row,
                // passes over.
                openings.Add(open);
                open = 0;
            }
            else
                open += Step;
        }
        // No railing closes the last opening, so it is added by hand.
        openings.Add(open);
        Assert.True(blocked * Step > Quays.Width / 2, $"Only {blocked * Step} m of the edge is railed.");
        Assert.True(
            openings.Count(metres => metres >= 8) >= 3,
            $"The way over is open in {string.Join(", ", openings.Where(m => m >= 4))} m."
        );

        // Greater z than QuayEdge is on the quay and smaller z is out over the water, where a
        // KeepOff zone must be found both near the edge and far from it.
        Assert.Null(KeepOffAt(new(0, 0.2f, QuayEdge + 2)));
        Assert.Null(KeepOffAt(new(27, 0.2f, QuayEdge - 30)));
        Assert.NotNull(KeepOffAt(new(60, WaterLevel - 0.5f, QuayEdge - 3)));
        Assert.NotNull(KeepOffAt(new(-400, WaterLevel, QuayEdge - 900)));
    }

    [Fact]
    public void EveryPatrolVehicleCanLeaveItsBayThroughTheGateAndTheOfficerCanWalkToStationStreet()
    {
        test.Frames();
        var gateway = StationGateway.Center;
        foreach (var bay in CarBays.Concat(BikeBays))
        {
            // The route runs along z until 10 m past the gateway, along x until level with it, and
            // then straight out through it to the first crossing.
            var turn = bay with { Z = gateway.Z + 10 };
            AssertClear([bay, turn, turn with { X = gateway.X }, gateway with { Z = Crossings[0] }], halfWidth: 1);
        }

        var sideStreet = new Vector3(Avenues[1] + KerbLine + 1, 0, -60);
        AssertClear([OfficerStart, OfficerStart with { X = -118 }, new(-118, 0, -60), sideStreet], halfWidth: 0.3f);
        Assert.Equal(0, GroundUnder(OfficerStart).Point.Y, 0.01f);
    }

    private void AssertClear(ReadOnlySpan<Vector3> way, float halfWidth)
    {
        // Boxes 0.5 m deep are set at steps of 0.5 m, so they cover a leg without gaps. They reach
        // from 0.3 to 1.9 m up, which lets kerbs pass beneath. Successive points must differ,
        // since the step is divided by the leg's length.
        for (int leg = 1; leg < way.Length; leg++)
        {
            float length = Vector3.Distance(way[leg - 1], way[leg]);
            var turn = Quaternion.LookAlong(way[leg] - way[leg - 1]);
            for (float along = 0; along <= length; along += 0.5f)
            {
                var at = Vector3.Lerp(way[leg - 1], way[leg], along / length) + Vector3.Up * 1.1f;
                Assert.False(Physics.CheckBox(at, new(halfWidth, 0.8f, 0.25f), turn, Solid), $"Blocked at {at}.");
            }
        }
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

    /// <summary>
    /// The ray starts 1 m above the point and is 3 m long, so it finds ground down to 2 m below.
    /// Finding none fails the test, and callers can use the hit without checking it.
    /// </summary>
    private Hit GroundUnder(Vector3 point)
    {
        Assert.True(
            Physics.Raycast(point + Vector3.Up, Vector3.Down, 3, Layers.Default, out var hit),
            $"No ground at {point}."
        );
        return hit;
    }

    private KeepOff? KeepOffAt(Vector3 point)
    {
        List<Collider> inside = [];
        // Zones have to be asked for, or the search would return only solid colliders.
        Physics.OverlapSphere(point, 0.05f, LayerMask.All, inside, includeZones: true);
        return inside
            .Select(collider => collider.Entity.Find<KeepOff>())
            .FirstOrDefault(keepOff => keepOff is not null);
    }
}
