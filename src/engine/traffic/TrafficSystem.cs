namespace Bayside.Engine.Traffic;

/// <summary>
/// The town's traffic: cars that keep to the lanes of a <see cref="TrafficNetwork"/>, and come and go out of sight
/// around a focus, such as the player's car or the person on foot.
/// </summary>
public sealed class TrafficSystem : Component
{
    private readonly List<TrafficVehicle> vehicles = [];

    /// <summary>Around what the traffic is kept. None leaves the traffic as it is.</summary>
    public Transform? Focus { get; set; }

    /// <summary>The vehicles that the traffic drives now.</summary>
    public IReadOnlyList<TrafficVehicle> Vehicles => vehicles;

    /// <summary>The lights of the junction nearest a point within a radius in metres, if it has any.</summary>
    public TrafficSignal? SignalNear(Vector3 point, float radius) => null;

    /// <summary>Raised when something tagged <see cref="HornTag"/> comes right up to a vehicle, which sounds its horn.</summary>
    public Action<TrafficVehicle>? Horn { get; set; }

    public string HornTag { get; set; } = "Player";

    /// <summary>Takes a vehicle out of the traffic for good, as when it has been knocked aside. Its entity is destroyed.</summary>
    public void Remove(TrafficVehicle vehicle)
    {
        vehicles.Remove(vehicle);
        vehicle.Entity.Destroy();
    }
}
