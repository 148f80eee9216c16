/*
 * Supplies a ready-made palette for a Look's skin, hair and eyes; these are plain Color values
 * that a Look takes like any other, so nothing ties a skin to particular hair or eyes.
 */
namespace Bayside.Content.People;

/// <summary>The colours of skin, hair and eyes.</summary>
public static class Colouring
{
    public static readonly Color FairSkin = Color.Hex(0xf6c2a0);
    public static readonly Color LightSkin = Color.Hex(0xe8ad85);
    public static readonly Color TanSkin = Color.Hex(0xd29467);
    public static readonly Color BrownSkin = Color.Hex(0xa56e4b);
    public static readonly Color DarkSkin = Color.Hex(0x86573b);

    public static readonly Color BlackHair = Color.Hex(0x2b2527);
    public static readonly Color BrownHair = Color.Hex(0x553a2a);
    public static readonly Color AuburnHair = Color.Hex(0x93482a);
    public static readonly Color BlondHair = Color.Hex(0xcda55e);
    public static readonly Color GreyHair = Color.Hex(0xb4b2b0);

    /// <summary>
    /// Look.Eyes starts from this, so a change here recolours the eyes of looks that set none.
    /// </summary>
    public static readonly Color BrownEyes = Color.Hex(0x4a2e1e);
    public static readonly Color BlueEyes = Color.Hex(0x3d6b94);
    public static readonly Color GreenEyes = Color.Hex(0x44724f);
}
