namespace Bayside.Engine.Traffic;

/// <summary>Why a car of the traffic is going slower than its lane allows, or not at all.</summary>
public enum TrafficHoldup
{
    None,

    /// <summary>Behind another car of the traffic.</summary>
    Queue,

    /// <summary>At a light that is not green.</summary>
    Signal,

    /// <summary>Giving way at a junction, or waiting for room beyond it.</summary>
    GiveWay,

    /// <summary>Behind something that is not of the traffic: a person, the player's vehicle, a thing in the road.</summary>
    Obstacle,
}

/// <summary>
/// A car that the <see cref="TrafficSystem"/> drives along its lanes. Its model may read <see cref="Speed"/>,
/// <see cref="Steer"/> and <see cref="Odometer"/> to turn its wheels.
/// </summary>
public sealed class TrafficVehicle : Component, IZoneListener
{
    internal readonly TrafficLane?[] Route = new TrafficLane?[3];

    /// <summary>Metres, bumper to bumper.</summary>
    public float Length { get; init; } = 4.4f;

    public float Width { get; init; } = 1.8f;
    public float Height { get; init; } = 1.5f;

    /// <summary>Metres between the axles, which sets how far the front wheels turn on a curve.</summary>
    public float Wheelbase { get; init; } = 2.6f;

    /// <summary>Metres a second along its way; negative when it backs.</summary>
    public float Speed { get; internal set; }

    /// <summary>Degrees that its front wheels are turned, positive to the right.</summary>
    public float Steer { get; internal set; }

    /// <summary>Metres driven since it was built, less what it has backed.</summary>
    public float Odometer { get; internal set; }

    /// <summary>After each move; the model reads the vehicle's speed and steer here.</summary>
    public event Action<TrafficVehicle>? Moved;

    public TrafficLane? Lane => Route[0];

    /// <summary>Metres along its lane, of its middle.</summary>
    public float Distance { get; internal set; }

    public TrafficHoldup Holdup { get; internal set; }

    /// <summary>How long it has stood still, in seconds.</summary>
    public float StoppedSeconds { get; internal set; }

    /// <summary>Metres to the right of its lane's line; it leaves the line only to get round something.</summary>
    public float Offset { get; internal set; }

    internal float OffsetRate { get; set; }

    /// <summary>Settles who goes first between two that have waited at a junction equally long.</summary>
    internal int Serial { get; set; }

    internal bool WaitsForRoom { get; set; }

    /// <summary>What stops it is a car not of the traffic, close in front and facing it, that cannot pass while it stays.</summary>
    internal bool FacesOutsider { get; set; }

    /// <summary>The way through the junction ahead that it is about to take, and that others must leave to it.</summary>
    internal TrafficLane? Claim { get; set; }

    /// <summary>The physics step in which it came to a stop at the line it waits at; 0 if it waits at none.</summary>
    internal long ArrivedAt { get; set; }
    internal TrafficSystem? System { get; set; }
    internal Body? Body { get; set; }
    public VehicleManoeuvre Manoeuvre { get; internal set; }
    internal float ManoeuvreEnd { get; set; }
    internal float ManoeuvreSeconds { get; set; }

    /// <summary>Where it is now, seen from the lane: its lane position plus its offset.</summary>
    internal Vector3 Position => Transform.Position;

    void IZoneListener.OnZoneEnter(Collider other) => System?.Sound(this, other);

    internal void RaiseMoved() => Moved?.Invoke(this);
}

/// <summary>What a car of the traffic does when it cannot simply follow its lane.</summary>
public enum VehicleManoeuvre
{
    None,

    /// <summary>Out to one side of its lane and past what blocks it, then back.</summary>
    Passing,

    /// <summary>Back along its lane a little, to make room.</summary>
    Backing,
}
