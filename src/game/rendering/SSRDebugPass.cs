namespace Sorvi.Rendering;

/// <summary>What the reflections' composite shows: the finished picture, or one stage of the effect for checking.</summary>
public enum SSRDebugPass
{
    Combine = 0,
    Reflection = 1,
    Cubemap = 2,
    ReflectionAndCubemap = 3,
    SSRMask = 4,
    CombineNoCubemap = 5,
    RayCast = 6,
    CostMap = 7,
    Depth = 8,
    Resolve = 9,
}
