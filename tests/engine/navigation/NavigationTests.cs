/*
 * Checks that agents find their way through ground that each test builds from blocks, and that
 * they replan as it changes. Agent puts a walker with a capsule into the world, SetDestination
 * gives him a goal, and test.Seconds or test.Frames makes him walk. AssertAt then judges where he
 * ended, while some tests also watch him on each frame. The time allowed is part of the check,
 * since a long detour or a hesitation would use it up.
 */
namespace Bayside.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Goal = new(0, 0, 12);

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("wall", 60, 6.5f)]
    [InlineData("wall", 20, 6.5f)]
    [InlineData("thin fence of triangles", 60, 6.5f)]
    [InlineData("low wall", 60, 6.5f)]
    [InlineData("dead end", 60, 9)]
    [InlineData("pit", 60, 6.5f)]
    [InlineData("pond", 60, 6.5f)]
    [InlineData("parked car", 60, 5)]
    public void AnAgentWalksSmoothlyRoundWhatIsInItsWay(string obstacle, int fps, float seconds)
    {
        test.FrameTime = 1f / fps;
        var footprint = Build(obstacle);
        var agent = Agent(Vector3.Zero);
        test.Seconds(0.5f);
        // Only the question about the goal crosses the obstacle; the second point lies behind him
        // on open ground.
        Assert.True(agent.IsWayBlocked(Goal));
        Assert.False(agent.IsWayBlocked(new(3, 0, -5)));

        agent.SetDestination(Goal);
        // Adds up the turning of each frame, so that jitter shows even when he arrives in time.
        // Swinging left and right by 5 degrees on each of 60 frames would already make 300.
        float turned = 0;
        for (int i = 0; i < seconds * fps; i++)
        {
            var facing = agent.Transform.Forward;
            test.Frames();
            turned += Vector3.Angle(facing, agent.Transform.Forward);
            var position = agent.Transform.Position;
            // Height is checked as well, because a fall into the pit beside the footprint would
            // not count as being inside it.
            Assert.False(footprint.Contains(position) || position.Y < -0.01f, $"He was at {position}.");
        }

        AssertAt(agent, Goal);
        Assert.False(agent.HasPath);
        // A dead end needs more turning, since he starts between its arms and must first walk back
        // out.
        Assert.True(turned < (obstacle == "dead end" ? 480 : 270), $"He turned {turned} degrees in all.");
    }

    [Fact]
    public void AnAgentTakesTheStairsToTheFloorAboveHisHead()
    {
        // The ground rises to the left of x = -4 by 0.3 per metre, which makes it 5 x 0.3 = 1.5
        // high where he starts at x = -9.
        test.Hills((x, _) => x < -4 ? (-4 - x) * 0.3f : 0);
        test.Block(new(-3, 2.5f, -3), new(3, 2.7f, 3));
        // The stairs go down away from the floor's edge at z = 3. Step 0 is level with the floor
        // at 2.7, and step 14 ends at z = 7.2 with its top at 2.7 - 14 x 0.18 = 0.18.
        for (int i = 0; i < 15; i++)
            test.Block(new(-0.8f, 0, 3 + i * 0.28f), new(0.8f, 2.7f - i * 0.18f, 3.28f + i * 0.28f));
        var agent = Agent(new(-9, 1.5f, 0));
        var above = new Vector3(0, 2.7f, 0);

        // This goal and the next differ in height only, so the agent has to tell two floors at one
        // place apart.
        agent.SetDestination(Vector3.Zero);
        test.Seconds(4);
        AssertAt(agent, Vector3.Zero);
        Assert.True(agent.IsWayBlocked(above));

        agent.SetDestination(above);
        test.Seconds(8);
        AssertAt(agent, above);
    }

    [Fact]
    public void AnAgentWaitsAtAShutGateAndGoesOnWhenItOpens()
    {
        // The strip is exactly as wide as the gate, so there is no way round and he can only wait.
        test.Block(new(-3, -1, -3), new(3, 0, 15));
        var gate = test.Block(new(-3, 0, 6), new(3, 2, 6.2f));
        var agent = Agent(Vector3.Zero);
        agent.StoppingDistance = 2;
        agent.SetDestination(Goal);
        test.Seconds(5);
        Assert.InRange(agent.Transform.Position.Z, 5, 5.8f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        gate.Enabled = false;
        test.Seconds(3);
        // He goes on without being given the goal again, and stops 2 short of 12.
        AssertAt(agent, new(0, 0, 10), within: 0.2f);
    }

    [Fact]
    public void StepsByHandStopShortOfDropsAndGiveWayToPeople()
    {
        test.Block(new(-5, -1, -5), new(5, 0, 2));
        var bystander = test.Put(new CharacterCapsule(), new(3, 0, 1.7f));
        var agent = Agent(Vector3.Zero);

        // Each push asks for 120 x 0.04 = 4.8 m, which would carry him over the edge at z = 2.
        Push(Vector3.Forward);
        Assert.InRange(agent.Transform.Position.Z, 1.5f, 1.9f);
        Push(Vector3.Right);
        // The bystander stands in his way at x = 3, so getting beyond 3.5 means that he stepped
        // round him. Moving by hand leaves his facing alone.
        Assert.InRange(agent.Transform.Position.X, 3.5f, 4.9f);
        Assert.Equal(Quaternion.Identity, agent.Transform.Rotation);

        void Push(Vector3 direction)
        {
            for (int i = 0; i < 120; i++)
            {
                agent.Move(direction * 0.04f);
                test.Frames();
                Assert.True(Vector3.Distance(agent.Transform.Position, bystander.Transform.Position) > 0.9f);
            }
        }
    }

    [Fact]
    public void AnAgentThatWasPausedAndCarriedOffGoesOnFromThere()
    {
        Build("wall");
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(Goal);
        test.Seconds(1);

        // While he is paused, his transform can be set from outside without the agent pulling him
        // back. Afterwards the route has to start at the new place, as the old one no longer fits.
        agent.Paused = true;
        agent.Transform.Position = new(4, 0, -3);
        test.Seconds(1);
        AssertAt(agent, new(4, 0, -3), within: 0.001f);

        agent.Paused = false;
        test.Seconds(7);
        AssertAt(agent, Goal);
    }

    [Fact]
    public void AgentsWithOneDestinationSpreadRoundItWithoutTouchingOrAllocating()
    {
        Build("wall");
        // Integer division puts them in three rows of two, 1.4 m apart.
        var agents = Enumerable.Range(0, 6).Select(i => Agent(new(i % 2 * 1.4f, 0, i / 2 * -1.4f))).ToArray();
        float closest = float.MaxValue;

        Gather(Goal);
        Assert.All(agents, agent => Assert.InRange(Vector3.Distance(agent.Transform.Position, Goal), 1.2f, 2.1f));
        Assert.True(closest > 0.7f, $"Two came within {closest} m.");

        // The first gathering stays outside, so whatever it allocates does not count. The loops in
        // Gather are plain ones because LINQ would allocate inside the measured part.
        Garbage.AssertNoneFrom(() =>
        {
            Gather(Vector3.Zero);
            Gather(Goal);
        });

        void Gather(Vector3 point)
        {
            foreach (var agent in agents)
            {
                agent.StoppingDistance = 2;
                agent.SetDestination(point);
            }
            for (int frame = 0; frame < 600; frame++)
            {
                test.Frames();
                for (int i = 0; i < agents.Length; i++)
                {
                    for (int j = 0; j < i; j++)
                        closest = MathF.Min(
                            closest,
                            (agents[i].Transform.Position - agents[j].Transform.Position).Length()
                        );
                }
            }
        }
    }

    private static void AssertAt(NavigationAgent agent, Vector3 place, float within = 0.1f) =>
        Assert.True(
            Vector3.Distance(agent.Transform.Position, place) < within,
            $"He is at {agent.Transform.Position}."
        );

    private NavigationAgent Agent(Vector3 position) =>
        test.Put(new CharacterCapsule(), position).Entity.Add(new NavigationAgent());

    /// <summary>Builds the ground, with something between the origin and the goal, and gives the space that it takes.</summary>
    private Bounds Build(string obstacle)
    {
        // Reaches further right than left, so the shorter way round is on the left. It starts
        // below the ground so that a position at foot height counts as inside.
        var across = new Bounds(new(-5, -0.5f, 5), new(6, 2, 7));
        if (obstacle == "pit")
        {
            // Between z = 5 and 7 only the strip from x = -7 to -5 joins the two sides. The last
            // block is the floor of the pit, 0.8 down.
            test.Block(new(-20, -1, -20), new(20, 0, 5));
            test.Block(new(-20, -1, 7), new(20, 0, 20));
            test.Block(new(-7, -1, 5), new(-5, 0, 7));
            test.Block(new(-20, -2, -20), new(20, -0.8f, 20));
            return across;
        }

        test.Ground();
        switch (obstacle)
        {
            case "thin fence of triangles":
                return test.Block(across.Min, across.Max with { Z = 5.02f }, Make.Triangles).Bounds;
            case "low wall":
                return test.Block(across.Min, across.Max with { Y = 0.45f }).Bounds;
            case "pond":
                // A zone does not hold anyone back, so only KeepOff makes the agent go round.
                var pond = test.Put(new BoxCollider { Size = across.Size, IsZone = true }, across.Center);
                pond.Entity.Add(new KeepOff());
                return across;
            case "parked car":
                test.Loose(new BoxCollider { Size = new(4.5f, 1.4f, 1.8f) }, new(0, 0.7f, 6), new Body { Mass = 1200 });
                // Centred on the ground rather than on the car, so that his feet can be inside it.
                return Bounds.Around(new(0, 0, 6), new(4.5f, 1, 1.8f));
            // Adds two arms that reach back past the start, and leaves the end wall to the common
            // return below.
            case "dead end":
                test.Block(new(-5, 0, -2), new(-4.5f, 2, 5));
                test.Block(new(5.5f, 0, -2), new(6, 2, 5));
                break;
        }
        return test.Block(across.Min, across.Max).Bounds;
    }
}
