namespace Brenlow;

/// <summary>Drives a car round a path at full throttle, feeling its way past obstacles with four rays.</summary>
public sealed partial class Car_AI : Component
{
    public float steerSensibility = 20;

    /// <summary>Of the entity that carries the <see cref="Waypoint_System"/>.</summary>
    public string pathName = "Path_1";

    /// <summary>Metres within which a waypoint counts as reached.</summary>
    public float remainingDistance = 22;

    /// <summary>Where the rays start.</summary>
    public required Transform rayPosition;

    /// <summary>Metres.</summary>
    public float cornerSensorLength = 2;

    /// <summary>Degrees to either side.</summary>
    public float cornerSensorAngle = 90;

    /// <inheritdoc cref="cornerSensorLength"/>
    public float centerSensorLength = 7;

    /// <inheritdoc cref="cornerSensorAngle"/>
    public float centerSensorAngle = 15;

    public LayerMask raycastLayers;

    /// <summary>Takes the foot off the throttle.</summary>
    public bool brakeTrigger;

    public int currentWaypoint;
    public int currentLap;

    // The cosine of the most by which two faces that one ray each meets may differ and still be taken for one thing.
    private static readonly float OneFace = Scalar.Cos(40);

    private IReadOnlyList<Transform> waypoints = [];
    private bool checkpointsKeepProgress;
    private CarController vController = null!;
    private Car_Position progress = null!;
    private Body rigid = null!;
    private float steerInput_Temp;
    private bool followWaypoint;

    // Kilometres an hour.
    private float carSpeed;

    /// <summary>
    /// Reports the waypoint ahead to the car's progress record, except on a race track, where the checkpoints keep
    /// it: ranked by waypoints, a car would be put ahead of one ranked by the track's fewer checkpoints.
    /// </summary>
    public void GotoNextPoint()
    {
        if (checkpointsKeepProgress)
            return;
        progress.nextCheckpoint = waypoints[currentWaypoint < waypoints.Count ? currentWaypoint : 0];
        progress.currentCheckpoint = currentWaypoint;
        progress.currentLap = currentLap;
    }

    protected override void OnEnable()
    {
        vController = Entity.Get<CarController>();
        progress = Entity.Get<Car_Position>();
        rigid = Entity.Get<Body>();
        var path = World.FindByName(pathName) ?? throw new InvalidOperationException($"There is no '{pathName}'.");
        waypoints = path.Get<Waypoint_System>().waypoints;
        currentWaypoint = currentLap = 0;

        // A car that takes over from the player at the finish keeps the laps it has driven.
        var checkpoints = World.Find<Checkpoint_Manager>()?.checkpoints;
        checkpointsKeepProgress = checkpoints is [_, ..];
        if (!checkpointsKeepProgress)
            progress.currentLap = 0;
        else if (!progress.nextCheckpoint.Exists())
            (progress.nextCheckpoint, progress.currentCheckpoint) = (checkpoints![0], 0);
        GotoNextPoint();
    }

    protected override void OnPhysicsStep()
    {
        carSpeed = rigid.Velocity.Length() * 3.6f;
        if (Sense())
            ReverseIfStuck();
        if (canRespawn)
            Respawn_Check();
    }

    protected override void OnFrame()
    {
        var toWaypoint = Transform.ToLocalPoint(waypoints[currentWaypoint].Position with { Y = Transform.Position.Y });
        float newSteer = followWaypoint ? toWaypoint.Normalized.X : 0;
        if (toWaypoint.Length() <= remainingDistance)
        {
            currentWaypoint++;
            GotoNextPoint();
        }
        if (currentWaypoint >= waypoints.Count)
            (currentWaypoint, currentLap) = (0, currentLap + 1);

        float wanted = Math.Clamp(newSteer + steerInput_Temp, -1, 1);
        float steer = Scalar.Lerp(vController.steerInput, wanted, Clock.Delta * steerSensibility);
        vController.steerInput = isReversing ? -steer : steer;
        vController.throttleInput =
            brakeTrigger ? 0
            : isReversing ? -1
            : 1;
    }

    /// <returns>Whether any ray met something.</returns>
    private bool Sense()
    {
        var cornerRight = Feel(cornerSensorAngle, cornerSensorLength);
        var cornerLeft = Feel(-cornerSensorAngle, cornerSensorLength);
        var centerRight = Feel(centerSensorAngle, centerSensorLength);
        var centerLeft = Feel(-centerSensorAngle, centerSensorLength);

        // What stands right across the way is passed on the right. A car ahead on one side and a wall on the other are
        // two things, though, and each is kept clear of: passed on the right, the car would be driven into the wall.
        float? right = centerRight?.Nearness;
        if (centerRight is { } r && centerLeft is { } l && OneThing(r.Hit, l.Hit))
            right = -1;
        steerInput_Temp =
            0.5f * ((cornerLeft?.Nearness ?? 0) - (cornerRight?.Nearness ?? 0))
            + (centerLeft?.Nearness ?? 0)
            - (right ?? 0);
        followWaypoint = MathF.Abs(steerInput_Temp) <= 0.5f;
        return (cornerRight ?? cornerLeft ?? centerRight ?? centerLeft) is not null;
    }

    /// <summary>
    /// What a ray meets, if anything but the car itself, with its nearness: 1 for something touching, 0 for something
    /// at the ray's end.
    /// </summary>
    private (Hit Hit, float Nearness)? Feel(float angle, float length)
    {
        var direction = Transform.Rotation * Quaternion.Yaw(angle) * Vector3.Forward;
        return
            Physics.Raycast(rayPosition.Position, direction, length, raycastLayers, out var hit)
            && !hit.Collider.Entity.IsWithin(Entity)
            ? (hit, 1 - Scalar.Clamp01(hit.Distance / length))
            : null;
    }

    // The same body, or faces that look the same way: one wall, or the blocks of one barrier.
    private static bool OneThing(Hit a, Hit b) =>
        a.Collider.Body is { } body
            ? body == b.Collider.Body
            : b.Collider.Body is null && Vector3.Dot(a.Normal.Flat.Normalized, b.Normal.Flat.Normalized) > OneFace;
}
