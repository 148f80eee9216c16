namespace Bayside.Engine.Physics;

/// <summary>The shortest way from an obstacle to a shape.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Point">On the obstacle.</param>
/// <param name="Normal">Out of the obstacle; zero when the overlap is too deep to tell cheaply.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    public bool IsDeep => Normal == Vector3.Zero;
}
