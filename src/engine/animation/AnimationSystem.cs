namespace Bayside.Engine.Animation;

/// <summary>Advances a world's animators once a frame.</summary>
public sealed class AnimationSystem
{
    internal AnimationSystem(World world) { }

    internal void Advance() { }
}
