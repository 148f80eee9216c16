namespace Bayside.Engine.Physics;

/// <summary>One of the three axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
