namespace Bayside.Playtest;

/// <summary>How a player works a car that he is steering for a point at a speed: by keys, by a gamepad, or by thumb.</summary>
public abstract class CarHands(Player player, Motorist driver)
{
    // Seconds by which he allows for the turn that the car is already making.
    private const float Foresight = 0.22f;

    protected Player Player => player;
    protected Motorist Driver => driver;

    /// <summary>Steers for the point and works the pedals for the speed, in mph, for this frame.</summary>
    public abstract void Drive(Vector3 point, float speed);

    public abstract void LetGo();

    /// <summary>W, S, A and D.</summary>
    public static CarHands Keys(Player player, Motorist driver) => new ByKeys(player, driver);

    /// <summary>The left stick and the triggers.</summary>
    public static CarHands Gamepad(Player player, Motorist driver) => new ByGamepad(player, driver);

    /// <summary>The on-screen Go, Brake, Left and Right, with two thumbs.</summary>
    public static CarHands Thumbs(Player player, Motorist driver) => new ByThumbs(player, driver);

    /// <summary>Degrees to the right that the car must turn to face the point, less the turn that it is making.</summary>
    protected float TurnFor(Vector3 point) =>
        Vector3.SignedAngle(driver.Facing, (point - driver.Position).Flat, Vector3.Up) - driver.TurnRate * Foresight;

    /// <summary>On the gas below the speed, on the brake well above it; never backing.</summary>
    protected (bool Gas, bool Brake) PedalsFor(float speed) =>
        (
            driver.Speed < speed || driver.Car.Controller.reversing,
            driver.Speed > speed + 5 && !driver.Car.Controller.reversing
        );

    private sealed class ByKeys(Player player, Motorist driver) : CarHands(player, driver)
    {
        public override void Drive(Vector3 point, float speed)
        {
            Driver.SteerFor(point);
            Driver.KeepTo(speed);
        }

        public override void LetGo() => Driver.Press();
    }

    private sealed class ByGamepad(Player player, Motorist driver) : CarHands(player, driver)
    {
        // Degrees off the way that put the stick over all the way.
        private const float FullLock = 20;

        public override void Drive(Vector3 point, float speed)
        {
            Player.Push(Stick.Left, new(Math.Clamp(TurnFor(point) / FullLock, -1, 1), 0));
            var (gas, brake) = PedalsFor(speed);
            Player.Devices.SetTravel(Control.PadRightTrigger, gas ? 1 : 0);
            Player.Devices.SetTravel(Control.PadLeftTrigger, brake ? 1 : 0);
        }

        public override void LetGo() => Player.Devices.ReleaseGamepad();
    }

    private sealed class ByThumbs(Player player, Motorist driver) : CarHands(player, driver)
    {
        private const int LeftThumb = 1;
        private const int RightThumb = 2;

        private string? steering;
        private string? pedal;

        public override void Drive(Vector3 point, float speed)
        {
            float turn = TurnFor(point);
            Hold(
                LeftThumb,
                ref steering,
                turn > 1.5f ? "Right"
                    : turn < -1.5f ? "Left"
                    : null
            );
            var (gas, brake) = PedalsFor(speed);
            Hold(
                RightThumb,
                ref pedal,
                gas ? "Go"
                    : brake ? "Brake"
                    : null
            );
        }

        public override void LetGo()
        {
            Hold(LeftThumb, ref steering, null);
            Hold(RightThumb, ref pedal, null);
        }

        // A thumb moves only when it must: from one button to another, onto one, or off.
        private void Hold(int thumb, ref string? on, string? button)
        {
            if (on == button)
                return;
            if (on is not null)
                Player.Lift(thumb);
            if (button is not null)
                Player.Touch(thumb, Player.ScreenPointOf(button));
            on = button;
        }
    }
}
