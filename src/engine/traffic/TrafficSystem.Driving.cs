namespace Bayside.Engine.Traffic;

// Each car follows the one ahead by the intelligent driver model, which eases in and out of speed and closes up to a
// standstill without a jolt. A light, a junction or a thing in the road is a car that stands still.
public sealed partial class TrafficSystem
{
    // Metres a second squared.
    private const float Acceleration = 1.8f;
    private const float ComfortableBraking = 2.5f;
    private const float HardestBraking = 9;

    // Seconds of headway, and metres between bumpers at a standstill.
    private const float Headway = 1.3f;
    private const float StandingGap = 2.2f;

    // Below this, in metres a second, a car counts as standing.
    private const float Standing = 0.3f;

    // Seconds that a car in sight stands behind something not of the traffic, or off its own lanes, before it tries
    // to get round it. Behind a car of its own lanes it queues: the one at the head gets round what holds it up.
    private const float ObstaclePatience = 5;

    // Seconds that a car stands nose to nose with one not of the traffic before it backs off.
    private const float HeadOnPatience = 2;

    // Metres a second while getting round something, and while backing.
    private const float PassingSpeed = 4;
    private const float SwervingSpeed = 1.2f;

    private const float BackingSpeed = 1.5f;
    private const float BackingSeconds = 2.5f;

    // Metres a second of sideways movement while swerving.
    private const float SwerveRate = 1.6f;

    private void Drive(TrafficVehicle vehicle, float step)
    {
        if (vehicle.Lane is null)
            return;
        if (vehicle.Manoeuvre == VehicleManoeuvre.Backing)
            Back(vehicle, step);
        else
            Follow(vehicle, step);

        if (vehicle.Speed > Standing || vehicle.Manoeuvre == VehicleManoeuvre.Backing)
            vehicle.StoppedSeconds = 0;
        else
            vehicle.StoppedSeconds += step;
        // One that cannot get round, or is stopped halfway round by what comes the other way, backs off a little.
        bool impatient = vehicle.StoppedSeconds > Patience(vehicle.Holdup) && InSight(vehicle.Position);
        // Nose to nose with a car not of the traffic, which may be trying to get past, it backs off to make it room,
        // seen or not: that car cannot be taken away, and neither would otherwise give way.
        if (
            vehicle.FacesOutsider
            && vehicle.StoppedSeconds > HeadOnPatience
            && vehicle.Manoeuvre != VehicleManoeuvre.Backing
        )
            (vehicle.Manoeuvre, vehicle.ManoeuvreSeconds) = (VehicleManoeuvre.Backing, 0);
        else if (impatient && vehicle.Manoeuvre == VehicleManoeuvre.None)
            GetRound(vehicle);
        else if (impatient && vehicle.Manoeuvre == VehicleManoeuvre.Passing)
            (vehicle.Manoeuvre, vehicle.ManoeuvreSeconds) = (VehicleManoeuvre.Backing, 0);

        Advance(vehicle, vehicle.Speed * step);
        Steer(vehicle, step);
    }

    private static float Patience(TrafficHoldup holdup) =>
        holdup switch
        {
            TrafficHoldup.Obstacle => ObstaclePatience,
            _ => float.PositiveInfinity,
        };

    private void Follow(TrafficVehicle vehicle, float step)
    {
        float speed = MathF.Max(vehicle.Speed, 0);
        float desired = DesiredSpeed(vehicle);
        float free = Acceleration * (1 - Pow4(speed / MathF.Max(desired, 0.1f)));
        if (desired < 0.1f)
            free = -ComfortableBraking;
        float acceleration = free;
        var holdup = TrafficHoldup.None;

        bool passing = vehicle.Manoeuvre == VehicleManoeuvre.Passing;
        float side = passing ? PassingSide(vehicle) : 0;
        if (!passing && LeaderAhead(vehicle, out float gap, out float leaderSpeed))
            Consider(ref acceleration, ref holdup, free + Approach(speed, gap, leaderSpeed), TrafficHoldup.Queue);
        if (StopLine(vehicle, out float line, out var reason))
            Consider(ref acceleration, ref holdup, free + Approach(speed, line, 0), reason);
        if (ObstacleAhead(vehicle, speed, side, passing, out float clear, out float obstacleSpeed))
            Consider(
                ref acceleration,
                ref holdup,
                free + Approach(speed, clear, obstacleSpeed),
                TrafficHoldup.Obstacle
            );

        if (passing)
        {
            // Moving out or back in, it goes slowly enough to be clear of what it passes before it draws level.
            float limit = MathF.Abs(vehicle.Offset - side) > 0.1f ? SwervingSpeed : PassingSpeed;
            acceleration = MathF.Min(acceleration, Acceleration * (1 - Pow4(speed / limit)));
            Swerve(vehicle, side, step);
            if (side == 0 && vehicle.Offset == 0)
                vehicle.Manoeuvre = VehicleManoeuvre.None;
        }
        else
            vehicle.OffsetRate = 0;

        vehicle.Holdup = holdup;
        acceleration = Math.Clamp(acceleration, -HardestBraking, Acceleration);
        vehicle.Speed = MathF.Max(0, speed + acceleration * step);
    }

    private static void Swerve(TrafficVehicle vehicle, float offset, float step)
    {
        float before = vehicle.Offset;
        vehicle.Offset = Scalar.MoveTowards(before, offset, SwerveRate * step);
        vehicle.OffsetRate = step > 0 ? (vehicle.Offset - before) / step : 0;
    }

    private static void Consider(
        ref float acceleration,
        ref TrafficHoldup holdup,
        float candidate,
        TrafficHoldup reason
    )
    {
        if (candidate < acceleration)
        {
            acceleration = candidate;
            holdup = reason;
        }
    }

