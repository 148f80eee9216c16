namespace Kv_ThirdPerson;

/// <summary>The clip player's built-in sets of body parts.</summary>
public enum Mask
{
    /// <summary>Both arms, down to the fingers.</summary>
    Hand = 0,

    /// <summary>The arms, the body and the head.</summary>
    UpperBody = 1,
    RightFinger = 2,
}
