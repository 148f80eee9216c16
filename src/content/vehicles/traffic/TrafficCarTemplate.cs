using Bayside.Engine.Traffic;

namespace Bayside.Content.Vehicles;

/// <summary>Makes the cars of the town's traffic, and the wrecks that they become when they are rammed aside.</summary>
public static class TrafficCarTemplate
{
    /// <summary>Kilograms of a wreck.</summary>
    public const float DummyMass = 1200;

    /// <summary>Metres that the horn's zone reaches beyond the bodywork, all round.</summary>
    private const float HornReach = 0.5f;

    /// <summary>Metres above the ground at which the hull's box begins, clear of a kerb.</summary>
    private const float Clearance = 0.2f;

    /// <summary>
    /// Driven by the traffic: a kinematic body, with its boxes on "BodyCollider" for other cars to strike, and a zone a
    /// little larger for the horn.
    /// </summary>
    internal static Entity Traffic(TrafficMake make, int paint)
    {
        var model = make.Build(paint);
        var car = new Entity(model.Root.Name) { Layer = Layers.Obstacle };
        car.AddChild(model.Root);
        car.Add(new Body { Mass = DummyMass, IsKinematic = true });
        car.Add(new TrafficVehicle());
        car.Add(
            new TrafficWheels
            {
                Wheels = [.. model.Wheels.Select(wheel => wheel.Transform)],
                Radius = make.Design.WheelRadius,
                Headlights = model.Headlights,
                BrakeLight = model.BrakeLight,
            }
        );

        var hull = car.AddChild("BodyCollider");
        foreach (var box in Boxes(make.Design))
            hull.Add(new BoxCollider { Center = box.Center, Size = box.Size });

        var reach = make.Design.Hull.Aggregate((a, b) => a.Including(b)).Grown(HornReach);
        var zone = car.AddChild(new Entity("Horn zone") { Layer = Layers.Zone });
        zone.Add(
            new BoxCollider
            {
                Center = reach.Center,
                Size = reach.Size,
                IsZone = true,
            }
        );
        foreach (var part in car.Tree().Where(part => part != zone))
            part.Layer = Layers.Obstacle;
        return car;
    }

    /// <summary>Knocked aside: a loose body of about 1,200 kg, among the wrecks.</summary>
    internal static Entity Dummy(TrafficMake make, int paint)
    {
        var model = make.Build(paint);
        var wreck = new Entity($"{model.Root.Name} wreck");
        wreck.AddChild(model.Root);
        wreck.Add(
            new Body
            {
                Mass = DummyMass,
                CenterOfMass = Vector3.Up * 0.55f,
                Drag = 0.2f,
                AngularDrag = 0.4f,
                IsContinuous = true,
            }
        );
        // Down to the road, as the tyres are not bodies of their own.
        foreach (var box in Boxes(make.Design, bottom: 0))
            wreck.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    Friction = 0.3f,
                }
            );
        foreach (var part in wreck.Tree())
            part.Layer = Layers.Ragdoll;
        return wreck;
    }

    private static IEnumerable<Bounds> Boxes(CarDesign design, float bottom = Clearance) =>
        design.Hull.Select((box, i) => i == 0 ? box with { Min = box.Min with { Y = bottom } } : box);
}
