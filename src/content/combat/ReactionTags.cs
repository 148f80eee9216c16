namespace Bayside.Content.Combat;

/// <summary>What a blow does to its victim. Every attack that leaves the reaction to him must name one.</summary>
public static class ReactionTags
{
    /// <summary>A quick flinch that stays within reach.</summary>
    public const string Light = "Light";

    /// <summary>A stagger of three steps.</summary>
    public const string Heavy = "Heavy";

    /// <summary>Over he goes, away from the blow: onto his back, unless it came from behind.</summary>
    public const string Knockdown = "Knockdown";

    /// <summary>His legs go, or buckle under a blow from the top: onto his front, unless it came from behind.</summary>
    public const string Sweep = "Sweep";

    /// <summary>He is lying already.</summary>
    public const string Ground = "Ground";
}
