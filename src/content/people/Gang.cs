/*
 * Describes five gang members as fixed Look values, which Person.Build can turn into models. Each
 * is made once, when the class is initialised, and the same instance is handed out from then on.
 * Static initialisers run from top to bottom, so the colours must stay above the looks, and the
 * looks above the list that gathers them.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>The street gang: loud colours over black, and no two with the same outline.</summary>
public static class Gang
{
    /// <summary>
    /// The looks below read these five while they are being made, so a colour moved beneath them
    /// would still be unset when used.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x35333c);
    private static readonly Color Crimson = Color.Hex(0xdc2f2f);
    private static readonly Color Violet = Color.Hex(0x8a3ad6);
    private static readonly Color Acid = Color.Hex(0x6fe028);
    private static readonly Color Pink = Color.Hex(0xf0308c);

    /// <summary>
    /// The jacket's second colour is his own skin tone at 0.92, so a change of Skin has to be made
    /// in both places.
    /// </summary>
    public static Look Spike { get; } =
        new()
        {
            Name = "Spike",
            IsInGang = true,
            Skin = Colouring.FairSkin,
            Eyes = Colouring.GreenEyes,
            Hair = new(HairStyle.Mohawk, Acid),
            FacialHair = FacialHair.Stubble,
            Top = new(TopStyle.Jacket, Black, Sleeves.None) { Second = Colouring.FairSkin * 0.92f },
            Bottom = new(BottomStyle.Trousers, Crimson * 0.85f),
            Shoes = new(ShoeStyle.Boots, Palette.Rubber),
        };

    /// <summary>
    /// Hood, hoodie and trainers share one violet, so the hood reads as part of the top; recolour
    /// them together.
    /// </summary>
    public static Look Ghost { get; } =
        new()
        {
            Name = "Ghost",
            IsInGang = true,
            Physique = Physique.Slim,
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Cropped, Colouring.BlackHair),
            Hat = new(HatStyle.Hood, Violet),
            Mask = Palette.Rubber,
            Top = new(TopStyle.Hoodie, Violet),
            Bottom = new(BottomStyle.Trousers, Black),
            Shoes = new(ShoeStyle.Trainers, Violet),
        };

    /// <summary>
    /// Girth reaches the renderer as a blend weight and is zeroed in the key that Person keeps
    /// models under, so tuning it builds no new mesh. Physique is part of that key and does.
    /// </summary>
    public static Look Tank { get; } =
        new()
        {
            Name = "Tank",
            IsInGang = true,
            Physique = Physique.Burly,
            Girth = 0.45f,
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Bald, Colouring.AuburnHair),
            FacialHair = FacialHair.Beard,
            Hat = new(HatStyle.Bandana, Crimson),
            WearsSunglasses = true,
            WearsChain = true,
            Top = new(TopStyle.TShirt, Crimson, Sleeves.None),
            Bottom = new(BottomStyle.Trousers, Black),
            Shoes = new(ShoeStyle.Boots, Color.Hex(0xb98434)),
        };

    public static Look Roxy { get; } =
        new()
        {
            Name = "Roxy",
            IsInGang = true,
            Figure = Figure.Feminine,
            Skin = Colouring.TanSkin,
            Hair = new(HairStyle.Ponytail, Pink),
            Hat = new(HatStyle.Bandana, Black),
            Top = new(TopStyle.TShirt, Black, Sleeves.None),
            Bottom = new(BottomStyle.Trousers, Pink * 0.85f),
            Shoes = new(ShoeStyle.Boots, Palette.Rubber),
        };

    /// <summary>
    /// His orange comes from the shared Palette, so a change there recolours jacket and trainers
    /// along with whatever else uses it.
    /// </summary>
    public static Look Dice { get; } =
        new()
        {
            Name = "Dice",
            IsInGang = true,
            Skin = Colouring.BrownSkin,
            Hair = new(HairStyle.Cropped, Colouring.BlackHair),
            Hat = new(HatStyle.Beanie, Black),
            Mask = Crimson,
            WearsChain = true,
            Top = new(TopStyle.Jacket, Palette.Orange, Sleeves.Rolled) { Second = Black },
            Bottom = new(BottomStyle.Trousers, Black),
            Shoes = new(ShoeStyle.Trainers, Palette.Orange),
        };

    /// <summary>
    /// Has to stay last: placed above the looks, it would gather nulls.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } = [Spike, Ghost, Tank, Roxy, Dice];
}
