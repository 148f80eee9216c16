/*
 * Checks how the player's controls reach the car: buttons, joystick, tilt, nitro and the on-screen
 * wheel. Most tests call SitIn, which spawns the car, builds the controls around it and keeps them
 * in the fields; preferences that matter are stored before that. A test then presses something,
 * lets frames pass and reads the controller or the body's mass. The wheel test builds its own
 * screen and needs no car.
 */
using Brenlow;

namespace Bayside.Tests.Cars;

public sealed class CarInputTests : CarBench
{
    /// <summary>
    /// These are null until SitIn has run. xUnit makes a new instance for each test case, so
    /// nothing carries over.
    /// </summary>
    private InputSystem input = null!;
    private Nitro nitro = null!;
    private Joystick stick = null!;

    private Nitro_Feature Tank => Car.Entity.Get<Nitro_Feature>();

    [Theory]
    [InlineData(0, 0.6f, -25f / 60, true)]
    [InlineData(1, 0.6f, 23f / 60, false)]
    [InlineData(2, 0.6f, 0.1f, false)]
    [InlineData(2, 0.15f, 0, false)]
    [InlineData(2, null, -25f / 60, true)]
    public void TheStoredChoiceDecidesWhatSteers(int choice, float? tilt, float steering, bool buttonsShow)
    {
        World.Preferences.SetInt("ControlType", choice);
        Test.Devices.Tilt = tilt is { } g ? new(g, 0, 0) : null;
        SitIn();
        // Tilt, a left button and a joystick pushed right all act at once, so the sign and size of
        // the steering tell which one won. With choice 2 and no tilt reading, the buttons steer
        // and are shown, as with choice 0.
        input.Steer(right: false);
        stick.OnPointerDown(new(0, stick.background.ScreenBounds.At(new(3, 0.5f)), default, true));
        Test.Frames();

        Assert.Equal(steering, Controller.steerInput, 0.001f);
        Assert.Equal((buttonsShow, choice == 1), (input.arrowKeys!.Shown, input.joystick!.Shown));
        // The finger is far outside the background, which is 100 wide, yet the handle stops 25
        // from its middle.
        Assert.Equal(25, stick.handle.Position.X, 0.01f);
        // GetHorizontal takes a threshold: the same push counts as a full 1 against 0.5 and as 0
        // against 1.
        Assert.Equal((1f, 0f), (stick.GetHorizontal(0.5f), stick.GetHorizontal(1)));
    }

    [Fact]
    public void WithoutControlTheCarKeepsWhatItLastHad()
    {
        SitIn();
        input.Throttle();
        Test.Frames();
        // The throttle reached the controller in the frame before. From here on a frame must
        // neither pass on the brake nor clear that throttle.
        input.canControl = false;
        input.Brake(true);
        Test.Frames();

        Assert.Equal(1, Controller.throttleInput);
    }

    [Fact]
    public void AButtonToAMissingLevelOnlySaysSo()
    {
        SitIn();
        input.LoadLevel("Nowhere");
        Test.Frames();

        Assert.Equal(["There is no scene named 'Nowhere' to go to."], Test.TakeProblems());
        Assert.Equal("Test", World.Scenes.Current.Name);
    }

    [Theory]
    [InlineData(NitroBoostPower.X1, 0.5f, false)]
    [InlineData(NitroBoostPower.X2, 1f / 3, true)]
    [InlineData(NitroBoostPower.X3, 0.25f, false)]
    public void NitroBurnsForTwoSecondsAndRefillsOnlyOnceLetGo(NitroBoostPower boost, float share, bool byKey)
    {
        SitIn();
        (nitro.PC_Mode, Tank.nitroBoost) = (byKey, boost);
        // A burn lightens the car: X1, X2 and X3 leave a half, a third and a quarter of its mass,
        // so a body of 1200 would weigh 400 under X2.
        float mass = Car.Body.Mass;
        Test.Devices.SetButton(Control.LeftShift, byKey);
        nitro.Apply_Nitro();
        Test.Seconds(1.9f);
        Assert.Equal((mass * share, 1f), (Car.Body.Mass, Controller.throttleInput));

        // The button or key is still held 2.9 seconds in. The tank is empty and stays at 0, since
        // refilling waits for the release; 5 seconds after that it holds 50, or 10 a second.
        Test.Seconds(1);
        Assert.Equal((mass, 0f, 0f), (Car.Body.Mass, Controller.throttleInput, Tank.Amount));

        Test.Devices.SetButton(Control.LeftShift, false);
        nitro.Release_Nitro();
        Test.Seconds(5);
        Assert.Equal(50, Tank.Amount, 0.5f);
    }

