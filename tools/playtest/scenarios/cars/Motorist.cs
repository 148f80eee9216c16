using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;

namespace Bayside.Playtest;

/// <summary>A player who knows how to drive a car with the keys, and what to watch while he does. Speeds are in mph.</summary>
public sealed class Motorist(Player player)
{
    // Seconds by which he allows for the turn that the car is already making.
    private const float Foresight = 0.22f;

    private readonly Driving driving = player.World.Find<Driving>()!;

    public Car Car => driving.Car!;
    public Vector3 Position => Car.Entity.Transform.Position;
    public Vector3 Facing => Car.Entity.Transform.Forward.Flat;
    public float Speed => Car.Controller.currentSpeed;
    public int WheelsDown => Car.Controller.Wheel_Colliders.Count(wheel => wheel.GroundHit is not null);

    /// <summary>Degrees from upright.</summary>
    public float Tilt => Vector3.Angle(Car.Entity.Transform.Up, Vector3.Up);

    /// <summary>Degrees between the way that it points and the way that it goes; none at a crawl.</summary>
    public float Slide => Speed < 15 ? 0 : Vector3.Angle(Facing, Car.Body.Velocity.Flat);

    /// <summary>Degrees a second, to the right.</summary>
    public float TurnRate => Car.Body.AngularVelocity.Y * Scalar.RadiansToDegrees;

    /// <summary>Walks from the officer's start to a bay, and gets in.</summary>
    public void Board(Bay bay)
    {
        new Walker(player).GoThrough(DrivingMap.WalkTo(bay).Skip(1));
        player.Tap(Control.E);
        player.Until("he is driving", () => driving.Car is not null, within: 1);
    }

    /// <summary>Holds these of the driving keys, and lets go of the rest.</summary>
    public void Press(params Control[] keys)
    {
        foreach (var key in (Control[])[Control.W, Control.S, Control.A, Control.D, Control.Space, Control.LeftShift])
            player.Devices.SetButton(key, keys.Contains(key));
    }

    public void SteerFor(Vector3 point)
    {
        float error = Vector3.SignedAngle(Facing, (point - Position).Flat, Vector3.Up) - TurnRate * Foresight;
        player.Devices.SetButton(Control.D, error > 1.5f);
        player.Devices.SetButton(Control.A, error < -1.5f);
    }

    /// <summary>Steers for a lane's middle line, and works the pedals for a speed.</summary>
    public void Follow(Stretch lane, float speed)
    {
        float along = Vector3.Dot(Position - lane.From, lane.Direction);
        SteerFor(lane.From + lane.Direction * (along + 8 + Speed / 3));
        KeepTo(speed);
    }

    public void KeepTo(float speed)
    {
        player.Release(Control.Space);
        player.Devices.SetButton(Control.W, Speed < speed || Car.Controller.reversing);
        player.Devices.SetButton(Control.S, Speed > speed + 5 && !Car.Controller.reversing);
    }

    /// <summary>Drives to each point in turn, slowing for the corners.</summary>
    public void GoThrough(params IEnumerable<Vector3> way)
    {
        foreach (var point in way)
        {
            player.Until(
                $"he reaches {point}",
                () => (point - Position).Flat.Length() < 6,
                within: 40,
                meanwhile: () =>
                {
                    SteerFor(point);
                    bool facesIt = Vector3.Angle(Facing, (point - Position).Flat) < 25;
                    KeepTo(facesIt ? MathF.Min(14 + (point - Position).Length(), 80) : 12);
                }
            );
        }
    }

    public void Halt()
    {
        Press(Car.Controller.reversing ? Control.W : Control.S);
        player.Until("the car has all but stopped", () => Speed < 5);
        Press(Control.Space);
        player.Wait(1);
    }
}
