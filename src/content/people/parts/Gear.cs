/*
 * Keeps shared paints, each a palette or hex colour, often scaled darker or brighter, with an
 * optional gloss, so that trimmings match wherever they are used.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>The leather, metal and tape that clothes are trimmed with.</summary>
internal static class Gear
{
    public static readonly Paint Leather = new(Palette.Rubber, 0.3f);
    public static readonly Paint Pouch = new(Palette.Iron, 0.25f);
    public static readonly Paint BrownLeather = new(Palette.Bark * 0.7f, 0.2f);
    public static readonly Paint Patent = new(Palette.Rubber * 0.7f, 0.7f);
    public static readonly Paint Brass = new(Palette.Gold, 0.6f, Glow: 0.15f);
    public static readonly Paint Steel = new(Palette.Steel * 1.2f, 0.6f);
    public static readonly Paint Tape = new(Palette.White, 0.3f);
    /// <summary>
    /// A bare colour converts to a paint here, so no gloss is named.
    /// </summary>
    public static readonly Paint Braid = Palette.Navy;
    public static readonly Paint Piping = Color.Hex(0x7699cc);
    public static readonly Paint Cotton = Palette.White * 0.96f;
}
