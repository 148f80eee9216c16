namespace Bayside.Engine.Navigation;

/// <summary>One floor of one square of the walkable grid.</summary>
internal readonly record struct Spot(int X, int Z, float Height)
{
    /// <summary>Metres along a square's side. Less than a person's radius, so that no wall fits between two squares.</summary>
    public const float Size = 0.25f;

    public Vector3 Middle => new((X + 0.5f) * Size, Height, (Z + 0.5f) * Size);

    public static Spot At(Vector3 point) =>
        new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size), point.Y);
}
