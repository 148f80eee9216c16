namespace Kv_ThirdPerson;

/// <summary>What the character is doing, by the system that is in control of it.</summary>
public enum SystemState
{
    Locomotion,
    Parkour,
    Climbing,
    Combat,
    GrapplingHook,
    Swing,
    Shooter,
    Other,
}

public enum SubSystemState
{
    None,
    Combat,
    Climbing,
    Other,
}
