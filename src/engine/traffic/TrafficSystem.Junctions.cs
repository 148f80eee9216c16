namespace Bayside.Engine.Traffic;

// At a junction a car stops at the line unless its light is green (or amber too late to stop for), no way across its
// own is in use or about to be by a car that goes first, and there is room for it beyond.
public sealed partial class TrafficSystem
{
    // Metres before the end of its lane that a car's nose stops.
    private const float LineGap = 0.5f;

    // Metres from the line within which a car is looked out for, and the speed under which it is no threat.
    private const float ApproachWatch = 25;
    private const float Crawling = 1;

    private static bool StopLine(TrafficVehicle vehicle, out float gap, out TrafficHoldup reason)
    {
        var lane = vehicle.Lane!;
        gap = lane.Length - vehicle.Distance - vehicle.Length / 2 - LineGap;
        reason = TrafficHoldup.None;
        if (lane.EndsAt is not { } junction || lane.Within is not null || vehicle.Route[1] is not { } way || gap > 80)
            return false;
        float speed = MathF.Max(vehicle.Speed, 0);
        // The intelligent driver model keeps a standing gap: the line is that much further off than it looks.
        float nose = MathF.Max(gap, 0);
        gap += StandingGap;

        if (junction.Signal is { } signal)
        {
            var aspect = signal.AspectFor(lane.EndDirection);
            bool canStop = speed * speed <= 2 * ComfortableBraking * 1.6f * nose;
            if (aspect == SignalAspect.Red || (aspect == SignalAspect.Amber && canStop))
            {
                reason = TrafficHoldup.Signal;
                return true;
            }
        }
        if (!WayIsClear(vehicle, way) || !RoomBeyond(vehicle, way))
        {
            reason = TrafficHoldup.GiveWay;
            return true;
        }
        return false;
    }

    private static bool WayIsClear(TrafficVehicle vehicle, TrafficLane way)
    {
        foreach (var other in way.Conflicts)
        {
            if (other.Occupants.Count > 0)
                return false;
            if (other.Turn >= way.Turn)
                continue;
            foreach (var coming in other.From!.Occupants)
            {
                bool bound = coming.Route[1] == other && coming != vehicle;
                bool waiting = coming.Holdup is TrafficHoldup.Signal or TrafficHoldup.GiveWay;
                bool near = other.From.Length - coming.Distance < ApproachWatch;
                if (bound && near && !waiting && coming.Speed > Crawling)
                    return false;
            }
        }
        return true;
    }

    private static bool RoomBeyond(TrafficVehicle vehicle, TrafficLane way)
    {
        if (vehicle.Route[2] is not { } exit)
            return true;
        float room = exit.Length;
        foreach (var other in exit.Occupants)
        {
            if (other.Speed < 2)
                room = MathF.Min(room, other.Distance - other.Length / 2);
        }
        foreach (var other in way.Occupants)
            room -= other.Length + StandingGap;
        return room >= vehicle.Length + StandingGap;
    }
}
