/*
 * Describes three police officers as Look values made once, when the class is initialised, and
 * shared by whoever asks. IsOfficer makes Person give them the police kit, the panel texture and a
 * near mesh of closer detail. The colours come first and the list last, because static
 * initialisers run in the order written.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>The officers that the player can choose from.</summary>
public static class Officers
{
    // Lighter than the palette's navy, which on a figure seen against the sun would be black.
    private static readonly Color Navy = Color.Lerp(Palette.Navy, Palette.PoliceBlue, 0.42f);
    /// <summary>
    /// A colour, not the BottomStyle of the same name; all three officers wear it, so one edit
    /// changes the whole force.
    /// </summary>
    private static readonly Color Trousers = Color.Hex(0x3d507b);
    private static readonly Color Polish = Color.Hex(0x292a32);

    public static Look Reyes { get; } =
        new()
        {
            Name = "Officer Reyes",
            IsOfficer = true,
            Skin = Colouring.TanSkin,
            Hair = new(HairStyle.Cropped, Colouring.BlackHair),
            Hat = new(HatStyle.PeakedCap, Navy),
            Top = new(TopStyle.Shirt, Color.Hex(0x9cc2e8), Sleeves.Short),
            Vest = Navy,
            Bottom = new(BottomStyle.Trousers, Trousers),
            Shoes = new(ShoeStyle.Leather, Polish),
        };

    /// <summary>
    /// The vest has a colour of its own here, where Reyes wears Navy, so altering Navy changes her
    /// cap and shirt but not the vest.
    /// </summary>
    public static Look Quinn { get; } =
        new()
        {
            Name = "Officer Quinn",
            IsOfficer = true,
            Figure = Figure.Feminine,
            Skin = Colouring.FairSkin,
            Eyes = Colouring.GreenEyes,
            Hair = new(HairStyle.Ponytail, Colouring.AuburnHair),
            Hat = new(HatStyle.BaseballCap, Navy),
            Top = new(TopStyle.Shirt, Navy, Sleeves.Rolled),
            Vest = Color.Hex(0xd5df3c),
            Bottom = new(BottomStyle.Trousers, Trousers),
            Shoes = new(ShoeStyle.Boots, Polish),
        };

    /// <summary>
    /// Sleeves are not given, so the shirt takes the default of Top. Hat and Vest are left unset
    /// too.
    /// </summary>
    public static Look Okafor { get; } =
        new()
        {
            Name = "Sergeant Okafor",
            IsOfficer = true,
            Chevrons = 3,
            Physique = Physique.Burly,
            Girth = 0.15f,
            Skin = Colouring.DarkSkin,
            Hair = new(HairStyle.Bald, Colouring.GreyHair),
            FacialHair = FacialHair.Beard,
            Top = new(TopStyle.Shirt, Color.Hex(0xd6dce4)),
            Tie = Navy,
            Bottom = new(BottomStyle.Trousers, Trousers),
            Shoes = new(ShoeStyle.Leather, Polish),
        };

    /// <summary>
    /// In a lineup given to OfficerTemplate.Build, the position is the number by which an officer
    /// is chosen, and OfficerLineup falls back to position 0, here Reyes. Reordering therefore
    /// changes whom a number means.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } = [Reyes, Quinn, Okafor];
}
