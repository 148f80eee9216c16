/*
 * Checks that the car can be driven by touch with each of the three ways of steering. Play gets
 * into the car, runs Weave with the steering that is in force, and then picks another way in the
 * menu. After each choice GetIn has to run again, and the Motorist that it returns replaces the
 * last one. The same Weave judges all three ways by the car's turn rate, so only the steer
 * callback differs.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>Drives with fingers alone, once with each way of steering, as chosen in the menu.</summary>
public sealed class CarTouchScenario : Scenario
{
    private const int LeftThumb = 1;
    private const int RightThumb = 2;

    public override string Name => "car-touch";
    protected override string Scene => GameScenes.ProvingGround;
    protected override ControlLayout Layout => ControlLayout.Touch;

    protected override void Play(Player player)
    {
        var driver = GetIn(player);
        Weave(player, driver, "buttons", side =>
            player.Touch(LeftThumb, player.ScreenPointOf(side > 0 ? "Right" : "Left"))
        );
        WorkThePedals(player, driver);

        ChooseSteering(player, "Stick");
        driver = GetIn(player);
        player.Expect(!player.Sees("Steering Buttons"), "the steering buttons showed beside the stick");
        var stick = player.ScreenPointOf("Steering Stick");
        Weave(player, driver, "stick", side =>
        {
            // The finger lands on the stick's middle for a frame before it moves 140 to the side,
            // so the push starts on the stick.
            player.Touch(LeftThumb, stick);
            player.Frame();
            player.Touch(LeftThumb, stick + new Vector2(side * 140, 0));
        });

        ChooseSteering(player, "Tilt");
        driver = GetIn(player);
        // This has to come before Weave, which leaves Tilt at Vector3.Down and not null; the check
        // after it counts on that reading being there.
        player.Expect(player.Sees("Steering Buttons"), "with nothing to measure tilt, there was no way to steer");
        Weave(player, driver, "tilt", side => player.Devices.Tilt = new(side * 0.5f, -0.8f, 0));
        player.Expect(!player.Sees("Steering Buttons"), "the steering buttons stayed while tilt steered");
    }

    private static Motorist GetIn(Player player)
    {
        new Walker(player).GoByThumb(DrivingMap.WalkTo(DrivingMap.CarBays[1]).Skip(1));
        player.TouchBriefly("Get in");
        player.Wait(1);
        return new Motorist(player);
    }

    private static void Weave(Player player, Motorist driver, string way, Action<int> steer)
    {
        player.Touch(RightThumb, player.ScreenPointOf("Go"));
        player.Until("the car is under way", () => driver.Speed > 25);
        foreach (int side in (int[])[-1, 1])
        {
            steer(side);
            player.Wait(0.6f);
            // TurnRate is positive to the right, so multiplying by side makes a correct turn
            // positive both ways: -40 to the left, times -1, is 40.
            player.ExpectBetween($"degrees a second turned by {way}", driver.TurnRate * side, 15, 90);
            if (side > 0)
                player.Shot(way);
            player.Lift(LeftThumb);
            // Only the tilt run has set a reading, so for buttons and stick it stays null.
            if (player.Devices.Tilt is not null)
                player.Devices.Tilt = Vector3.Down;
            player.Wait(0.1f);
        }
        player.Wait(0.7f);
        player.ExpectBetween($"degrees a second with the {way} let go", driver.TurnRate, -3, 3);
        player.Lift(RightThumb);
        player.Frame();
    }

    private static void WorkThePedals(Player player, Motorist driver)
    {
        var car = driver.Car.Controller;
        player.TouchUntil("Nitro", "the nitro burns", () => car.nitro_Mode);
        player.TouchUntil("Drift", "the handbrake is on", () => car.handBrake);
        player.TouchUntil("Brake", "the car has stopped and is backing", () => car.reversing && driver.Speed > 5);

        var chase = player.World.Find<SmoothFollow2>()!;
        var drag = player.World.Stage.ScreenSize / 2;
        float yaw = chase.yaw;
        player.Touch(LeftThumb, drag);
        // The step scales with the frame time, so the finger goes about 300 in the half second at
        // any frame rate.
        player.Wait(0.5f, () => player.Touch(LeftThumb, drag += new Vector2(600 * player.FrameTime, 0)));
        player.Lift(LeftThumb);
        player.ExpectBetween("degrees that a drag swung the camera", chase.yaw - yaw, 45, 70);
    }

    private static void ChooseSteering(Player player, string way)
    {
        player.TouchBriefly("Menu");
        player.TouchBriefly("Steering");
        player.Shot("menu");
        player.TouchBriefly(way);
        player.Wait(1);
    }
}
