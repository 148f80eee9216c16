namespace Bayside.Content.People;

/// <summary>The leather, metal and tape that clothes are trimmed with.</summary>
internal static class Gear
{
    public static readonly Dye Leather = new(Color.Hex(0x26282f), 0.3f);
    public static readonly Dye Pouch = new(Color.Hex(0x383c46), 0.25f);
    public static readonly Dye BrownLeather = new(Color.Hex(0x5a3c28), 0.2f);
    public static readonly Dye Patent = new(Color.Hex(0x1b1d24), 0.7f);
    public static readonly Dye Brass = new(Color.Hex(0xf2c14e), 0.6f);
    public static readonly Dye Steel = new(Color.Hex(0xc5ccd6), 0.6f);
    public static readonly Dye Tape = new(Color.Hex(0xe4eaf0), 0.3f);
    public static readonly Dye Braid = Color.Hex(0x24355e);
    public static readonly Dye Cotton = Color.Hex(0xeeeae0);
}
