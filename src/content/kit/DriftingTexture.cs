namespace Bayside.Content.Kit;

/// <summary>Slides a material's texture along, as ripples move over water. The material must be the scene's own copy.</summary>
public sealed class DriftingTexture : Component
{
    public required Material Material { get; init; }

    /// <summary>In repeats of the texture a second.</summary>
    public required Vector2 Speed { get; init; }

    protected override void OnFrame()
    {
        var offset = Material.TextureOffset + Speed * Clock.Delta;
        Material.TextureOffset = new(Scalar.Repeat(offset.X, 1), Scalar.Repeat(offset.Y, 1));
    }
}
