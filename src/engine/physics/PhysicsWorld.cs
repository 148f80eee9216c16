namespace Bayside.Engine.Physics;

/// <summary>A world's bodies and colliders, and the questions that can be asked about them.</summary>
public sealed partial class PhysicsWorld
{
    internal PhysicsWorld(World world) { }

    internal void BeginStep() { }

    internal void Simulate() { }

    internal void Interpolate(float stepFraction) { }

    internal void RestoreDefaults() { }

    internal void Dispose() { }
}
