/*
 * Checks the motion of rigid bodies against results that can be worked out by hand. The world's
 * frame lasts one physics step of 0.02 s unless a test changes it, so test.Frames counts steps.
 * Bodies come from test.Loose and fixed colliders from test.Block, test.Ground or test.Put; a
 * Witness collects the contacts of its entity, and StepRecorder notes what a component sees within
 * a step.
 */
namespace Bayside.Tests.Engine;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld test = new() { FrameTime = Clock.PhysicsStep };

    public void Dispose() => test.Dispose();

    [Fact]
    public void GravityForcesAndDragActFromTheFirstStep()
    {
        var falling = test.Loose(new BoxCollider(), default);
        var pushed = test.Loose(new BoxCollider(), new(5, 0, 0), new() { Mass = 4, UsesGravity = false });
        var dragged = test.Loose(
            new BoxCollider(),
            new(10, 0, 0),
            new()
            {
                Drag = 2,
                UsesGravity = false,
                Velocity = new(0, 0, 10),
            }
        );
        pushed.AddForce(new(0, 0, 200));

        test.Frames();
        Near.Equal(new(0, -9.81f * 0.02f, 0), falling.Velocity);
        // 200 / 4 x 0.02 = 1. The force lasts for one step only, so the speed is the same 49 steps
        // later.
        Near.Equal(Vector3.Forward, pushed.Velocity);
        test.Frames(49);
        Near.Equal(Vector3.Forward, pushed.Velocity);
        // Each step divides the speed by 1 + 2 x 0.02 = 1.04, which leaves about 1.41 of the 10
        // after 50 steps.
        Assert.Equal(10 / MathF.Pow(1.04f, 50), dragged.Velocity.Z, 1e-3f);
    }

    [Fact]
    public void ACompoundTurnsAboutItsCentreOfMassWithinItsLimits()
    {
        var entity = new Entity("Dumbbell");
        var body = entity.Add(
            new Body
            {
                Mass = 12,
                UsesGravity = false,
                AngularDrag = 0,
            }
        );
        var near = entity.AddChild("Near", new(1, 0, 0)).Add(new BoxCollider());
        entity.AddChild("Far", new(3, 0, 0)).Add(new BoxCollider());
        test.World.Spawn(entity);

        // Two cubes of 6 kg, each a metre from the middle, have an inertia of 2 x (1 + 6).
        body.AddImpulseAt(new(0, 0, 14), new(1, 0, 0));
        Assert.Same(body, near.Body);
        // The impulse of 14 acts a metre from the centre at x = 2, and 14 over the inertia of 14
        // is one radian a second.
        Near.Equal(Vector3.Up, body.AngularVelocity);
        // The far cube moves with the body at 14 / 12, less 1 because the spin carries it
        // backwards.
        Near.Equal(new(0, 0, 14f / 12 - 1), body.VelocityAt(new(3, 0, 0)));

        body.FrozenPosition = Axes.All;
        body.FrozenRotation = Axes.X | Axes.Z;
        body.AddAngularImpulse(new(500));
        test.Seconds(1);
        // The impulse would give far more than 7, so this is the cap on spin. The frozen axes get
        // none of it, and the frozen position cancels the drift from the first impulse.
        Near.Equal(Vector3.Up * 7, body.AngularVelocity);
        Near.Equal(new(2, 0, 0), body.WorldCenterOfMass);
    }

    /// <summary>
    /// At 80 m/s a body covers 1.6 m in a step, 16 times the thickness of the wall, so checking
    /// only the places where steps end could miss it.
    /// </summary>
    [Theory]
    [InlineData(Make.Box)]
    [InlineData(Make.Triangles)]
    public void NothingPassesThroughAThinWallAtEightyMetresASecondAndTheBlowIsOneContact(Make make)
    {
        var wall = test.Block(new(-50, -5, 20), new(50, 5, 20.1f), make);
        for (int lane = 0; lane < 8; lane++)
        {
            // The lanes keep the bodies apart. Starting each 0.21 further on makes them meet the
            // wall at different moments within a step.
            var car = test.Loose(
                lane % 2 == 0 ? new BoxCollider() : new SphereCollider { Radius = 0.1f },
                new(lane * 5 - 20, 0, lane * 0.21f),
                new()
                {
                    Mass = 1000,
                    IsContinuous = true,
                    UsesGravity = false,
                    Velocity = new(0, 0, 80),
                }
            );
            var witness = car.Entity.Add(new Witness());
            test.Seconds(0.5f);

            // Unhindered, it would be 40 m along by now. Ending before 20 means that it stayed on
            // the near side.
            Assert.InRange(car.Transform.Position.Z, 15, 20);
            // The speed limit leaves out slow touches after the blow, so one impact has to be one
            // contact.
            var contact = Assert.Single(witness.Begun, begun => begun.RelativeVelocity.Length() > 2);
            Assert.Same(wall, contact.Other);
            Near.Equal(Vector3.Back, contact.Normal, 0.02f);
            // Relative velocity is the other's minus one's own, here 0 - 80, and the normal points
            // from the other towards oneself.
            Near.Equal(new(0, 0, -80), contact.RelativeVelocity, 0.1f);
            // Impulse over mass is the change in speed, so the reported blow has to match the
            // motion after it.
            Assert.Equal(witness.VelocitiesAfter[0].Z - 80, contact.Impulse.Z / car.Mass, 1f);
            Assert.InRange(witness.VelocitiesAfter[0].Z, -4, 16);
            Assert.Equal(20, contact.Point.Z, 0.05f);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ASlideDoesNotTripOnSeams(bool triangles, bool continuous)
    {
        if (triangles)
            test.Ground(triangles);
        // Blocks laid edge to edge make a flat floor with a seam every 2 m. The sled travels 50 m
        // and crosses 25 of them, and without friction any loss of speed comes from a seam.
        for (int z = -30; z < 30 && !triangles; z += 2)
            test.Block(new(-30, -1, z), new(30, 0, z + 2));
        var sled = test.Loose(
            new BoxCollider { Friction = 0 },
            new(-10, 0.5f, -25),
            new() { Velocity = new(5, 0, 25), IsContinuous = continuous }
        );
        test.Seconds(2);

        Near.Equal(new(5, 0, 25), sled.Velocity, 0.1f);
        Assert.Equal(0.5f, sled.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void ASlideOverManyTrianglesIsOneContact()
    {
        var ground = test.Ground(triangles: true).Entity.Add(new Witness());
        var sled = test.Loose(new BoxCollider(), new(-10, 0.5f, -20), new() { Velocity = new(5, 0, 12) });
        test.Seconds(4);
        Assert.True(sled.IsAsleep);
        // Crossing from triangle to triangle neither begins nor ends a contact, and falling asleep
        // does not end it either.
        Assert.Equal((1, 0), (ground.Begun.Count, ground.Ends));
        Near.Equal(Vector3.Down, ground.Begun[0].Normal);

        sled.AddImpulse(Vector3.Up * 5);
        test.Seconds(0.3f);
        Assert.Equal((1, 1), (ground.Begun.Count, ground.Ends));
    }

    [Fact]
    public void BallsRollAndBounce()
    {
        test.Ground();
        var rolling = test.Loose(
            new SphereCollider(),
            new(0, 0.5f, 0),
            new() { AngularDrag = 0, Velocity = new(0, 0, 3.5f) }
        );
        var bouncing = test.Loose(
            new SphereCollider { Bounce = 0.5f },
            new(5, 1, 0),
            new() { Velocity = new(0, -10, 0) }
        );
        test.Seconds(0.1f);
        // It lands at a little over 10 and gets half of that back, less what gravity takes before
        // the check.
        Assert.InRange(bouncing.Velocity.Y, 4, 5.5f);
        test.Seconds(3);

        // A solid ball that grips keeps five sevenths of its speed.
        Near.Equal(new(0, 0, 2.5f), rolling.Velocity, 0.1f);
    }

    /// <summary>
    /// A sleeping body is not simulated until something wakes it, so each way of taking its support
    /// away has to do so. Otherwise the stack would hang in the air.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("moved")]
    [InlineData("resized")]
    [InlineData("made a zone")]
    [InlineData("put on an ignored layer")]
    [InlineData("switched off by layer")]
    [InlineData("switched off by pair")]
    public void ASleepingStackFallsWhenItsShelfIs(string change)
    {
        var physics = test.World.Physics;
        // Set beforehand, so that moving the shelf to the ledge layer is by itself enough to end
        // the collision.
        physics.SetLayersCollide(Layers.Ledge, Layers.Default, false);
        var shelf = test.Put(new BoxCollider { Size = new(3, 1, 3) });
        Body[] stack = [.. Enumerable.Range(1, 3).Select(y => test.Loose(new BoxCollider(), new(0, y, 0)))];
        test.Seconds(2);
        Assert.All(stack, body => Assert.True(body.IsAsleep));
        Near.Equal(new(0, 3, 0), stack[2].Transform.Position, 0.04f);

        Action apply = change switch
        {
            "hidden" => () => shelf.Entity.Shown = false,
            "moved" => () => shelf.Transform.Position = new(50, 0, 0),
            "resized" => () => shelf.Center = new(50, 0, 0),
            "made a zone" => () => shelf.IsZone = true,
            "put on an ignored layer" => () => shelf.Entity.Layer = Layers.Ledge,
            "switched off by layer" => () => physics.SetLayersCollide(Layers.Default, Layers.Default, false),
            _ => () =>
                Array.ForEach(stack, body => physics.SetCollidersCollide(shelf, body.Entity.Get<Collider>(), false)),
        };
        apply();
        test.Seconds(1.5f);
        // In 1.5 s of free fall a body drops about 11 m, which takes even the top one from 3 to
        // below -5.
        Assert.All(stack, body => Assert.True(body.Transform.Position.Y < -5));
    }

    [Fact]
    public void AKinematicBodyPushesASleeperAndFallsOnlyOnceItIsFreed()
    {
        test.Ground();
        var crate = test.Loose(new BoxCollider(), new(0, 0.5f, 2));
        var plough = test.Loose(new BoxCollider(), new(0, 0.8f, 0), new() { IsKinematic = true });
        test.Seconds(2);
        for (int i = 1; i <= 100; i++)
        {
            // 0.04 a step is 2 m/s. MoveTo is called before each step, so that the plough pushes
            // the crate instead of jumping into it.
            plough.MoveTo(new(0, 0.8f, i * 0.04f));
            test.Frames();
        }
        test.Seconds(1);
        // The plough floats 0.3 above the ground and stays there while it is kinematic. Its front
        // at 4.5 puts the crate's centre at 5 or beyond.
        Near.Equal(new(0, 0.8f, 4), plough.Transform.Position);
        Assert.InRange(crate.Transform.Position.Z, 4.95f, 6);

        plough.IsKinematic = false;
        test.Seconds(1);
        Assert.Equal(0.5f, plough.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void FramesSeeABodyGlideStepsSeeTheTruthAndSettingItsTransformTeleports()
    {
        test.FrameTime = 1f / 144;
        var body = test.Loose(new BoxCollider(), default, new() { UsesGravity = false, Velocity = new(10, 0, 0) });
        var stepped = body.Entity.Add(new StepRecorder());
        // Six frames last about 0.042 s, long enough for two steps, between which the shown place
        // can glide.
        test.Frames(6);
        for (int i = 0; i < 30; i++)
        {
            float before = body.Transform.Position.X;
            test.Frames();
            // The steps are 0.2 m apart, but a frame has to advance by 10 / 144, about 0.07,
            // without standing still or jumping.
            Assert.Equal(10f / 144, body.Transform.Position.X - before, 1e-3f);
        }
        Assert.All(stepped.Seen.Index(), seen => Assert.Equal(seen.Index * 0.2f, seen.Item, 1e-3f));

        body.Transform.Position = new(0, 50, 0);
        test.Frames();
        // No glide from the old place may show, or the body would appear somewhere on the way. Its
        // velocity is kept and carries it 10 m in the next second.
        Near.Equal(new(0, 50, 0), body.Transform.Position, 0.2f);
        test.Seconds(1);
        Near.Equal(new(10, 50, 0), body.Transform.Position, 0.3f);
    }

    [Fact]
    public void ABodyBelowAnotherMovesOnItsOwnUnlessItIsKinematic()
    {
        var parent = test.Loose(new BoxCollider(), default, new() { UsesGravity = false, Velocity = new(5, 0, 0) });
        var free = parent.Entity.AddChild("Free", new(0, 3, 0)).Add(new Body { UsesGravity = false });
        var riding = parent.Entity.AddChild("Riding", new(0, 6, 0)).Add(new Body { IsKinematic = true });
        // Frames and steps no longer coincide, so the parent's transform also moves between steps.
        test.FrameTime = 1f / 60;
        test.Seconds(2);

        // The parent has gone 10 m by now. The free child keeps its place in the world, the
        // kinematic one its place below the parent.
        Near.Equal(new(0, 3, 0), free.Transform.Position);
        Near.Equal(new(0, 6, 0), riding.Transform.LocalPosition);
    }

    [Fact]
    public void APlaceThatIsNotANumberDoesNotStopTheSimulation()
    {
        test.Ground();
        var crate = test.Loose(new BoxCollider(), Vector3.Up);
        var post = test.Put(new BoxCollider(), new(5, 0, 0));
        test.Frames(2);
        crate.Transform.Position = post.Transform.Position = new(float.NaN);
        test.Seconds(1);

        // The crate has come down from its last good place, so the bad one was dropped and the
        // body went on.
        Near.Equal(new(0, 0.5f, 0), crate.Transform.Position, 0.03f);
        Assert.Single(test.TakeProblems());
    }

    private sealed class StepRecorder : Component
    {
        /// <summary>
        /// Holds one entry per physics step, however many frames are drawn in between.
        /// </summary>
        public List<float> Seen { get; } = [];

        protected override void OnPhysicsStep() => Seen.Add(Transform.Position.X);
    }
}
