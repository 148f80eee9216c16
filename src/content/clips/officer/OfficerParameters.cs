/*
 * Names animator parameters as constants, so that a misspelt use fails to compile instead of
 * asking for a parameter that does not exist.
 */
namespace Bayside.Content.Clips;

/// <summary>The names by which the movement rules steer the officer's controller.</summary>
internal static class OfficerParameters
{
    public const string combatMode = "combatMode";
    public const string strafeSpeed = "strafeSpeed";
    public const string moveAmount = "moveAmount";
    public const string strafeAmount = "strafeAmount";
    public const string IsGrounded = "IsGrounded";
    public const string fallAmount = "fallAmount";
    public const string idleType = "idleType";
    public const string crouchType = "crouchType";
    public const string rotation = "rotation";
    /// <summary>
    /// The value has a space where the identifier has an underscore, so nameof would give a
    /// different string.
    /// </summary>
    public const string turnback_Mirror = "turnback Mirror";
    public const string runToStopAmount = "RunToStopAmount";
}
