using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>How a track's own surfaces are dressed.</summary>
internal sealed record TrackLook
{
    public Paint Asphalt { get; init; } = Palette.Asphalt;
    public Material AsphaltMaterial { get; init; } = Materials.Asphalt;
    public Paint[] Barriers { get; init; } = [Palette.White, Palette.White * 0.93f, Palette.Red];
    public Color Verge { get; init; } = Palette.Grass;
    public Material VergeMaterial { get; init; } = Materials.Grass;

    /// <summary>Drawn on the gantry over the start line.</summary>
    public string Gantry { get; init; } = "Start";
}
