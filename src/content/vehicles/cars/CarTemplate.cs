using Brenlow;
using DriveType = Brenlow.DriveType;

namespace Bayside.Content.Vehicles;

/// <summary>Makes a car that can be driven out of a design. Its origin is on the ground midway between the wheels.</summary>
public static class CarTemplate
{
    /// <summary>What stops a car, and what its driver looks out for.</summary>
    internal static readonly LayerMask Solid =
        Layers.Default | Layers.Ledge | Layers.Slender | Layers.Barrier | Layers.Obstacle;

    // Metres. Whatever the bodywork looks like, the hull must pass over a kerb with the nose down.
    private const float Clearance = 0.32f;
    private const float CenterOfMassHeight = 0.42f;

    // Metres a second squared under the handbrake, which must also hold the car against its own engine.
    private const float LeastBraking = 7;

    private static readonly FrictionCurve Rolling = new(0.15f, 1, 0.8f, 0.9f, Stiffness: 3.6f);
    private static readonly FrictionCurve Steering = new(0.11f, 1, 0.9f, 0.8f);

    // The rear tyres bite harder the wider the tail swings, so a slide comes on quickly and then settles.
    private static readonly FrictionCurve Trailing = new(0.11f, 1, 1, 1.6f);

    /// <summary>For the player to drive, with its AI driver switched off.</summary>
    public static Car ForPlayer(CarDesign design) => ForPlayer(design, CarTuning.Of(design));

    /// <inheritdoc cref="ForPlayer(CarDesign)"/>
    public static Car ForPlayer(CarDesign design, CarTuning tuning)
    {
        var car = Build(design, tuning, new Nitro_Feature { nitroBoost = tuning.Nitro });
        car.Controller.isPlayer = true;
        car.Entity.Get<Car_AI>().Enabled = false;
        return car;
    }

    /// <summary>Driven round the path of that name. Its nitro stays unused outside a race.</summary>
    public static Car ForPath(CarDesign design, string pathName) => ForPath(design, pathName, CarTuning.Of(design));

    /// <inheritdoc cref="ForPath(CarDesign, string)"/>
    public static Car ForPath(CarDesign design, string pathName, CarTuning tuning)
    {
        var car = Build(design, tuning, new Racer_Nitro { nitroBoost = tuning.Nitro });
        car.Entity.Get<Car_AI>().pathName = pathName;
        return car;
    }

    private static Car Build(CarDesign design, CarTuning tuning, NitroTank nitro)
    {
        var car = new Car(new Entity(design.Name) { Layer = Layers.Obstacle }, design, design.Build());
        car.Entity.AddChild(car.Model.Root);
        AddBody(car, tuning);
        AddDriver(car);
        AddController(car, tuning);
        car.Entity.Add(nitro);
        CarEffects.AddTo(car);
        return car;
    }

    private static void AddBody(Car car, CarTuning tuning)
    {
        // The drag on its spin is what lets a slide be held, and keeps it level in the air.
        car.Entity.Add(
            new Body
            {
                Mass = tuning.Mass,
                CenterOfMass = Vector3.Up * CenterOfMassHeight,
                AngularDrag = 2.2f,
                IsContinuous = true,
            }
        );

        // Only the lower box is on the root, so that a zone or a ram meets the car's tag once.
        var (lower, cabin) = (car.Design.Hull[0], car.Design.Hull[1]);
        car.Entity.Add(Slick(lower with { Min = lower.Min with { Y = MathF.Max(lower.Min.Y, Clearance) } }));
        car.Entity.AddChild(new Entity("Cabin") { Layer = Layers.Obstacle }).Add(Slick(cabin));

        // It should slide along a wall, not catch on it.
        static BoxCollider Slick(Bounds box) =>
            new()
            {
                Center = box.Center,
                Size = box.Size,
                Friction = 0.08f,
            };
    }

    private static void AddDriver(Car car)
    {
        var nose = new Vector3(0, 0.65f, car.Design.Hull[0].Max.Z - 0.5f);
        car.Entity.Add(new Car_Position { RacerName = car.Design.Name });
        car.Entity.Add(
            new Car_AI
            {
                rayPosition = car.Entity.AddChild("Sensors", nose).Transform,
                raycastLayers = Solid,
                remainingDistance = 18,

                // At once: any easing would work against the opposite lock that it needs when it backs away.
                steerSensibility = 150,
                centerSensorLength = 20,
                centerSensorAngle = 4,
                cornerSensorLength = 6,
                cornerSensorAngle = 25,
            }
        );
    }

    private static void AddController(Car car, CarTuning tuning)
    {
        var model = car.Model;
        float torquePerAxle = tuning.Mass * car.Design.WheelRadius / 2;
        int drivenAxles = tuning.Drive is DriveType.Front or DriveType.Rear ? 1 : 2;
        car.Entity.Add(
            new CarController
            {
                Wheel_Colliders = [.. Enumerable.Range(0, 4).Select(wheel => AddWheel(car, tuning, wheel))],
                Wheel_Transforms = [.. model.Wheels.Select(wheel => wheel.Transform)],
                centerOfMass = car.Entity.AddChild("Centre of Mass", car.Body.CenterOfMass).Transform,
                steeringWheel = model.SteeringWheel.Transform,
                body = model.Body,

                driveWheels = tuning.Drive,
                enginePower = torquePerAxle * tuning.Thrust / drivenAxles,
                brakePower = torquePerAxle * MathF.Max(LeastBraking, tuning.Thrust + 0.7f),
                maxSpeed = tuning.TopSpeed,
                maxSteer = tuning.Lock,
                brakeFriction = Rolling.Stiffness,
                handBrakeFriction = tuning.Grip * tuning.HandBrakeStability,

                numberOfGears = 5,
                gearRatio = [1, 1, 1, 0.97f, 0.95f, 0.93f],
                nextGearSpeed = tuning.TopSpeed * 1.12f,
                GearShiftDelay = 0.25f,

                brakeLights = [model.BrakeLight],
                reverseLights = [model.ReverseLight],
                brakeMaterial = model.TailLamps,
                minHDR = 0.15f,
                maxHDR = 1,
            }
        );
    }

    private static WheelCollider AddWheel(Car car, CarTuning tuning, int wheel)
    {
        var hub = car.Entity.AddChild(new Entity("Hub", car.Design.WheelCenter(wheel)) { Layer = Layers.Obstacle });
        hub.Add(new WheelSkidmarks { startSlipValue = 0.22f });
        var (cornering, grip) = wheel < 2 ? (Steering, tuning.Grip) : (Trailing, tuning.Grip * tuning.Stability);
        return hub.Add(
            new WheelCollider
            {
                Radius = car.Design.WheelRadius,
                Wheelbase = car.Design.Wheelbase,
                Travel = 0.16f,
                Frequency = tuning.Springs,
                PullHeight = CenterOfMassHeight - tuning.Sway,
                ForwardFriction = Rolling,
                SidewaysFriction = cornering with { Stiffness = grip },
            }
        );
    }
}
