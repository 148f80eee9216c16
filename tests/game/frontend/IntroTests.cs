/*
 * Tests the opening cut scene, first its moving parts alone and then the whole sequence inside a
 * `MenuRig`. `BuildIntro` is handed to the rig and wires the officer, the car and its four wheels
 * under the intro's root, leaving them in the fields for the tests to read. The officer's arrival,
 * or a button, starts the car; sounds, wheels and the drive-off follow on a timer and end by
 * bringing up the title. Times are in game seconds and allow for waits that run into the next
 * frame.
 */
using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class IntroTests
{
    /// <summary>Seconds by which a sequence of waits may end late: a frame for each of five.</summary>
    private const float Slack = 5 / 60f;

    /// <summary>
    /// Null until `BuildIntro` runs, which happens while the rig's constructor builds the menu
    /// scene.
    /// </summary>
    private StartCar car = null!;
    private Entity officer = null!;
    private rotateWheels[] wheels = [];

    /// <summary>
    /// The door is 4 units away and the speed is 2, so the walker is halfway after one second and
    /// there after two. A yaw of 90 degrees faces along positive X, towards the door.
    /// </summary>
    [Fact]
    public void AWalkerArrivesOnTimeAndStaysExactlyOnTheTarget()
    {
        using var test = new TestWorld();
        var target = test.World.Spawn(new Entity("Door", new(4, 0, 0))).Transform;
        var walker = test.World.Spawn(new Entity("Walker"));
        walker.Add(new CharacterMovement { target = target, speed = 2 });
        walker.Add(new CharacterRotate { Target = target });

        test.Seconds(1);
        Assert.Equal(2, walker.Transform.Position.X, 1e-4f);
        Assert.Equal(90, walker.Transform.Rotation.EulerAngles.Y, 0.01f);
        test.Seconds(1);
        Assert.Equal(4, walker.Transform.Position.X, 1e-4f);
        // One more frame takes up any rounding left from the steps, after which the position must
        // match exactly. The further second shows that the walker does not overshoot.
        test.Frames();
        Assert.Equal(target.Position, walker.Transform.Position);
        test.Seconds(1);
        Assert.Equal(target.Position, walker.Transform.Position);
    }

    /// <summary>
    /// The expected times are all counted from the officer getting in, not from the step before:
    /// ignition at 2, engine at 3, drive-off at 6, title at 7 and officers' menu at 9.
    /// </summary>
    [Fact]
    public void TheCarSequenceBringsUpTheTitleSevenSecondsAfterTheOfficerGetsInAndTheOfficersTwoLater()
    {
        using var menu = new MenuRig(addToIntro: BuildIntro);
        Assert.True(officer.Shown);
        Assert.False(car.character.Shown);
        Assert.All(wheels, wheel => Assert.False(wheel.Enabled));

        officer.Get<DoorOpenCharacterDisable>().Reached();
        double start = menu.World.Clock.Now;
        Assert.False(officer.Shown);
        Assert.True(car.character.Shown);
        Assert.True(car.Door.Enabled);
        Assert.Equal(2, Until(() => car.EngineStartSound.Shown), Slack);
        Assert.Equal(3, Until(() => car.EngineSound.Shown), Slack);
        // The rear pair, wheels 0 and 1, spins first; the front pair joins at the drive-off.
        Assert.Equal([true, true, false, false], wheels.Select(wheel => wheel.Enabled));
        // The wheels have just been enabled, and they show their smoke in their own update, so a
        // frame has to pass.
        menu.Test.Frames();
        Assert.True(wheels[0].smokewheels!.Shown);
        Assert.Equal(6, Until(() => car.Entity.Get<Animator>().Enabled), Slack);
        Assert.All(wheels, wheel => Assert.True(wheel.Enabled));
        Assert.Equal(7, Until(() => menu.Shown == GameManager.TitleMenu), Slack);
        Assert.Equal(9, Until(() => menu.Shown == GameManager.CharacterMenu), Slack);
        Assert.False(menu.Intro.Shown);

        // Seconds since the officer got in, when it first holds; each wait may run into the frame after its end.
        float Until(Func<bool> holds)
        {
            // Gives up after 20 seconds, so a sequence that stalls fails on its time instead of
            // looping for ever.
            while (!holds() && menu.World.Clock.Now - start < 20)
                menu.Test.Frames();
            return (float)(menu.World.Clock.Now - start);
        }
    }

    [Fact]
    public void WithoutTheOfficersArrivalTheIntroWaitsUntilAButtonStartsTheCar()
    {
        using var menu = new MenuRig(addToIntro: BuildIntro);
        // Far longer than the nine seconds of the whole sequence, so nothing but the missing
        // arrival can be holding it back.
        menu.Test.Seconds(20);
        Assert.True(officer.Shown);
        Assert.Equal(-1, menu.Shown);

        // Starts the same sequence without the officer, so the title again follows seven seconds
        // later.
        car.EnableCharacter();
        menu.Test.Seconds(7 + Slack);
        Assert.Equal(GameManager.TitleMenu, menu.Shown);
    }

    [Fact]
    public void AWheelTurnsByItsSpeedEachFrameInSmokeAndTheSmokeGoesWhenItStops()
    {
        using var test = new TestWorld();
        var wheel = test.World.Spawn(new Entity("Wheel"));
        var smoke = wheel.AddChild("Smoke");
        var spinner = wheel.Add(
            new rotateWheels
            {
                Wheels = wheel.Transform,
                smokewheels = smoke,
                speed = 30,
            }
        );
        // Two frames at 30 degrees each give the 60 degrees checked below.
        test.Frames(2);
        Assert.True(smoke.Shown);
        Assert.Equal(60, Quaternion.Angle(Quaternion.Identity, wheel.Transform.LocalRotation), 0.01f);

        // Clearing `smoke` stops the turning as well as hiding the smoke, so the angle stays at
        // 60.
        spinner.smoke = false;
        test.Frames();
        Assert.False(smoke.Shown);
        Assert.Equal(60, Quaternion.Angle(Quaternion.Identity, wheel.Transform.LocalRotation), 0.01f);
    }

    [Fact]
    public void MovementStepsAFixedDistanceEachFrameWhateverItsLength()
    {
        using var test = new TestWorld();
        // The yaw of 90 degrees turns forward to positive X. Ten frames of 0.05 units each make
        // the expected 0.5.
        var thing = test.World.Spawn(new Entity("Thing", rotation: Quaternion.Yaw(90)));
        thing.Add(new Movement());
        test.FrameTime = 0.05f;
        test.Frames(10);
        Assert.Equal(0.5f, thing.Transform.Position.X, 1e-4f);
    }

    // The intro's pieces as the scene wires them, with the car parked off its mark and the officer off his.
    private void BuildIntro(Entity intro)
    {
        var body = intro.AddChild("Car", new(9, 0, 9));
        wheels = [.. Enumerable.Range(0, 4).Select(i => Wheel(body, i))];
        car = body.Add(
            new StartCar
            {
                character = body.AddChild("Driver"),
                EngineStartSound = Hidden(body.AddChild("Ignition")),
                EngineSound = Hidden(body.AddChild("Engine")),
                rareWheel1 = wheels[0],
                rareWheel2 = wheels[1],
                frontwheel1 = wheels[2],
                frontwheel2 = wheels[3],
                Door = body.AddChild("Door").Add(new Animator(new(new AnimationClip("Swing", 1)))),
            }
        );
        body.Add(new Animator(new(new AnimationClip("Drive Off", 1))));
        officer = intro.AddChild("Officer");
        // Hidden here, so a test that finds the officer shown at the start knows the cut scene
        // brought him on.
        officer.Shown = false;
        officer.Add(new DoorOpenCharacterDisable { startcar = car });
        intro.Add(
            new CutSceneScript
            {
                policepos = intro.AddChild("Officer Mark", new(1, 0, 0)).Transform,
                carpos = intro.AddChild("Car Mark", new(3, 0, 0)).Transform,
                police = officer.Transform,
                policecar = body.Transform,
            }
        );

        // The first two wheels, the rear pair, get smoke, hidden until they spin. The front pair
        // has null there, which `rotateWheels` has to accept.
        static rotateWheels Wheel(Entity body, int i)
        {
            var wheel = body.AddChild($"Wheel {i}");
            return wheel.Add(
                new rotateWheels
                {
                    Wheels = wheel.Transform,
                    smokewheels = i < 2 ? Hidden(wheel.AddChild("Smoke")) : null,
                }
            );
        }

        static Entity Hidden(Entity entity)
        {
            entity.Shown = false;
            return entity;
        }
    }
}
