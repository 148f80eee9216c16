/*
 * Holds the finishes that vehicle models share, so that one change here reaches every model that
 * names the paint. They differ by colour, by gloss, from 0.2 for tyres to 1 for chrome, and by
 * glow, which lamps and lettering have.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>What vehicles are finished in.</summary>
public static class Paints
{
    public static readonly Paint White = Enamel(Palette.White);
    public static readonly Paint Navy = Enamel(Color.Hex(0x1C3168));
    public static readonly Paint Blue = Enamel(Color.Hex(0x2562CC));
    public static readonly Paint Gold = Enamel(Color.Hex(0xF2BC3C));
    public static readonly Paint Black = Enamel(Color.Hex(0x1B1D24));
    public static readonly Paint Chrome = new(Color.Hex(0xB4BECB), Gloss: 1);
    public static readonly Paint Plastic = new(Color.Hex(0x2D313A), Gloss: 0.35f);
    public static readonly Paint Tyre = new(Color.Hex(0x2A2C32), Gloss: 0.2f);
    /// <summary>
    /// A bare colour converts to a Paint, with gloss and glow left at that type's defaults.
    /// </summary>
    public static readonly Paint Upholstery = Color.Hex(0x5A6070);

    /// <summary>Openings, gaps and undersides.</summary>
    public static readonly Paint Cavity = Color.Hex(0x111318);

    /// <summary>Lettering that stays white in the shade.</summary>
    public static readonly Paint Signwriting = new(Palette.White, Glow: 0.3f);

    public static readonly Paint Headlamp = new(Color.Hex(0xF4F6F4), Gloss: 0.8f, Glow: 1);
    public static readonly Paint Reflector = new(Color.Hex(0x8799AE), Gloss: 1, Glow: 1);
    public static readonly Paint Indicator = new(Color.Hex(0xFF9F1C), Gloss: 0.6f, Glow: 0.3f);

    /// <summary>
    /// Gives a colour from elsewhere the same gloss as the named enamels.
    /// </summary>
    public static Paint Enamel(Color color) => new(color, Gloss: 0.88f);
}
