/*
 * Holds the shared colours as opaque RGB hex values, grouped by use. Effects read them when their
 * own static members initialise, then add an alpha or scale them there, so translucency belongs
 * with the user of a colour and not here. Changing a value recolours everything that draws on it,
 * so look at its uses first.
 */
namespace Bayside.Content.Kit;

/// <summary>The colours of a sunny harbour town. The saturated ones are kept for what the player should notice.</summary>
public static class Palette
{
    // Walls and roofs.
    public static readonly Color Cream = Color.Hex(0xF0E4C8);
    /// <summary>
    /// Vehicle dust mixes this with Cream, and the grains of a sandy footstep darken it.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xE2C795);
    public static readonly Color Ochre = Color.Hex(0xDDAA62);
    public static readonly Color Brick = Color.Hex(0xBC6A50);
    public static readonly Color Terracotta = Color.Hex(0xB85C3E);
    public static readonly Color Rose = Color.Hex(0xDDA08C);
    public static readonly Color Sage = Color.Hex(0xA3B89C);
    public static readonly Color Powder = Color.Hex(0xA3BFCF);
    public static readonly Color Slate = Color.Hex(0x55627A);

    // Underfoot.
    public static readonly Color Asphalt = Color.Hex(0x6F7886);
    /// <summary>
    /// Also tints footstep dust and the cloud of a crash, each with its own alpha.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xC6C2B8);
    public static readonly Color Paving = Color.Hex(0xD6C9B2);
    public static readonly Color Stone = Color.Hex(0x9A968E);
    public static readonly Color Soil = Color.Hex(0x6E5440);

    // Things that grow, and the sea.
    public static readonly Color Grass = Color.Hex(0x7FA856);
    public static readonly Color Leaf = Color.Hex(0x5C9450);
    /// <summary>
    /// The blades kicked up by a step on grass use this, not Grass.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0x3E7354);
    public static readonly Color Bark = Color.Hex(0x7A5B44);
    public static readonly Color Wood = Color.Hex(0xCB9C64);
    public static readonly Color Teal = Color.Hex(0x2E9CA6);
    public static readonly Color DeepTeal = Color.Hex(0x1F6F80);

    // Things that are made.
    public static readonly Color Steel = Color.Hex(0xA4AEB8);
    /// <summary>
    /// Crash splinters keep this colour throughout their life.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x414A57);
    public static readonly Color Rust = Color.Hex(0xA65136);
    public static readonly Color Rubber = Color.Hex(0x26282E);
    public static readonly Color Glass = Color.Hex(0x44698A);

    // The police.
    public static readonly Color Navy = Color.Hex(0x203560);
    public static readonly Color PoliceBlue = Color.Hex(0x3868B4);
    /// <summary>
    /// Slightly warm and not full white; Color.White is the pure one, used for the core of a hit.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF4F3EE);
    public static readonly Color Gold = Color.Hex(0xE6B84A);

    // Lamps, markers and suspects.
    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Orange = Color.Hex(0xF5702A);
    public static readonly Color Red = Color.Hex(0xD93A34);
    public static readonly Color Green = Color.Hex(0x35B86B);
    public static readonly Color Blue = Color.Hex(0x2A7BFF);
    /// <summary>
    /// Colours the streaks of a hit, between its amber star and white core.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE9B8);
}
