namespace Bayside.Tests.Engine;

/// <summary>Streets, cars and lookers-on to try the traffic with.</summary>
internal static class TrafficYard
{
    public const float LaneOffset = 2.5f;
    public const float StopLine = 6.5f;
    public const float Limit = 12;

    /// <summary>Four streets of 60 m meeting at the origin, with lights there if given.</summary>
    public static TrafficNetwork Crossroads(TrafficSignal? signal = null) =>
        TrafficNetwork.OfStreets(
            [
                new(Vector3.Zero, new(60, 0, 0), Limit),
                new(Vector3.Zero, new(-60, 0, 0), Limit),
                new(Vector3.Zero, new(0, 0, 60), Limit),
                new(Vector3.Zero, new(0, 0, -60), Limit),
            ],
            LaneOffset,
            StopLine,
            (point, _) => point == Vector3.Zero ? signal : null
        );

    /// <summary>Streets of 70 m in a square grid of junctions, three by three, with lights where four meet.</summary>
    public static TrafficNetwork Grid()
    {
        var streets = new List<TrafficStreet>();
        for (int i = -1; i <= 1; i++)
        {
            for (int j = -1; j < 1; j++)
            {
                streets.Add(new(new(i * 70, 0, j * 70), new(i * 70, 0, (j + 1) * 70), Limit));
                streets.Add(new(new(j * 70, 0, i * 70), new((j + 1) * 70, 0, i * 70), Limit));
            }
        }
        return TrafficNetwork.OfStreets(streets, LaneOffset, StopLine, (point, meeting) =>
            meeting == 4 ? new TrafficSignal(point) { GreenSeconds = 10 } : null
        );
    }

    /// <summary>The lane that heads along a direction on the arm of the crossroads that lies the other way.</summary>
    public static TrafficLane Toward(this TrafficNetwork network, Vector3 heading) =>
        network.Roads.Single(lane =>
            Vector3.Dot(lane.StartDirection, heading) > 0.99f && Vector3.Dot(lane.Start, heading) < -10
        );

    public static TrafficSystem Traffic(this TestWorld test, TrafficNetwork network, int budget = 0)
    {
        test.Ground();
        return test.Put(
            new TrafficSystem
            {
                Network = network,
                Cars = [Car],
                Budget = budget,
            }
        );
    }

    public static Entity Car() => new("Car");

    public static Camera Camera(this TestWorld test, Vector3 position, float yaw) =>
        test.Put(new Camera(), position, Quaternion.Euler(20, yaw, 0));

    /// <summary>A person standing still, tagged as given.</summary>
    public static CharacterCapsule Person(this TestWorld test, Vector3 position, string tag = Entity.Untagged)
    {
        var person = test.Put(new CharacterCapsule(), position);
        person.Entity.Tag = tag;
        return person;
    }

    /// <summary>Metres from the nose of a car to a point ahead of it.</summary>
    public static float NoseTo(this TrafficVehicle car, Vector3 point) =>
        Vector3.Dot(point - car.Transform.Position, car.Transform.Forward) - car.Length / 2;

    /// <summary>Whether the car's middle falls inside the camera's picture at all.</summary>
    public static bool Pictured(Camera camera, Vector3 point)
    {
        var local = camera.Transform.ToLocalDirection(point - camera.Transform.Position);
        float tall = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        return local.Z > 0 && MathF.Abs(local.Y) < local.Z * tall && MathF.Abs(local.X) < local.Z * tall * 16 / 9;
    }

    /// <summary>Whether the footprints of two cars, each shrunk by a margin all round, overlap.</summary>
    public static bool Touch(TrafficVehicle one, TrafficVehicle other, float margin = 0.1f)
    {
        Span<Vector2> axes =
        [
            Flat(one.Transform.Forward),
            Flat(one.Transform.Right),
            Flat(other.Transform.Forward),
            Flat(other.Transform.Right),
        ];
        foreach (var axis in axes)
        {
            var (a, b) = (Extent(one, axis, margin), Extent(other, axis, margin));
            if (a.Max < b.Min || b.Max < a.Min)
                return false;
        }
        return true;

        static Vector2 Flat(Vector3 v) => new Vector2(v.X, v.Z).Normalized;

        static (float Min, float Max) Extent(TrafficVehicle car, Vector2 axis, float margin)
        {
            float middle = Vector2.Dot(new(car.Transform.Position.X, car.Transform.Position.Z), axis);
            float reach =
                MathF.Abs(Vector2.Dot(Flat(car.Transform.Forward), axis)) * (car.Length / 2 - margin)
                + MathF.Abs(Vector2.Dot(Flat(car.Transform.Right), axis)) * (car.Width / 2 - margin);
            return (middle - reach, middle + reach);
        }
    }
}
