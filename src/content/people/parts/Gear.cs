using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>The leather, metal and tape that clothes are trimmed with.</summary>
internal static class Gear
{
    public static readonly Paint Leather = new(Color.Hex(0x26282f), 0.3f);
    public static readonly Paint Pouch = new(Color.Hex(0x383c46), 0.25f);
    public static readonly Paint BrownLeather = new(Color.Hex(0x5a3c28), 0.2f);
    public static readonly Paint Patent = new(Color.Hex(0x1b1d24), 0.7f);
    public static readonly Paint Brass = new(Color.Hex(0xf2c14e), 0.6f, Glow: 0.15f);
    public static readonly Paint Steel = new(Color.Hex(0xc5ccd6), 0.6f);
    public static readonly Paint Tape = new(Color.Hex(0xe4eaf0), 0.3f);
    public static readonly Paint Braid = Color.Hex(0x24355e);
    public static readonly Paint Piping = Color.Hex(0x7699cc);
    public static readonly Paint Cotton = Color.Hex(0xeeeae0);
}
