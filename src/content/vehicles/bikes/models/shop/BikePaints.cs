/*
 * Holds one shared set of finishes, which designs and shop fittings reach by static using and vary
 * with copies, as Chevrons does with TailLamp.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The finishes that motorbikes have besides the <see cref="Paints"/> of all vehicles.</summary>
internal static class BikePaints
{
    public static readonly Paint Reflective = new(Color.Hex(0xE3E33E), 0.3f, Glow: 0.12f);
    public static readonly Paint Alloy = new(Palette.Steel * 0.92f, 0.45f);
    public static readonly Paint Iron = new(Palette.Iron, 0.3f);
    public static readonly Paint Saddle = new(Palette.Rubber * 1.35f, 0.15f);
    public static readonly Paint Spring = new(Palette.Red, 0.4f);
    public static readonly Paint Mirror = new(Palette.Powder * 1.1f, 1, Glow: 0.2f);
    public static readonly Paint Backlit = new(Palette.Cream, Glow: 0.3f);
    public static readonly Paint TailLamp = new(Palette.Red, 0.7f, Glow: 0.5f);

    /// <summary>
    /// Windscreen needs both settings: blending lets the alpha of its tint show, and two sides keep
    /// its single sheet visible from the rider's side too.
    /// </summary>
    public static readonly Material Glazing = new("Windscreen") { Blending = Blending.Transparent, IsTwoSided = true };
}
