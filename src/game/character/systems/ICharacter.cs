namespace Kv_ThirdPerson;

/// <summary>What a system may ask of the character that it drives.</summary>
public interface ICharacter
{
    /// <summary>Metres a second squared; negative is down.</summary>
    float Gravity { get; }

    Animator Animator { get; set; }

    /// <summary>While set, the animation's root motion goes to the system in control.</summary>
    bool UseRootMotion { get; set; }

    /// <summary>Where the player is pushing, in the world; at most length 1.</summary>
    Vector3 MoveDir { get; }

    bool IsGrounded { get; }

    /// <summary>While set, no system gets its frame or physics step.</summary>
    bool PreventAllSystems { get; set; }

    /// <summary>Gives a system control, ending whichever had it.</summary>
    void OnStartSystem(SystemBase systemBase);

    void OnEndSystem(SystemBase systemBase);
}
