namespace Bayside.Engine.Navigation;

/// <summary>The floors of a square patch of the grid.</summary>
internal sealed class Tile(int x, int z)
{
    public const int Shift = 4;
    public const int Squares = 1 << Shift;

    /// <summary>Floors above these are left out.</summary>
    public const int Storeys = 4;

    private readonly Floor[] floors = new Floor[Squares * Squares * Storeys];

    public int X { get; } = x;
    public int Z { get; } = z;

    /// <summary>Stands for the colliders that it was baked from, and for where they were.</summary>
    public long Fingerprint { get; set; }

    /// <summary>The game time until which it is used without a look at those colliders.</summary>
    public double TrustedUntil { get; set; } = double.NegativeInfinity;

    /// <summary>From the lowest up; those not in use come last and have no footing.</summary>
    public Span<Floor> FloorsAt(int squareX, int squareZ) =>
        floors.AsSpan(((squareZ & (Squares - 1)) * Squares + (squareX & (Squares - 1))) * Storeys, Storeys);

    public readonly record struct Floor(float Height, Footing Footing);
}
