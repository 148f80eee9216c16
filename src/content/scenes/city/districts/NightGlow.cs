using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// The materials of one part of town that light up at night: panes that show a lit room behind them, and paint and
/// lettering whose glow is out by day. Each part makes its own, as the materials change while the scene runs.
/// </summary>
public sealed class NightGlow : Component
{
    /// <summary>
    /// Undoes the blue of the glass, whose paint the lit panes keep by day, so that at night they show the rooms in
    /// their own colours.
    /// </summary>
    private static readonly Color ClearGlass = new(1 / Palette.Glass.R, 1 / Palette.Glass.G, 1 / Palette.Glass.B);

    private NightGlow(Material panes, Material paint, Material letters) =>
        (Panes, Paint, Letters) = (panes, paint, letters);

    /// <summary>
    /// Glass that is lit from within at night. Its paint is the glass's, with full glow, and each pane shows its own
    /// part of <see cref="RoomLights"/>.
    /// </summary>
    public Material Panes { get; }

    /// <summary>Plain paint whose vertex glow shows only at night: lamps, shop windows, sign boards.</summary>
    public Material Paint { get; }

    /// <summary>Lettering whose vertex glow shows only at night.</summary>
    public Material Letters { get; }

    public bool IsLit
    {
        get => Paint.GlowStrength > 0;
        set
        {
            Panes.Texture = value ? RoomLights.Texture : null;
            Panes.Color = value ? ClearGlass : Color.White;
            Paint.GlowStrength = Letters.GlowStrength = Panes.GlowStrength = value ? 1 : 0;
        }
    }

    /// <summary>Unlit, on an entity of its own.</summary>
    public static NightGlow AddTo(Scene scene, string part)
    {
        var glow = new NightGlow(
            new Material($"{part} lit panes") { Smoothness = 0.5f },
            new Material($"{part} lamps"),
            new Material($"{part} signs") { Texture = Materials.Letters.Texture, Blending = Blending.Transparent }
        );
        glow.IsLit = false;
        scene.Add($"{part} night glow").Add(glow);
        return glow;
    }
}