    [Theory]
    [InlineData("launch")]
    [InlineData("bind again")]
    [InlineData("get out")]
    [InlineData("launch and hide")]
    public void WhateverCutsAcrossABurnTheMassComesBack(string interruption)
    {
        SitIn();
        // Read before the burn, as the value that each interruption must lead back to.
        float mass = Car.Body.Mass;
        nitro.Apply_Nitro();
        Test.Seconds(0.5f);
        if (interruption.StartsWith("launch"))
            Audio.Play_StartSkid_Sound();
        if (interruption == "launch and hide")
            HideAndShow();
        if (interruption == "bind again")
            nitro.UpdatePlayer(Car.Entity);
        nitro.Entity.Shown = interruption != "get out";
        Test.Seconds(0.5f);
        nitro.Release_Nitro();
        Test.Frames();
        // After a plain launch the car is still at half its mass just after the release; the other
        // three interruptions have restored it by now. Two seconds later the launch must have done
        // so too.
        Assert.Equal(interruption == "launch" ? mass / 2 : mass, Car.Body.Mass);

        Test.Seconds(2);
        Assert.Equal((mass, false), (Car.Body.Mass, Controller.nitro_Mode));
    }

    [Fact]
    public void TheOnScreenWheelFollowsTheFingerToItsStopAndRunsBack()
    {
        World.Preferences.SetFloat("SteeringWheelSens", 120);
        var rect = OnScreen(World.Spawn(new Entity("Controls")), "Wheel");
        var wheel = rect.Entity.Add(new SteeringWheel());
        Test.Frames();

        // The drag is a quarter turn about the centre, which gives -90, and holding still for a
        // second must not let the wheel run back.
        wheel.OnPointerDown(At(0, 50));
        wheel.OnPointerDrag(At(-50, 0));
        Test.Seconds(1);
        Assert.Equal(-90, wheel.GetAngle(), 0.01f);
        // The release point is about 169 degrees round from where the finger went down, and the
        // value then reads -1, the end of its range.
        wheel.OnPointerUp(At(-10, -50));
        Assert.Equal(-1, wheel.GetClampedValue());
        Test.Seconds(0.7f);
        Assert.Equal(0, wheel.GetAngle());

        PointerEvent At(float x, float y) =>
            new(0, rect.ScreenBounds.At(Anchor.Centre) + new Vector2(x, y), default, true);
    }

    private static Rect OnScreen(Entity parent, string name)
    {
        var screen = parent.AddChild("Screen");
        screen.Add(new Screen());
        return screen.AddChild(name).Add(new Rect { Size = new(100) });
    }

    /// <summary>
    /// The car comes first, because the input system takes its Controller and the nitro is bound to
    /// its entity. The last frame lets the new controls start before a test uses them.
    /// </summary>
    private void SitIn()
    {
        Spawn();
        var controls = new Entity("Controls");
        var background = OnScreen(controls, "Joystick");
        stick = background.Entity.Add(
            new Joystick { background = background, handle = background.Entity.AddChild("Handle").Add(new Rect()) }
        );
        input = controls.Add(
            new InputSystem
            {
                canControl = true,
                controller = Controller,
                joystick = stick.Entity,
                arrowKeys = controls.AddChild("Buttons"),
            }
        );
        nitro = controls.Add(new Nitro());
        nitro.UpdatePlayer(Car.Entity);
        World.Spawn(controls);
        Test.Frames();
    }
}
