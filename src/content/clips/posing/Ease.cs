namespace Bayside.Content.Clips;

/// <summary>How the body gets to a key posture from the one before.</summary>
public enum Ease
{
    /// <summary>Carries its speed through the keys, and slows only where it changes direction.</summary>
    Flow,

    /// <summary>Gathers speed and arrives at its fastest: a blow, a push off the ground.</summary>
    Strike,

    /// <summary>Sets off at its fastest and comes to rest: a recoil, a landing.</summary>
    Settle,

    /// <summary>Sets off as <see cref="Flow"/> does, and is still moving when it arrives: the end of a clip that runs on.</summary>
    Through,
}
