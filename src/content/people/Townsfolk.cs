/*
 * Dresses townspeople from a numbered set of outfits. Random draws a number with the caller's
 * generator, has Resident build that outfit from a generator seeded with the number, then varies
 * only height and girth. Person ignores those two when it shares meshes, so a crowd from Random
 * needs at most 64 models. The Pick helpers all draw from Resident's one generator, so adding,
 * removing or moving a draw changes the later traits of existing outfits.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>The people who live in the town, in muted colours that leave the bright ones to what matters.</summary>
public static class Townsfolk
{
    /// <summary>Different outfits in all. Each one's meshes are kept once built, so there is a limit.</summary>
    public const int Outfits = 64;

    /// <summary>
    /// Order matters: Resident counts index 3 and above as dark when it picks hair and eyes.
    /// </summary>
    private static readonly Color[] Skins =
    [
        Colouring.FairSkin,
        Colouring.LightSkin,
        Colouring.TanSkin,
        Colouring.BrownSkin,
        Colouring.DarkSkin,
    ];
    /// <summary>
    /// Black must stay first, as dark skins are given only the first entry. Brown is listed twice
    /// to double its odds, to 2 in 5 for the others.
    /// </summary>
    private static readonly Color[] Hairs =
    [
        Colouring.BlackHair,
        Colouring.BrownHair,
        Colouring.BrownHair,
        Colouring.AuburnHair,
        Colouring.BlondHair,
    ];
    private static readonly Color[] Tops = Colors(
        0xa86552,
        0x4f8a8b,
        0xbfa262,
        0x7d9168,
        0x8a4a55,
        0x6f8fb0,
        0xd49a8a,
        0x8b8f96,
        0x7a6a92,
        0x4d6b57,
        0xddd2b8
    );
    private static readonly Color[] Pales = [Palette.White * 0.94f, Palette.Cream * 0.94f, Palette.Powder];
    private static readonly Color[] Bottoms = Colors(0x4f6a8c, 0x6e88a6, 0xb3a07c, 0x4a4c54, 0x6b5644, 0x626b52);
    private static readonly Color[] Leathers = Colors(0x5a3c28, 0x303036, 0x8a6540);

    /// <summary>
    /// Repeats are weights: swept hair comes up 3 times in 7, bald once.
    /// </summary>
    private static readonly HairStyle[] MensHair =
    [
        HairStyle.Cropped,
        HairStyle.Cropped,
        HairStyle.Swept,
        HairStyle.Swept,
        HairStyle.Swept,
        HairStyle.Curly,
        HairStyle.Bald,
    ];
    private static readonly HairStyle[] WomensHair =
    [
        HairStyle.Bob,
        HairStyle.Long,
        HairStyle.Ponytail,
        HairStyle.Bun,
        HairStyle.Bob,
        HairStyle.Curly,
    ];

    public static Look Random(Rng rng)
    {
        var look = Resident(rng.Range(0, Outfits));
        // Applied after the outfit is made, so that neither height nor girth gives rise to a new
        // mesh.
        float height = look.Figure == Figure.Feminine ? rng.Range(1.62f, 1.76f) : rng.Range(1.72f, 1.88f);
        return look with { Height = height, Girth = rng.Chance(0.35f) ? rng.Range(0.2f, 0.9f) : 0 };
    }

    /// <summary>One of the <see cref="Outfits"/>, at the standard height.</summary>
    public static Look Resident(int number)
    {
        // The number is the seed, so it settles the outfit; it must not be negative, since it also
        // indexes Tops below.
        var rng = new Rng(number);
        bool feminine = number % 2 == 1;
        int skin = rng.Range(0, Skins.Length);
        bool dark = skin >= 3;
        var hair = new Hair(
            rng.Pick(feminine ? WomensHair : MensHair),
            rng.Chance(0.12f) ? Colouring.GreyHair : rng.Pick(dark ? Hairs[..1] : Hairs)
        );
        // Eleven colours against two figures: 1 and 12 both get Tops[1], one feminine and one
        // masculine, so neither figure is tied to a colour. PickTop may still swap it for a pale
        // one.
        var top = PickTop(rng, Tops[number % Tops.Length]);
        var bottom = PickBottom(rng, feminine, top);
        // Only a long-sleeved shirt counts. It allows a man a tie, and rules out trainers and
        // hats.
        bool smart = top.Style == TopStyle.Shirt && top.Sleeves == Sleeves.Long;
        // Initialisers run in the order written and each draw moves the generator on, so even
        // reordering these lines changes outfits. Conditions that short-circuit skip their draw.
        return new()
        {
            Name = "Resident",
            Figure = feminine ? Figure.Feminine : Figure.Masculine,
            Physique = rng.Pick([
                Physique.Average,
                Physique.Average,
                Physique.Slim,
                feminine ? Physique.Average : Physique.Burly,
            ]),
            Skin = Skins[skin],
            Eyes = dark
                ? Colouring.BrownEyes
                : rng.Pick([Colouring.BrownEyes, Colouring.BlueEyes, Colouring.GreenEyes]),
            Hair = hair,
            FacialHair = feminine || rng.Chance(0.35f) ? FacialHair.None : rng.Pick(Enum.GetValues<FacialHair>()),
            Top = top,
            Tie = smart && !feminine ? rng.Pick(Tops) * 0.7f : null,
            Bottom = new(bottom, rng.Pick(Unlike(top.Color, bottom == BottomStyle.Skirt ? Tops : Bottoms))),
            Shoes = PickShoes(rng, sporty: !smart && (bottom == BottomStyle.Shorts || rng.Chance(0.45f))),
            Hat = !smart && hair.Style != HairStyle.Curly && rng.Chance(0.22f) ? PickHat(rng) : null,
            Backpack = top.Style != TopStyle.Hoodie && rng.Chance(0.15f) ? rng.Pick(Bottoms) : null,
            WearsSunglasses = rng.Chance(0.12f),
        };
    }

    private static Top PickTop(Rng rng, Color color)
    {
        // Style and pale are drawn before the switch, so a hoodie uses up the pale draw too,
        // though it ignores the result.
        var style = rng.Pick(Enum.GetValues<TopStyle>());
        var pale = rng.Pick(Pales);
        return style switch
        {
            TopStyle.TShirt => new(style, color, rng.Chance(0.2f) ? Sleeves.None : Sleeves.Short)
            {
                Second = rng.Chance(0.4f) ? pale : null,
            },
            TopStyle.Shirt => new(
                style,
                rng.Chance(0.5f) ? pale : color,
                rng.Pick([Sleeves.Long, Sleeves.Rolled, Sleeves.Short])
            ),
            TopStyle.Jacket => new(style, color * 0.85f) { Second = pale },
            _ => new(style, color),
        };
    }

    private static BottomStyle PickBottom(Rng rng, bool feminine, Top top)
    {
        if (feminine && rng.Chance(0.4f))
            return BottomStyle.Skirt;
        // Long sleeves rule out shorts. For a woman in short sleeves the odds are 0.4 skirt, 0.6 x
        // 0.45 = 0.27 shorts and 0.33 trousers.
        return top.Sleeves != Sleeves.Long && rng.Chance(0.45f) ? BottomStyle.Shorts : BottomStyle.Trousers;
    }

    private static Shoes PickShoes(Rng rng, bool sporty) =>
        sporty
            ? new(ShoeStyle.Trainers, rng.Pick(Tops))
            : new(rng.Chance(0.3f) ? ShoeStyle.Boots : ShoeStyle.Leather, rng.Pick(Leathers));

    private static Hat PickHat(Rng rng) =>
        new(rng.Chance(0.5f) ? HatStyle.Beanie : HatStyle.BaseballCap, rng.Pick(Tops));

    /// <summary>
    /// Keeps the bottoms from blending into the top: an identical colour is at distance 0 and is
    /// dropped. The caller picks from what is left, so each palette needs a colour more than 0.2
    /// away from any top.
    /// </summary>
    private static Color[] Unlike(Color color, Color[] choices) =>
        Array.FindAll(choices, choice => Vector4.Distance(choice.ToVector(), color.ToVector()) > 0.2f);

    private static Color[] Colors(params uint[] hexes) => Array.ConvertAll(hexes, hex => Color.Hex(hex));
}
