using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>Keeps someone who crosses a street on the road while off the pavement, stepping down and up at the kerbs.</summary>
public sealed class KerbStep : Component
{
    /// <summary>Metres either side of the kerb's face over which the step is taken.</summary>
    private const float Stride = 0.25f;

    public required CityStreet Street;

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        Transform.Position = position with { Y = HeightAt(Street, position) };
    }

    /// <summary>The kerb's height on the pavements, the road's between them.</summary>
    public static float HeightAt(CityStreet street, Vector3 point)
    {
        float across = MathF.Abs(Vector3.Dot(point - street.From, CityRoutes.RightOf(street.Direction)));
        float up = (across - (Carriageway / 2 - Stride)) / (2 * Stride);
        return KerbHeight * Math.Clamp(up, 0, 1);
    }
}
