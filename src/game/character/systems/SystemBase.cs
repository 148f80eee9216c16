namespace Kv_ThirdPerson;

/// <summary>One way of driving the officer, such as moving or fighting. The <see cref="PlayerController"/> calls it.</summary>
public abstract class SystemBase : Component
{
    /// <summary>The character's state has become this system's.</summary>
    public Action? OnStateEntered;

    public Action? OnStateExited;

    /// <summary>Higher comes first, when <see cref="PlayerController.Register"/> sorts the systems.</summary>
    public virtual float Priority { get; set; }

    /// <summary>This system holds control of the character.</summary>
    public bool IsInFocus { get; set; }

    public virtual SystemState State { get; init; } = SystemState.Other;
    public virtual SubSystemState SubState => SubSystemState.None;

    public virtual void HandleAwake() { }

    public virtual void HandleStart() { }

    public virtual void HandleFixedUpdate() { }

    public virtual void HandleUpdate() { }

    public virtual void HandleOnAnimatorMove(Animator animator) => ApplyRootMotion(animator, Transform);

    public virtual void EnterSystem() { }

    public virtual void ExitSystem() { }

    public void FocusScript() => IsInFocus = true;

    public void UnFocusScript() => IsInFocus = false;

    internal static void ApplyRootMotion(Animator animator, Transform character)
    {
        if (!animator.DeltaPosition.IsNearZero)
            character.Position += animator.DeltaPosition;
        character.Rotation *= animator.DeltaRotation;
    }
}