    /// <summary>What the intelligent driver model takes off the free acceleration for something a gap ahead.</summary>
    private static float Approach(float speed, float gap, float aheadSpeed)
    {
        float wanted =
            StandingGap
            + MathF.Max(
                0,
                speed * Headway + speed * (speed - aheadSpeed) / (2 * MathF.Sqrt(Acceleration * ComfortableBraking))
            );
        float room = MathF.Max(gap, 0.05f);
        // Left alone, the model creeps the last few centimetres for seconds; a driver simply stops.
        if (aheadSpeed < Standing && speed < 1 && gap < StandingGap + 0.3f)
            return -HardestBraking;
        return -Acceleration * (wanted / room) * (wanted / room);
    }

    private static float Pow4(float x) => x * x * x * x;

    /// <summary>The lane's limit, lowered early enough to slow comfortably for the tighter lanes ahead.</summary>
    private static float DesiredSpeed(TrafficVehicle vehicle)
    {
        var lane = vehicle.Lane!;
        float desired = lane.SpeedLimit;
        float ahead = lane.Length - vehicle.Distance;
        for (int i = 1; i < vehicle.Route.Length && vehicle.Route[i] is { } next; i++)
        {
            float slow = MathF.Sqrt(next.SpeedLimit * next.SpeedLimit + 2 * ComfortableBraking * MathF.Max(ahead, 0));
            desired = MathF.Min(desired, slow);
            ahead += next.Length;
        }
        if (vehicle.Route[1] is null)
            desired = MathF.Min(
                desired,
                MathF.Sqrt(2 * ComfortableBraking * MathF.Max(lane.Length - vehicle.Distance - vehicle.Length / 2, 0))
            );
        return desired;
    }

    /// <summary>The nearest car of the traffic ahead along the vehicle's route: the gap between bumpers, and its speed.</summary>
    private static bool LeaderAhead(TrafficVehicle vehicle, out float gap, out float speed)
    {
        gap = float.PositiveInfinity;
        speed = 0;
        float before = -vehicle.Distance;
        for (int i = 0; i < vehicle.Route.Length && vehicle.Route[i] is { } lane; i++)
        {
            Consider(vehicle, lane, before, i == 0, ref gap, ref speed);
            // One that has just turned off the other way through the junction is still in front, until it is clear.
            if (i > 0 && lane.Within is not null)
            {
                var siblings = vehicle.Route[i - 1]!.Next;
                for (int j = 0; j < siblings.Count; j++)
                {
                    var sibling = siblings[j];
                    if (sibling != lane)
                        Consider(
                            vehicle,
                            sibling,
                            before,
                            false,
                            ref gap,
                            ref speed,
                            within: vehicle.Length + StandingGap
                        );
                }
            }
            if (!float.IsPositiveInfinity(gap))
                return true;
            before += lane.Length;
            if (before > 80)
                break;
        }
        return false;

        static void Consider(
            TrafficVehicle vehicle,
            TrafficLane lane,
            float before,
            bool own,
            ref float gap,
            ref float speed,
            float within = float.PositiveInfinity
        )
        {
            foreach (var other in lane.Occupants)
            {
                if (other == vehicle || (own && other.Distance <= vehicle.Distance) || other.Distance > within)
                    continue;
                if (other.Manoeuvre == VehicleManoeuvre.Passing && MathF.Abs(other.Offset) > other.Width)
                    continue;
                float between = before + other.Distance - (vehicle.Length + other.Length) / 2;
                if (between < gap)
                    (gap, speed) = (between, MathF.Max(other.Speed, 0));
            }
        }
    }

    /// <summary>Moves the vehicle along its route, onto the next lanes as it passes their starts.</summary>
    private void Advance(TrafficVehicle vehicle, float distance)
    {
        vehicle.Odometer += distance;
        vehicle.Distance += distance;
        while (vehicle.Lane is { } lane && vehicle.Distance > lane.Length)
        {
            if (vehicle.Route[1] is not { } next)
            {
                vehicle.Distance = lane.Length;
                vehicle.Speed = 0;
                break;
            }
            vehicle.Distance -= lane.Length;
            lane.Occupants.Remove(vehicle);
            vehicle.Route[0] = null;
            (vehicle.Route[1], vehicle.Route[2]) = (vehicle.Route[2], null);
            Enter(vehicle, next);
        }
        if (vehicle.Distance < 0)
        {
            vehicle.Odometer -= vehicle.Distance;
            vehicle.Distance = 0;
            vehicle.Speed = 0;
        }
    }

    /// <summary>Sets the pose of the car at its place along its lane, and the turn of its front wheels.</summary>
    private void Steer(TrafficVehicle vehicle, float step)
    {
        var lane = vehicle.Lane!;
        var along = lane.DirectionAt(vehicle.Distance);
        var right = Vector3.Cross(Vector3.Up, along).Normalized;
        var position = lane.PositionAt(vehicle.Distance) + right * vehicle.Offset;
        float curvature = lane.CurvatureAt(vehicle.Distance);
        float steer = MathF.Atan(vehicle.Wheelbase * curvature) * Scalar.RadiansToDegrees;
        vehicle.Steer = Scalar.MoveTowards(vehicle.Steer, steer, 90 * step);
        // A car that moves aside turns to face the way that it goes.
        float swerve =
            MathF.Atan(vehicle.OffsetRate / MathF.Max(MathF.Abs(vehicle.Speed), 3)) * Scalar.RadiansToDegrees;
        var rotation = Quaternion.LookAlong(along) * Quaternion.Yaw(swerve);
        if (vehicle.Body is { } body && body.Exists())
            body.MoveTo(position, rotation);
        else
            vehicle.Transform.SetPose(position, rotation);
        vehicle.RaiseMoved();
    }
}
