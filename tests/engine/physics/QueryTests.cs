/*
 * Checks casts, overlap checks, closest points and terrain lookups against answers worked out by
 * hand, by a second method or by another kind of collider. A test places colliders through the
 * Yard helpers and then queries the physics world, mostly without running a frame, so the queries
 * must see fresh poses and settings by themselves. The test framework makes a new instance for
 * each test case, so the world in the field starts empty and is disposed afterwards.
 */
namespace Bayside.Tests.Engine;

public sealed class QueryTests : IDisposable
{
    private static readonly LayerMask All = LayerMask.All;

    private readonly TestWorld test = new();

    private PhysicsWorld Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(Make.Box)]
    [InlineData(Make.Triangles)]
    [InlineData(Make.Hull)]
    public void EveryCastStopsAtTheFaceOfATurnedAndScaledCollider(Make make)
    {
        var turn = Quaternion.Euler(20, 50, 10);
        // The scale makes the unit cube 8 by 8 by 2, so its near face lies 1 m before its centre
        // and 5 m from the start of the casts. The negative x mirrors the shape, which reverses
        // the winding of mesh triangles, yet the normal must still face the caster.
        var wall = test.Put(Yard.Cuboid(Vector3.One, make), new(300, 5, -200), turn);
        wall.Transform.LocalScale = new(-8, 8, 2);
        var forward = turn * Vector3.Forward;
        var from = wall.Transform.Position - forward * 6 + turn * new Vector3(1, 0.5f, 0);

        // The direction is three units long, but the distance must come back as 5 metres and not
        // as 5 / 3.
        Check(Physics.Raycast(from, forward * 3, float.PositiveInfinity, All, out var hit), 5);
        Check(Physics.Linecast(from, from + forward * 5.1f, All, out hit), 5);
        Check(Physics.SphereCast(from, 0.5f, forward, 10, All, out hit), 4.5f);
        // The capsule's front end starts 1 m ahead and its radius is 0.25, which leaves 5 - 1 -
        // 0.25 = 3.75.
        Check(Physics.CapsuleCast(from, from + forward, 0.25f, forward, 10, All, out hit), 3.75f);
        // The box is given by half its size: 0.01 of depth lies ahead of its centre, hence 4.99.
        Check(Physics.BoxCast(from, new(0.1f, 0.7f, 0.01f), turn, forward, 10, All, out hit), 4.99f);
        // The sphere would touch after 4.5 m, so a cast of 4.4 m has to miss.
        Assert.False(Physics.SphereCast(from, 0.5f, forward, 4.4f, All, out _));
        Assert.False(Physics.Raycast(from, -forward, 100, All, out _));

        // The cast in the argument runs before the call, so hit already holds its result here.
        // Whatever the swept shape, the point touched must lie in the plane of the face, 5 m ahead
        // of the start.
        void Check(bool found, float distance)
        {
            Assert.True(found);
            Assert.Same(wall, hit.Collider);
            Assert.Equal(distance, hit.Distance, 0.005f);
            Assert.Equal(5, Vector3.Dot(hit.Point - from, forward), 0.005f);
            Near.Equal(-forward, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void ShapesMadeThreeWaysGiveTheSameAnswers()
    {
        // The fixed seed repeats the same 500 casts, so the number in a failure message leads back
        // to one cast.
        var rng = new Random(5);
        Layer[] layers = [new(1, "Box"), new(2, "Triangles"), new(3, "Hull")];
        // The three shapes fill the same space and are told apart only by layer. The value of Make
        // is the index into the layers, so the two orders must agree.
        foreach (var make in Enum.GetValues<Make>())
            test.Put(Yard.Cuboid(new(3, 0.4f, 1.5f), make), default, Quaternion.Euler(10, 30, 40)).Entity.Layer =
                layers[(int)make];

        for (int i = 0; i < 500; i++)
        {
            // The start is 5 m from the centre and the span is at most 1.74 m long, so the capsule
            // begins clear of the cuboid, whose corners reach 1.7 m. The direction aims up to 2 m
            // off the centre on each axis, which lets some casts miss.
            Vector3 from = Any().Normalized * 5,
                span = Any(),
                direction = Any() * 2 - from;
            // A miss counts as -1, so a hit on one shape and a miss on another differ by at least
            // 1 and fail the comparison.
            float[] distances =
            [
                .. layers.Select(layer =>
                    Physics.CapsuleCast(from, from + span, 0.3f, direction, 20, layer, out var hit) ? hit.Distance : -1
                ),
            ];
            Assert.True(distances.Max() - distances.Min() < 0.01f, $"Cast {i} went {string.Join(", ", distances)}.");
        }

        Vector3 Any() => new Vector3(rng.NextSingle(), rng.NextSingle(), rng.NextSingle()) * 2 - Vector3.One;
    }

    [Fact]
    public void CastsPassWhatTheyStartInAndWhatIsNotAskedFor()
    {
        test.Put(new BoxCollider());
        test.Put(new SphereCollider(), new(0, 0, 0.2f));
        var zone = test.Put(new BoxCollider { IsZone = true }, new(0, 0, 2));
        var prop = test.Put(new CapsuleCollider { Axis = Axis.X }, new(0.4f, 0, 4));
        var wall = test.Put(new BoxCollider(), new(0, 0, 6));

        // The box and the sphere around the start are passed over, and so is the zone at 2 m,
        // which leaves the prop.
        Assert.Same(prop, First(All));
        Assert.Same(zone, First(All, includeZones: true));
        prop.Entity.Layer = Layers.Prop;
        Assert.Same(wall, First(Layers.Default));
        wall.Enabled = false;
        Assert.Null(First(Layers.Default));
        wall.Enabled = true;
        // Now nearer than the prop, the wall must be found at its new place although no frame has
        // run since the move.
        wall.Transform.Position = new(0, 0, 3);
        Assert.Same(wall, First(All));
        zone.IsZone = false;
        Assert.Same(zone, First(All));

        // Asks with a ray and with a thin sphere and insists that both name the same collider, or
        // that both find none.
        Collider? First(LayerMask mask, bool includeZones = false)
        {
            Physics.Raycast(Vector3.Zero, Vector3.Forward, 10, mask, out var ray, includeZones);
            Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.Forward, 10, mask, out var sweep, includeZones);
            Assert.Same(ray.Collider, sweep.Collider);
            return ray.Collider;
        }
    }

    [Fact]
    public void OverlapsGoByShapeAndListEachColliderOnce()
    {
        var ground = test.Ground(triangles: true);
        var ball = test.Put(new SphereCollider(), new(0, 2, 0));
        // Starts with the ball in it, so the first overlap query passes only if it empties the
        // list before filling it.
        List<Collider> found = [ball];

        // The centres are 0.78 m apart: the bounding boxes overlap at the corner, but the balls
        // themselves do not touch.
        Assert.False(Physics.CheckSphere(new(0.45f, 2.45f, 0.45f), 0.2f, All));
        // Both ends are well clear of the surface, so only the thin middle of the capsule crosses
        // a triangle.
        Assert.True(Physics.CheckCapsule(new(3.3f, 1, 3.1f), new(3.3f, -1, 3.1f), 0.01f, All));
        Assert.False(Physics.CheckBox(new(5, 0.6f, 0), new(0.5f), Quaternion.Identity, All));
        // Upright, the box ends 0.1 m above the ground. Turned by 45 degrees it reaches 0.5 *
        // 1.414 = 0.71 m down from a height of 0.6, so an edge dips in.
        Assert.True(Physics.CheckBox(new(5, 0.6f, 0), new(0.5f), Quaternion.Euler(45, 0, 0), All));
        // The sphere covers several triangles of the ground, which must still be listed once. It
        // tops out at 1.4 m, below the ball, while the box of the next query reaches 1.6 m and
        // touches it.
        Physics.OverlapSphere(new(0, 0.5f, 0), 0.9f, All, found);
        Assert.Equal([ground], found);
        Physics.OverlapBox(new(0, 0.5f, 0), new(1.1f), Quaternion.Identity, All, found);
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public void TurnedBoxesOverlapAsTheirSeparatingAxesSay()
    {
        var random = new Random(7);
        var box = test.Put(new BoxCollider());
        int checkedPairs = 0;
        for (int i = 0; i < 500; i++)
        {
            // A collider takes its full size but CheckBox takes half of it, so the second box is
            // halved at once.
            var (size, otherHalf) = (Size(), Size() / 2);
            var (turn, otherTurn) = (Turn(), Turn());
            var (at, otherAt) = (new Vector3(40, 2, -30), new Vector3(40, 2, -30) + Offset());
            box.Size = size;
            box.Transform.SetPose(at, turn);

            float gap = Gap(at, size / 2, turn, otherAt, otherHalf, otherTurn);
            // Within 2 cm of touching, rounding could tip the answer either way, so such pairs are
            // left out. The count after the loop makes sure that enough pairs remain.
            if (MathF.Abs(gap) < 0.02f)
                continue;
            checkedPairs++;
            Assert.Equal(gap < 0, Physics.CheckBox(otherAt, otherHalf, otherTurn, All));
        }
        Assert.True(checkedPairs > 400);

        Vector3 Size() => new(Range(0.2f, 6), Range(0.2f, 3), Range(0.2f, 6));
        Vector3 Offset() => new(Range(-5, 5), Range(-3, 3), Range(-5, 5));
        Quaternion Turn() => Quaternion.Euler(Range(-40, 40), Range(0, 360), Range(-40, 40));
        float Range(float least, float most) => least + (float)random.NextDouble() * (most - least);
    }

    /// <summary>The widest gap between two boxes along any axis that could part them: below 0, they overlap.</summary>
    private static float Gap(Vector3 a, Vector3 halfA, Quaternion turnA, Vector3 b, Vector3 halfB, Quaternion turnB)
    {
        Vector3[] axesA = [turnA * Vector3.UnitX, turnA * Vector3.UnitY, turnA * Vector3.UnitZ];
        Vector3[] axesB = [turnB * Vector3.UnitX, turnB * Vector3.UnitY, turnB * Vector3.UnitZ];
        // Two boxes are apart exactly when one of 15 axes parts them: three face normals of each
        // box and the nine cross products of their edges.
        var candidates = axesA.Concat(axesB).Concat(axesA.SelectMany(x => axesB.Select(y => Vector3.Cross(x, y))));
        float widest = float.NegativeInfinity;
        // Nearly parallel edges have a cross product close to zero, which cannot be normalized and
        // adds nothing to the face normals.
        foreach (var candidate in candidates.Where(axis => axis.LengthSquared() > 1e-6f))
        {
            var axis = Vector3.Normalize(candidate);
            float reach = Reach(axesA, halfA, axis) + Reach(axesB, halfB, axis);
            // One axis with a gap is enough to part the boxes, hence the maximum. Two upright unit
            // boxes 1.5 m apart along x give 1.5 - (0.5 + 0.5) = 0.5 there and -1 along y, so the
            // result is 0.5.
            widest = MathF.Max(widest, MathF.Abs(Vector3.Dot(b - a, axis)) - reach);
        }
        return widest;

        // Half the length of the box's shadow on the axis. Half sizes (1, 2, 3) on the axis (0.6,
        // 0.8, 0) give 0.6 + 1.6 = 2.2 for an unturned box.
        static float Reach(Vector3[] axes, Vector3 half, Vector3 axis) =>
            MathF.Abs(Vector3.Dot(axes[0], axis)) * half.X
            + MathF.Abs(Vector3.Dot(axes[1], axis)) * half.Y
            + MathF.Abs(Vector3.Dot(axes[2], axis)) * half.Z;
    }

    [Fact]
    public void ClosestPointWorksFromInsideAndWhileDisabled()
    {
        var box = test.Put(new BoxCollider { Enabled = false });
        Near.Equal(new(0.5f, 0.2f, 0), box.ClosestPoint(new(3, 0.2f, 0)));
        box.Transform.Position = new(3, 0, 0);
        // The box now surrounds the point, which must come back unchanged rather than be pushed to
        // a face.
        Near.Equal(new(3, 0.2f, 0), box.ClosestPoint(new(3, 0.2f, 0)));
        Near.Equal(new(1.3f, 0, 2.6f), test.Ground(triangles: true).ClosestPoint(new(1.3f, 4, 2.6f)));
    }

    [Fact]
    public void ATerrainKnowsTheGroundThatRaysFind()
    {
        var terrain = test.Hills((x, z) => MathF.Sin(x) * MathF.Cos(z * 0.7f)).Terrain;
        for (float t = -29; t < 29; t += 0.37f)
        {
            var above = new Vector3(t, 5, t * 0.61f + 0.013f);
            Assert.True(Physics.Raycast(above, Vector3.Down, 10, All, out var hit));
            // Compared with the ray and not with the formula, because the terrain samples the
            // formula only at whole metres and is flat in between.
            Assert.Equal(hit.Point.Y, terrain.HeightAt(above), 1e-3f);
            Near.Equal(hit.Normal, terrain.NormalAt(above));
        }
    }

    [Fact]
    public void ATerrainNamesTheHeaviestLayerOfACell()
    {
        TerrainLayer grass = new(new("Grass", 1, 1), Color.White),
            sand = new(new("Sand", 1, 1), Color.White);
        float[,,] weights = new float[2, 4, 2];
        // The indices are x cell, z cell and layer. Over 10 by 20 m, two by four cells measure 5
        // by 5 m, so this gives sand a weight in the cell from (105, 15) to (110, 20).
        weights[1, 3, 1] = 0.6f;
        var terrain = test.Put(
            new Terrain(new(10, 20), new float[2, 2]) { Layers = [grass, sand], Weights = weights },
            new(100, 0, 0)
        );

        // Without any weight in the cell, the first layer wins.
        Assert.Same(grass, terrain.LayerAt(new(104, 0, 16)));
        Assert.Same(sand, terrain.LayerAt(new(106, 0, 16)));
        // Far outside the terrain, the nearest cell answers, which is the one with sand.
        Assert.Same(sand, terrain.LayerAt(new(500, 0, 500)));
    }
}
