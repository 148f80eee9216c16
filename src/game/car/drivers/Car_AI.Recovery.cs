namespace Brenlow;

// Getting free: by backing away, and failing that by being put back on the path.
public sealed partial class Car_AI
{
    // Kilometres an hour.
    private const float Blocked = 10;
    private const float Stranded = 7;

    public bool canRespawn = true;

    /// <summary>Allows both. Off until a race has started.</summary>
    public bool canReverseCheck;

    private bool isReversing;
    private Routine? manoeuvre;
    private Routine? respawnCheck;
    private readonly List<Collider> standing = [];

    public void Respawn_Check()
    {
        if (canReverseCheck && carSpeed <= Stranded && respawnCheck is not { IsFinished: false })
            respawnCheck = Run(RespawnIfStranded());
    }

    private void ReverseIfStuck()
    {
        if (canReverseCheck && carSpeed <= Blocked && manoeuvre is not { IsFinished: false })
            manoeuvre = Run(BackAway());
    }

    private IEnumerator<Wait> BackAway()
    {
        yield return Wait.Seconds(1);
        isReversing = carSpeed <= Blocked;
        try
        {
            yield return Wait.Seconds(3);
        }
        finally
        {
            isReversing = false;
        }
        yield return Wait.Seconds(2);
    }

    private IEnumerator<Wait> RespawnIfStranded()
    {
        for (int check = 0; check < 4; check++)
        {
            yield return Wait.Seconds(Clock.Scale);
            if (carSpeed > Stranded)
                yield break;
        }
        if (currentWaypoint > 0)
        {
            var place = waypoints[currentWaypoint - 1].Position;
            var facing = Quaternion.LookAlong((waypoints[currentWaypoint].Position - place).Flat);

            // Put down in a wall or on top of another car, it would be forced out through the road and fall for ever
            // under the world; it tries again at its next check.
            if (!IsClear(place, facing))
                yield break;
            Transform.SetPose(place, facing);
        }
        manoeuvre?.Stop();
    }

    /// <summary>Whether nothing but the road stands where this car would be put.</summary>
    private bool IsClear(Vector3 place, Quaternion facing)
    {
        // The hull in the car's own frame, from the boxes round its parts as they stand, whichever way up it lies.
        var toCar = Matrix4x4.View(Transform.Position, Transform.Rotation);
        var hull = Bounds.Empty;
        foreach (var part in Entity.FindAllBelow<BoxCollider>())
            hull = hull.Including(part.Bounds.Transformed(toCar));
        if (hull.IsEmpty)
            return true;

        Physics.OverlapBox(place + facing * hull.Center, hull.Size / 2, facing, LayerMask.All, standing);
        foreach (var collider in standing)
        {
            if (collider is not (MeshCollider or TerrainCollider) && !collider.Entity.IsWithin(Entity))
                return false;
        }
        return true;
    }
}
