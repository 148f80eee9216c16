/*
 * Runs whole simulations and checks what holds for the physics world at large: equal starts end in
 * equal positions, a scene change empties the world, and a warmed-up frame allocates no garbage.
 * The first two tests get their load from Heap, which shapes a bowl of terrain and drops mixed
 * bodies into it. Worlds are created inside the tests and disposed there, so no state passes from
 * one test to another.
 */
namespace Bayside.Tests.Engine;

public sealed class PhysicsWorldTests
{
    [Fact]
    public void TheSameStartGivesTheSameHeap()
    {
        // The runs go on side by side in separate worlds, so state leaking between worlds could
        // show as a difference. Positions are compared exactly, with no tolerance.
        Vector3[][] runs = [.. Enumerable.Range(0, 3).AsParallel().Select(_ => Run())];
        Assert.All(runs, run => Assert.Equal(runs[0], run));
        Assert.All(runs[0], position => Assert.InRange(position.Y, 0, 4));

        static Vector3[] Run()
        {
            using var test = new TestWorld();
            var heap = Heap(test);
            test.Seconds(4);
            return [.. heap.Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void AChangeOfSceneFreesEverythingAndResetsTheLayerSwitches()
    {
        using var test = new TestWorld();
        var physics = test.World.Physics;
        Heap(test);
        test.Put(new CharacterCapsule());
        test.Seconds(1);
        // Switched off so that the crate below can prove the reset: dropped from 1 m, it rests
        // with its centre at 0.5 only if default-layer colliders meet again.
        physics.SetLayersCollide(Layers.Default, Layers.Default, false);

        test.World.Scenes.Open("Test");
        test.Frames();
        Assert.Equal((0, 0, 0), (physics.BodyCount, physics.ColliderCount, physics.SimulatedShapeCount));
        Assert.False(physics.CheckSphere(default, 100, LayerMask.All, includeZones: true));

        test.Ground();
        var crate = test.Loose(new BoxCollider(), Vector3.Up);
        test.Seconds(1);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var test = new TestWorld();
        test.Ground(triangles: true);
        test.Put(new BoxCollider { IsZone = true, Size = new(4) });
        var top = test.Loose(new BoxCollider(), new(0, 0.5f, 0), new() { IsContinuous = true });
        var witness = top.Entity.Add(new Witness());
        var person = test.Put(new CharacterCapsule(), new(5, 0, 0));
        person.Entity.AddChild("Foot").Add(new SphereCollider { IsZone = true, Radius = 0.05f });
        // Has room for eight and is reused, so the overlap query need not grow it while
        // allocations are measured.
        List<Collider> found = new(8);

        // The solver's pools have grown enough once the box has turned through every way of lying on the triangles.
        Play();
        Play();
        Garbage.AssertNoneFrom(Play);
        // Zone and contact stays count together here, over three plays of 180 frames. A low count
        // would mean that the measured frames had little contact to solve.
        Assert.True(witness.Stays > 300);

        void Play()
        {
            var physics = test.World.Physics;
            for (int i = 0; i < 180; i++)
            {
                var at = person.Transform.Position + Vector3.Up;
                top.AngularVelocity = Vector3.Up;
                person.Move(new Vector3(-Scalar.Sin(i * 2) * 6, -10, Scalar.Cos(i * 2) * 6) / 60);
                physics.Raycast(at, Vector3.Down, 2, LayerMask.All, out _);
                physics.BoxCast(at, new(0.2f), Quaternion.Identity, Vector3.Down, 2, LayerMask.All, out _);
                physics.OverlapSphere(at, 2, LayerMask.All, found);
                test.Frames();
            }
        }
    }

    private static Body[] Heap(TestWorld test)
    {
        test.Hills((x, z) => (x * x + z * z) * 0.02f);
        // Bodies spawn in the order of i, alike in each run. For i = 5 that is a capsule at (0.6,
        // 5.5, 0) without continuous collision, which only the spheres and boxes get, as their i
        // is even.
        return
        [
            .. Enumerable
                .Range(0, 24)
                .Select(i =>
                    test.Loose(
                        Shape(i),
                        new(i % 3 * 0.3f, 1 + i * 0.9f, i % 5 * 0.2f),
                        new() { IsContinuous = i % 2 == 0 }
                    )
                ),
        ];

        static Collider Shape(int i) =>
            (i % 4) switch
            {
                0 => new SphereCollider { Radius = 0.3f },
                1 => new CapsuleCollider { Radius = 0.2f, Height = 0.8f },
                2 => new BoxCollider { Size = new(0.6f) },
                _ => Yard.Cuboid(new(0.5f), Make.Triangles),
            };
    }
}
