/*
 * Mixes each drum from thumps, cracks or filtered noise, afresh on every call, for the music's
 * kits to place in time.
 */
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The drum kit that the game's music is played on.</summary>
internal static class Drums
{
    public static Sound Kick() => Thump(110, 0.32f) + Thump(55, 0.4f).At(0.8f);

    public static Sound Snare(Rng random) =>
        Crack(1900, 0.16f, random).At(0.7f)
        + Thump(190, 0.12f).At(0.5f)
        + Noise(0.18f, random).HighPass(4000).Struck(0.001f).At(0.3f);

    /// <summary>
    /// Hats sit low in the mix: a level of 0.6 becomes 0.6 * 0.35 = 0.21.
    /// </summary>
    public static Sound Hat(Rng random, float level) =>
        Noise(0.05f, random).HighPass(7500).Struck(0.0008f).At(level * 0.35f);
}
