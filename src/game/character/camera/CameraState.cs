namespace Kv_ThirdPerson;

/// <summary>What the on-foot camera chooses its preset by.</summary>
public enum CameraState
{
    Locomotion,
    Parkour,
    Climbing,
    Combat,
    GrapplingHook,
    Swing,
    Other,
    Crouching,
}

/// <summary>The preset for one camera state.</summary>
public sealed record OverrideSettings(CameraState state, CameraSettings settings);
