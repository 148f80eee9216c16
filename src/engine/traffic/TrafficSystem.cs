namespace Bayside.Engine.Traffic;

/// <summary>
/// The town's traffic: cars that keep to the lanes of a <see cref="TrafficNetwork"/>, and come and go out of sight
/// around a focus, such as the player's car or the person on foot.
/// </summary>
public sealed partial class TrafficSystem : Component
{
    private readonly List<TrafficVehicle> vehicles = [];
    private long steps;

    /// <summary>The lanes that the traffic keeps to.</summary>
    public required TrafficNetwork Network { get; init; }

    /// <summary>What the cars look like; each is given a body, colliders and a <see cref="TrafficVehicle"/> if it lacks them.</summary>
    public required IReadOnlyList<Template> Cars { get; init; }

    /// <summary>How many cars are kept on the streets around the focus.</summary>
    public int Budget { get; set; } = 25;

    /// <summary>Metres from the focus within which cars appear, but no nearer than <see cref="NearestSpawn"/>.</summary>
    public float SpawnRadius { get; set; } = 140;

    public float NearestSpawn { get; set; } = 30;

    /// <summary>Metres from the focus beyond which a car out of sight is taken away.</summary>
    public float KeepRadius { get; set; } = 170;

    /// <summary>Metres from the camera beyond which a car counts as out of sight.</summary>
    public float SightDistance { get; set; } = 120;

    /// <summary>The camera to stay out of sight of; none uses the one that the player is looking through.</summary>
    public Camera? Viewer { get; set; }

    /// <summary>What a car brakes for and steers round: people, vehicles and loose things, and walls when it swerves.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>What hides a place from the camera, so that a car may appear there.</summary>
    public LayerMask Scenery { get; set; } = Layer.Default;

    /// <summary>The layers of the cars' body colliders and of their horn zones.</summary>
    public Layer VehicleLayer { get; set; } = Layer.Default;

    public Layer ZoneLayer { get; set; } = Layer.Default;

    /// <summary>Metres to the right of its lane that a car swerves to get round something; negative to the left.</summary>
    public float PassingOffset { get; set; } = -3.2f;

    /// <summary>Around what the traffic is kept. None leaves the traffic as it is.</summary>
    public Transform? Focus { get; set; }

    /// <summary>The vehicles that the traffic drives now.</summary>
    public IReadOnlyList<TrafficVehicle> Vehicles => vehicles;

    /// <summary>The lights of the junction nearest a point within a radius in metres, if it has any.</summary>
    public TrafficSignal? SignalNear(Vector3 point, float radius)
    {
        TrafficSignal? nearest = null;
        float best = radius * radius;
        foreach (var junction in Network.Junctions)
        {
            if (junction.Signal is not { } signal)
                continue;
            float distance = Vector3.DistanceSquared(point, signal.Position);
            if (distance <= best)
                (nearest, best) = (signal, distance);
        }
        return nearest;
    }

    /// <summary>Raised when something tagged <see cref="HornTag"/> comes right up to a vehicle, which sounds its horn.</summary>
    public Action<TrafficVehicle>? Horn { get; set; }

    public string HornTag { get; set; } = "Player";

    /// <summary>Takes a vehicle out of the traffic for good, as when it has been knocked aside. Its entity is destroyed.</summary>
    public void Remove(TrafficVehicle vehicle)
    {
        if (!vehicles.Remove(vehicle))
            return;
        Leave(vehicle);
        vehicle.System = null;
        vehicle.Entity.Destroy();
    }

    /// <summary>Puts a car on a lane at once, out of sight or not, if there is room for it there.</summary>
    public TrafficVehicle? SpawnAt(TrafficLane lane, float distance)
    {
        if (!HasRoom(lane, distance))
            return null;
        return Place(lane, distance);
    }

    protected override void OnPhysicsStep()
    {
        float step = Clock.Delta;
        steps++;
        var junctions = Network.Junctions;
        for (int i = 0; i < junctions.Count; i++)
            junctions[i].Signal?.Advance(step);
        Populate();
        for (int i = 0; i < vehicles.Count; i++)
            Drive(vehicles[i], step);
        TakeAwayStragglers();
    }

    internal void Sound(TrafficVehicle vehicle, Collider other)
    {
        if (other.Entity.Tag == HornTag || other.Entity.Root.Tag == HornTag)
            Horn?.Invoke(vehicle);
    }
}
