namespace Bayside.Content.Vehicles;

/// <summary>The dark patch that keeps a vehicle on the road where the sun casts no shadow.</summary>
public static class VehicleShadow
{
    /// <summary>The share of the patch, from its middle, that lies under the vehicle.</summary>
    private const float Covered = 0.78f;

    private static readonly Material Patch = new("Vehicle shadow")
    {
        Color = new(0.02f, 0.03f, 0.07f, 0.6f),
        Texture = Falloff.Paint("Vehicle shadow", place =>
            Scalar.SmoothStep(1, 0.55f, place.X) * Scalar.SmoothStep(1, 0.74f, place.Y)
        ),
        Blending = Blending.Transparent,
        IsLit = false,
    };

    public static Projector Under(float width, float length) =>
        new(Patch) { Size = new(width / Covered, length + 0.5f) };
}
