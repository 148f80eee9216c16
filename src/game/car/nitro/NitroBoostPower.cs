namespace Brenlow;

/// <summary>Nitro works by making a car lighter: to a half, a third or a quarter.</summary>
public enum NitroBoostPower
{
    X1,
    X2,
    X3,
}
