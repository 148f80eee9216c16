namespace Bayside.Engine.Animation;

/// <summary>A component beside an animator that decides what becomes of its root motion.</summary>
public interface IRootMotionHandler
{
    /// <summary>Every frame, once <see cref="Animator.DeltaPosition"/> and its rotation are known.</summary>
    void OnRootMotion();
}
