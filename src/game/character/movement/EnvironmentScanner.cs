/*
 * Looks ahead for an obstacle and measures it with physics casts. ObstacleCheck first casts a box
 * forward; only if that hits, and the caller asks for heights, does FindTop look for a surface to
 * stand on, and only from a found top does FindFarEdge walk on to the other side. Each stage fills
 * its part of one ObstacleHitData, so later fields mean something only when the earlier found
 * flags are true.
 */
namespace Kv_ThirdPerson;

/// <summary>Finds out what is in the officer's way.</summary>
public sealed class EnvironmentScanner : Component
{
    private const int TopSearchTries = 4;
    private const int LongestLedgeWalk = 6;

    /// <summary>How far above the point struck the search for an obstacle's top begins.</summary>
    public float heightRayLength = 4;

    public float obstacleCheckRange = 0.7f;

    /// <summary>The deepest step down that still counts as ground.</summary>
    public float ledgeHeightThreshold = 1;

    public LayerMask ObstacleLayer = Layers.Default;

    private Quaternion Facing => Quaternion.LookAlong(Transform.Forward);

    /// <param name="performHeightCheck">Also look for the obstacle's top and far edge.</param>
    /// <param name="forwardOriginOffset">The height from which to look ahead.</param>
    public ObstacleHitData ObstacleCheck(bool performHeightCheck, float forwardOriginOffset)
    {
        var data = new ObstacleHitData();
        var origin = Transform.Position + Vector3.Up * forwardOriginOffset;
        data.forwardHitFound = Physics.BoxCast(
            origin,
            new(0.1f, 0.7f, 0.01f),
            Facing,
            Transform.Forward,
            obstacleCheckRange,
            ObstacleLayer,
            out data.forwardHit
        );
        // The order matters: FindTop starts from the forward hit, and the checks below start from
        // the top that it finds.
        if (data.forwardHitFound && performHeightCheck && FindTop(ref data))
        {
            var top = data.heightHit.Point;
            // The box floats above the top, turned his way; any obstacle inside it means there is
            // no room to stand.
            data.hasSpace = !Physics.CheckBox(top + Vector3.Up * 0.8f, new(0.2f, 0.6f, 0.28f), Facing, ObstacleLayer);
            data.hasSpaceToVault = SweepDown(top + Transform.Forward * 0.5f + Vector3.Up * 0.6f, 0.1f, 1, out _);
            FindFarEdge(ref data);
        }
        return data;
    }

    private bool FindTop(ref ObstacleHitData data)
    {
        // The search starts heightRayLength above the point struck, unless a surface above him is
        // lower. With the point at 1 and the length at 4 it starts at 5, but a surface over him at
        // 3 brings it down to 3.
        var struck = data.forwardHit.Point;
        float height = struck.Y + heightRayLength;
        if (
            Physics.Raycast(
                Transform.Position with
                {
                    Y = height,
                },
                Vector3.Down,
                heightRayLength,
                ObstacleLayer,
                out var roof
            )
            && roof.Point.Y > struck.Y
        )
            height = roof.Point.Y;

        // Tries 0, 0.15, 0.3 and 0.45 m beyond the struck face and stops at the first surface
        // tilted less than 45 degrees. Later tries get past a sloped or rounded front edge.
        for (int i = 0; i < TopSearchTries && !data.heightHitFound; i++)
        {
            var start = (struck with { Y = height }) + Transform.Forward * (0.15f * i);
            data.heightHitFound =
                SweepDown(start, 0.2f, heightRayLength, out data.heightHit)
                && Vector3.Angle(data.heightHit.Normal, Vector3.Up) < 45;
        }
        return data.heightHitFound;
    }

    private void FindFarEdge(ref ObstacleHitData data)
    {
        // Begins at the top itself, so that ledgeHit is always the last level point reached.
        data.ledgeHit = data.heightHit;
        var point = data.heightHit.Point + Vector3.Up * 0.8f;
        // Six probes 0.4 m apart reach 2 m past the top. If the surface is still level there,
        // ledgeHitFound stays false.
        for (int steps = 0; steps < LongestLedgeWalk; steps++, point += Transform.Forward * 0.4f)
        {
            if (Physics.CheckSphere(point, 0.4f, ObstacleLayer))
                return;
            // Nothing within reach below, or a height more than 0.4 m off the top, means that this
            // probe has passed the edge.
            if (!SweepDown(point, 0.3f, 2, out var below) || MathF.Abs(below.Point.Y - data.heightHit.Point.Y) > 0.4f)
            {
                // An edge at the very first probe does not count, and neither does one with an
                // obstacle just above it.
                data.ledgeHitFound =
                    steps > 0 && !Physics.CheckSphere(data.ledgeHit.Point + Vector3.Up * 0.5f, 0.3f, ObstacleLayer);
                return;
            }
            data.ledgeHit = below;
        }
    }

    private bool SweepDown(Vector3 start, float radius, float distance, out Hit hit) =>
        Physics.SphereCast(start, radius, Vector3.Down, distance, ObstacleLayer, out hit);
}
