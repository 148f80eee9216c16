namespace Kv_ThirdPerson;

/// <summary>What <see cref="EnvironmentScanner.ObstacleCheck"/> found: an obstacle's face, its top and its far edge.</summary>
public struct ObstacleHitData
{
    public bool forwardHitFound;
    public bool heightHitFound;
    public bool ledgeHitFound;
    public Hit forwardHit;
    public Hit heightHit;
    public Hit ledgeHit;
    public bool hasSpaceToVault;

    /// <summary>There is room to stand on top.</summary>
    public bool hasSpace;
}
