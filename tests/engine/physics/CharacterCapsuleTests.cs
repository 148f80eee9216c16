/*
 * Checks how a walking capsule moves over ground, steps, walls and loose bodies. AtEveryPace runs
 * a scenario at several frame rates, speeds and headings, and Walk and Stand both lead to Go,
 * which steps the world and moves the officer by hand. A check passed to Walk runs after each
 * move, so a stumble of a single frame fails the test. The one officer is shared within a test,
 * and each scenario starts by putting him back in place.
 */
namespace Bayside.Tests.Engine;

public sealed class CharacterCapsuleTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly CharacterCapsule officer;

    public CharacterCapsuleTests() => officer = test.Put(new CharacterCapsule());

    /// <summary>
    /// Taken from the enum, so a new way of making a block is covered without touching the tests.
    /// </summary>
    public static TheoryData<Make> Makes => [.. Enum.GetValues<Make>()];

    private Vector3 Position
    {
        get => officer.Transform.Position;
        set => officer.Transform.Position = value;
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void HeKeepsHisPaceAndHisFeetOnRollingGround()
    {
        var terrain = test.Hills((x, z) => MathF.Sin(x * 0.5f) * MathF.Sin(z * 0.4f)).Terrain;
        AtEveryPace(Vector3.Zero, [0, 45, 110], velocity => Walk(velocity, 8, () =>
            {
                AssertUnhindered(velocity);
                Assert.Equal(terrain.HeightAt(Position), Position.Y, 0.002f);
            }));
    }

    [Theory]
    [MemberData(nameof(Makes))]
    public void HeKeepsHisPaceUpAndDownARampAndStandsStillOnIt(Make make)
    {
        test.Ground();
        test.Ramp(30, make);
        AtEveryPace(new(0, 0, -1), [0, 50], velocity =>
        {
            Walk(velocity, 5, () => AssertUnhindered(velocity));
            // Halfway he is as high as a slope of 30 degrees is at his z. His pace is measured on
            // the flat, so the climb must not slow him down.
            Assert.Equal(Position.Z * MathF.Tan(MathF.PI / 6), Position.Y, 0.002f);
            AssertStandsStill();
            Walk(-velocity, 5, () => AssertUnhindered(-velocity));
            Assert.Equal(0, Position.Y, 0.002f);
        });
    }

    [Theory]
    [MemberData(nameof(Makes))]
    public void HeTakesAKerbAndStairsInHisStride(Make make)
    {
        test.Ground();
        test.Block(new(-40, 0, 0), new(40, 0.15f, 30), make);
        // The treads start at z = 1 and follow every 0.3, each 0.17 higher, up to 0.15 + 6 x 0.17
        // = 1.17.
        for (int i = 1; i <= 6; i++)
            test.Block(new(-40, 0, 0.7f + i * 0.3f), new(40, 0.15f + i * 0.17f, 30), make);

        AtEveryPace(new(0, 0, -0.5f), [0, 40, 75], velocity =>
        {
            // Dividing by the forward share of the heading makes each walk cover 4 m in z, from
            // -0.5 to 3.5 and so past the last step. At 75 degrees this takes about 15 m.
            float distance = 4 / velocity.Normalized.Z;
            Walk(velocity, distance, () => AssertSmooth(velocity));
            Assert.Equal(0.15f + 6 * 0.17f, Position.Y, 0.002f);
            Walk(-velocity, distance, () => AssertSmooth(-velocity));
            Assert.Equal(0, Position.Y, 0.002f);
        });

        void AssertSmooth(Vector3 velocity)
        {
            AssertUnhindered(velocity);
            // Taking a step of 0.17 within one frame at 144 a second would be a jolt of 24 m/s.
            // The limit makes him spread the rise over several frames.
            Assert.True(
                MathF.Abs(officer.Velocity.Y) < velocity.Length() * 1.05f + 0.1f,
                $"Jolted by {officer.Velocity} at {Position}."
            );
        }
    }

    /// <summary>
    /// Even the lowest wall here, at 0.35, is too high to step on, unlike the 0.17 of the stairs.
    /// The blocks stand side by side, so their seams must not catch him either.
    /// </summary>
    [Theory]
    [InlineData(Make.Box, 0.35f)]
    [InlineData(Make.Box, 0.6f)]
    [InlineData(Make.Triangles, 0.6f)]
    [InlineData(Make.Triangles, 3)]
    [InlineData(Make.Hull, 0.6f)]
    public void HeSlidesEvenlyAlongAWallOfBlocksAndNeverClimbsIt(Make make, float height)
    {
        test.Ground();
        for (int x = -1; x < 8; x++)
            test.Block(new(x, 0, 0), new(x + 1, height, 0.05f), make);
        AtEveryPace(new(0, 0, -officer.Radius), [0, 30, 80], velocity => Walk(velocity, 3, () =>
            {
                // Only the part of his velocity that points into the wall is lost. Walking
                // straight at it leaves nothing.
                AssertUnhindered(velocity with { Z = 0 });
                Near.Equal(new(Position.X, 0, -officer.Radius), Position, 0.002f);
            }));

        Position = new(0, 0, -5);
        // A single move of 50 m has to stop at a wall that is only 0.05 thick.
        officer.Move(new(0, -0.1f, 50));
        Near.Equal(new(0, 0, -officer.Radius), Position, 0.002f);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(40)]
    [InlineData(10)]
    public void HeComesToRestInACornerAndCanLeaveIt(float degrees)
    {
        test.Ground();
        foreach (int side in new[] { -1, 1 })
            test.Put(
                new BoxCollider { Size = new(1, 6, 20), Center = new(side * 0.5f, 0, 0) },
                default,
                Quaternion.Yaw(-side * degrees / 2)
            );
        AtEveryPace(new(0, 0, -4), [0, 3], velocity =>
        {
            Walk(velocity, 5);
            // Pressing on into the corner must not make him tremble between the two walls.
            Walk(velocity, 1, () => Near.Equal(Vector3.Zero, officer.Velocity, 0.05f));
            // A circle touches both faces when its centre is radius / sin(half the angle) from the
            // tip: 1.41 radii at 90 degrees, about 11.5 at 10.
            Assert.Equal(-officer.Radius / Scalar.Sin(degrees / 2), Position.Z, 0.12f);
            Walk(Vector3.Back, 0.5f, () => AssertUnhindered(Vector3.Back));
        });
    }

    [Theory]
    [MemberData(nameof(Makes))]
    public void HeCannotClimbASteepSlopeAndSlidesDownIt(Make make)
    {
        test.Ground();
        test.Ramp(55, make);
        AtEveryPace(new(0, 0, -1), [0, 60], velocity => Walk(velocity, 4, () => Assert.Equal(0, Position.Y, 0.002f)));

        // The slope is 3 x tan 55 = 4.3 high here, so he drops onto it and then has to slide to
        // its foot.
        Position = new(0, 6, 3);
        Stand(2);
        Assert.Equal(0, Position.Y, 0.002f);
        Assert.InRange(Position.Z, -0.3f, 0);
    }

    [Theory]
    [MemberData(nameof(Makes))]
    public void HeKeepsHisFootingOnABeamAndAtItsEdgeButDoesNotHangBesideIt(Make make)
    {
        test.Ground();
        test.Block(new(-0.125f, 1.8f, -1), new(0.125f, 2, 10), make);
        // The beam is only 0.25 wide, and he walks with his middle 0.025 from its edge.
        AtEveryPace(new(0.1f, 2, 0), [0], velocity => Walk(velocity, 5, () => AssertUnhindered(velocity)));
        Assert.Equal(2, Position.Y, 0.002f);

        // His middle is now 0.1 beyond the edge and he still stands. Another 0.1 makes him fall.
        officer.Move(new(0.125f, -0.2f, 0));
        AssertStandsStill();
        officer.Move(new(0.1f, -0.2f, 0));
        Stand(1);
        Assert.Equal(0, Position.Y, 0.002f);
    }

    [Fact]
    public void ALowRoofStopsHimUnlessHeCrouchesAndStopsAJump()
    {
        test.Ground();
        test.Block(new(-5, 1.4f, 1), new(5, 1.5f, 9));
        Walk(Vector3.Forward * 4, 3);
        Assert.InRange(Position.Z, 0.7f, 0.8f);

        (officer.Height, officer.Center) = (1.2f, Vector3.Up * 0.6f);
        // Crouching also moved the centre to half the new height, which keeps his feet on the
        // ground. Changing the height alone would push them into it.
        Walk(Vector3.Forward * 4, 3, () => AssertUnhindered(Vector3.Forward * 4));
        officer.Move(Vector3.Up * 3);
        // The roof at 1.4 leaves a man of 1.2 just 0.2 to rise, whatever the jump asks for.
        Assert.InRange(Position.Y, 0.08f, 0.21f);
        Assert.False(officer.IsGrounded);
    }

    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(true, 0.05f)]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.6f)]
    public void PutIntoTheGroundAndAWallHeRecoversEvenWithNoTimePassing(bool triangles, float depth)
    {
        test.Ground(triangles);
        test.Block(new(-5, 0, 0.1f), new(5, 3, 1));
        test.World.Clock.Scale = 0;
        test.Frames();
        Position = new(0.3f, -depth, 0);
        // An empty move is enough to push him out of what he overlaps.
        officer.Move(Vector3.Zero);

        Near.Equal(new(0.3f, 0, 0.1f - officer.Radius), Position, 0.002f);
        // Being pushed out is not motion of his own, and a frame of zero length must not turn it
        // into an endless speed.
        Assert.Equal(Vector3.Zero, officer.Velocity);
    }

    [Fact]
    public void HeKicksALightCrateAsideButNotThroughAWallAndAHeavyOneStopsHim()
    {
        test.Ground();
        // The wall's face at 3.3 touches the far side of the second crate, which leaves it nowhere
        // to go.
        test.Block(new(5, 0, 3.3f), new(15, 3, 4));
        // The light crate stands 0.1 off his line, so that pushing it also turns it out of his
        // way.
        var (light, cornered, heavy) = (Crate(0.1f, 10), Crate(10, 10), Crate(20, 200));
        Stand(1);
        foreach (float x in new[] { 0, 10, 20 })
        {
            Position = new(x, 0, 0);
            Walk(Vector3.Forward * 4.5f, 9);
            // He walks 9 m if nothing holds him. The crates that do not yield have their near side
            // at 2.7, and his radius keeps him short of that.
            Assert.True(x == 0 ? Position.Z > 8.5f : Position.Z < 2.5f, $"He got to {Position}.");
        }
        Assert.True(light.Transform.Position.X > 0.5f);
        Near.Equal(new(10, 0.3f, 3), cornered.Transform.Position, 0.05f);
        Near.Equal(new(20, 0.3f, 3), heavy.Transform.Position, 0.02f);

        Body Crate(float x, float mass) =>
            test.Loose(new BoxCollider { Size = new(0.6f) }, new(x, 0.3f, 3), new() { Mass = mass });
    }

    [Fact]
    public void ACarHitsHimWithoutSlowingAndDoesNotPressHimThroughAWallButABallGlancesOff()
    {
        test.Ground();
        var witness = officer.Entity.Add(new Witness());
        officer.Entity.Add(
            new CapsuleCollider
            {
                Center = officer.Center,
                Radius = 0.3f,
                Height = 1.75f,
            }
        );
        var ball = test.Loose(
            new SphereCollider { Radius = 0.15f },
            new(-2, 1, 0),
            new() { UsesGravity = false, Velocity = new(8, 0, 0) }
        );
        test.Seconds(0.5f);
        // Unhindered, the ball would be at x = 2 by now, so it has bounced off him.
        Assert.True(ball.Transform.Position.X < 0);
        ball.Entity.Destroy();

        var wall = test.Block(new(-9, 0, 1), new(9, 3, 1.05f));
        var car = test.Loose(
            new BoxCollider { Size = new(2, 1, 4) },
            new(0, 0.8f, -5),
            new()
            {
                Mass = 1200,
                UsesGravity = false,
                Velocity = new(0, 0, 10),
            }
        );
        // The car passes through the wall, so the wall holds back the man alone and the car's
        // speed stays easy to check.
        test.World.Physics.SetCollidersCollide(wall, car.Entity.Get<Collider>(), false);
        Stand(1.5f);

        Near.Equal(new(0, 0, 10), car.Velocity);
        Assert.Contains(witness.Begun, contact => contact.OtherBody == car && contact.RelativeVelocity.Z > 5);
        // The car has gone over the place where he stood. He may end up beside it or in front of
        // the wall, but not behind the wall or lifted off the ground.
        Assert.True(Position.Z < 1 && Position.Y < 0.01f, $"He ended at {Position}.");
    }

    private void AtEveryPace(Vector3 start, float[] headings, Action<Vector3> play)
    {
        // A step ranges from 6.5 / 30 = 0.22 m down to 0.7 / 144 = 5 mm, since large and tiny
        // moves fail in different ways.
        foreach (var (fps, speed) in new[] { (30, 6.5f), (60, 4.5f), (144, 6.5f), (144, 0.7f) })
        {
            foreach (float heading in headings)
            {
                // Set before the scenario starts, because Go reads it for both the length of a
                // move and the passing of time.
                test.FrameTime = 1f / fps;
                Position = start;
                play(Quaternion.Yaw(heading) * Vector3.Forward * speed);
            }
        }
    }

    /// <summary>
    /// The velocity must not be zero, since the time is the distance divided by it and the walk
    /// would then never end. Stand is there for that.
    /// </summary>
    private void Walk(Vector3 velocity, float metres, Action? check = null) =>
        Go(velocity, metres / velocity.Length(), check);

    private void Stand(float seconds) => Go(Vector3.Zero, seconds, null);

    private void Go(Vector3 velocity, float seconds, Action? check)
    {
        // The last frame may run past the end, so a walk can be up to one frame longer than asked.
        for (float time = 0; time < seconds; time += test.FrameTime)
        {
            test.Frames();
            // The steady 10 m/s downwards stands in for gravity: it holds him to the ground on the
            // way down a slope and makes him fall where there is none.
            officer.Move((velocity + Vector3.Down * 10) * test.FrameTime);
            check?.Invoke();
        }
    }

    /// <summary>
    /// Compares the velocity that he reached, without its vertical part, and fails as well if he
    /// lost the ground for a frame.
    /// </summary>
    private void AssertUnhindered(Vector3 velocity) =>
        Assert.True(
            officer.IsGrounded && Vector3.Distance(officer.Velocity.Flat, velocity) < 0.04f,
            $"Asked for {velocity} and got {officer.Velocity} at {Position}, grounded {officer.IsGrounded}."
        );

    private void AssertStandsStill()
    {
        var before = Position;
        // He is pressed down for the whole second, so creeping down a slope would show in his
        // position.
        Stand(1);
        Near.Equal(before, Position);
    }
}
