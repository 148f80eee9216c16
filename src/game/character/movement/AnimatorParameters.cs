namespace Kv_ThirdPerson;

/// <summary>The animation parameters that movement and combat share.</summary>
public static class AnimatorParameters
{
    public static readonly ParameterId combatMode = new("combatMode");
    public static readonly ParameterId strafeSpeed = new("strafeSpeed");

    /// <summary>Forward speed as a share of running speed.</summary>
    public static readonly ParameterId moveAmount = new("moveAmount");

    public static readonly ParameterId strafeAmount = new("strafeAmount");
    public static readonly ParameterId IsGrounded = new("IsGrounded");
    public static readonly ParameterId fallAmount = new("fallAmount");

    /// <summary>0 standing, 1 crouched for balance.</summary>
    public static readonly ParameterId idleType = new("idleType");

    /// <summary>0 along the beam, 1 across it.</summary>
    public static readonly ParameterId crouchType = new("crouchType");

    public static readonly ParameterId rotation = new("rotation");
    public static readonly ParameterId turnback_Mirror = new("turnback Mirror");
    public static readonly ParameterId runToStopAmount = new("RunToStopAmount");

    /// <summary>1 for the strafing set.</summary>
    public static readonly ParameterId locomotionType = new("locomotionType");

    /// <summary>Driven by the clips: 1 while that foot is planted.</summary>
    public static readonly ParameterId leftFootIK = new("leftFootIK");

    public static readonly ParameterId rightFootIK = new("rightFootIK");
}
