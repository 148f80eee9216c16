namespace Kv_ThirdPerson;

/// <summary>Probes for finding somewhere to stand.</summary>
public static class PhysicsUtil
{
    private const float ProbeHeight = 0.2f;
    private const float ProbeLength = 0.3f;

    private static readonly Color HitColor = new(1, 0, 0);

    /// <summary>Casts three parallel rays: the middle, the left and the right one.</summary>
    /// <returns>Whether all of them hit, with <paramref name="allHit"/>; otherwise whether any did.</returns>
    public static bool ThreeRayCasts(
        World world,
        Vector3 origin,
        Vector3 dir,
        float spacing,
        Vector3 right,
        out List<Hit> hitInfo,
        float distance,
        LayerMask layer,
        bool allHit = false,
        bool debugDraw = false
    )
    {
        ReadOnlySpan<Vector3> starts = [origin, origin - right * spacing, origin + right * spacing];
        hitInfo = [];
        int hits = 0;
        foreach (var start in starts)
        {
            hits += world.Physics.Raycast(start, dir, distance, layer, out var hit) ? 1 : 0;
            hitInfo.Add(hit);
        }

        bool found = allHit ? hits == starts.Length : hits > 0;
        for (int i = 0; found && debugDraw && i < starts.Length; i++)
            world.Stage.DrawLine(starts[i], hitInfo[i].Point, hitInfo[i].Collider.Exists() ? HitColor : Color.White);
        return found;
    }

    /// <summary>A point moved in from whichever edge of the hit thing it is too near; zero when it is near none.</summary>
    public static Vector3 ValidatePosition(Hit hit, float padding, LayerMask obstacleLayer)
    {
        if (!hit.Collider.Exists())
            return Vector3.Zero;

        var world = hit.Collider.World;
        var center = hit.Collider.Bounds.Center;
        var result = Vector3.Zero;
        if (!StepInward(hit.Collider.Transform.Right * padding))
            result.X = center.X;
        if (!StepInward(hit.Collider.Transform.Forward * padding))
            result.Z = center.Z;
        return result;

        // False when there is no ground on either side.
        bool StepInward(Vector3 step)
        {
            bool ahead = HasGround(step);
            bool behind = HasGround(-step);
            if (ahead != behind)
                result = hit.Point + (ahead ? step : -step);
            return ahead || behind;
        }

        bool HasGround(Vector3 offset)
        {
            var start = hit.Point + offset + Vector3.Up * ProbeHeight;
            world.Stage.DrawLine(start, start + Vector3.Down * ProbeLength, Color.Black);
            return world.Physics.Raycast(start, Vector3.Down, ProbeLength, obstacleLayer, out _);
        }
    }
}
