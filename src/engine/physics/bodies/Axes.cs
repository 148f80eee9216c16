namespace Bayside.Engine.Physics;

/// <summary>Any of the three axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
