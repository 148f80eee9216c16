/*
 * Holds the outfits that CityGangs puts into its rosters. Ordinary members start from their gang's
 * base outfit, made by Docker, Tracksuit or Parkie, and replace parts of it through a with
 * expression; what they leave out comes from the base. Big men and giants are instead put together
 * from ready-made body and clothing variants, which take no colour here. Each outfit is made once,
 * when the class is first initialised, and then shared by whoever reads it.
 */
using Bayside.Content.Kit;
using Bayside.Content.People;
using static BigGuy_CharCustomize;
using static GiantMan_CharacterCustomize;

namespace Bayside.Content.Scenes;

/// <summary>
/// What the town's three gangs wear, each in two colours of its own: the harbour crew in safety orange and navy, the
/// terrace crew in red and white, the park crew in green and yellow.
/// </summary>
internal static class Crews
{
    /// <summary>
    /// These colours must stay above the outfits: static initialisers run from top to bottom, so an
    /// outfit made before its colour is set would get the default colour instead.
    /// </summary>
    private static readonly Color SafetyOrange = Color.Hex(0xf07a1e);
    private static readonly Color DockNavy = Color.Hex(0x26324f);
    private static readonly Color TerraceRed = Color.Hex(0xc0392b);
    private static readonly Color TrackWhite = Color.Hex(0xeeeae2);
    private static readonly Color ParkGreen = Color.Hex(0x3f8f55);
    private static readonly Color ParkYellow = Color.Hex(0xe9b33c);

    /// <summary>
    /// Keeps the orange vest, navy trousers and boots of the base. The jacket's second colour is
    /// the same navy at 0.8 of its strength.
    /// </summary>
    public static Look Bosun { get; } =
        Docker("Bosun") with
        {
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Cropped, Colouring.GreyHair),
            FacialHair = FacialHair.Beard,
            Hat = new(HatStyle.Beanie, SafetyOrange),
            Top = new(TopStyle.Jacket, DockNavy) { Second = DockNavy * 0.8f },
        };

    /// <summary>
    /// Setting Vest to null takes off the orange vest that the base puts on, which leaves him in
    /// navy from beanie to trousers.
    /// </summary>
    public static Look Hook { get; } =
        Docker("Hook") with
        {
            Physique = Physique.Burly,
            Skin = Colouring.BrownSkin,
            Hair = new(HairStyle.Bald, Colouring.BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = new(HatStyle.Beanie, DockNavy),
            WearsChain = true,
            Top = new(TopStyle.Shirt, DockNavy, Sleeves.Rolled),
            Vest = null,
        };

    /// <summary>
    /// Naming Top replaces the base's whole garment, not just its style, so the colour has to be
    /// given again.
    /// </summary>
    public static Look Rigger { get; } =
        Docker("Rigger") with
        {
            Physique = Physique.Slim,
            Skin = Colouring.FairSkin,
            Eyes = Colouring.BlueEyes,
            Hair = new(HairStyle.Curly, Colouring.AuburnHair),
            Hat = new(HatStyle.BaseballCap, SafetyOrange),
            Top = new(TopStyle.Hoodie, DockNavy),
        };

    /// <summary>
    /// Tank top and T-shirt are separate slots, and None leaves one empty; this giant wears the
    /// tank top, the park's the T-shirt.
    /// </summary>
    public static GiantChoice HarbourGiant { get; } =
        new(
            FaceType.FaceV1,
            BodySkin.BodyV1,
            LegsSkin.LegsV1,
            TrousersSkin.TrousersV3,
            SneakersSkin.SneakersV3,
            TankTopSkin.TankTopV3,
            TshirtSkin.None
        );

    /// <summary>
    /// Turns the crew's jacket round, white with red where the base has red with white. Second is
    /// set again because the new Top carries nothing over from the old one.
    /// </summary>
    public static Look Rudy { get; } =
        Tracksuit("Rudy") with
        {
            Skin = Colouring.TanSkin,
            Hair = new(HairStyle.Swept, Colouring.BlackHair),
            Hat = new(HatStyle.BaseballCap, TerraceRed),
            WearsSunglasses = true,
            Top = new(TopStyle.Jacket, TrackWhite, Sleeves.Long) { Second = TerraceRed },
        };

    /// <summary>
    /// Names no Top, so she wears the base's red and white jacket, and a change to Tracksuit's
    /// jacket shows on her but not on Rudy.
    /// </summary>
    public static Look Nell { get; } =
        Tracksuit("Nell") with
        {
            Figure = Figure.Feminine,
            Skin = Colouring.BrownSkin,
            Hair = new(HairStyle.Ponytail, Colouring.BlackHair),
            Hat = new(HatStyle.Bandana, TrackWhite),
            WearsChain = true,
        };

    /// <summary>In the red shirt and shorts.</summary>
    public static BigGuyChoice TerraceBigMan { get; } = new(BodyType.V1, ShirtType.V2, ShortsType.V2);

    /// <summary>The heavier one, bare to the waist.</summary>
    public static BigGuyChoice TerraceBruiser { get; } = new(BodyType.V2, ShirtType.No, ShortsType.V2);

    /// <summary>
    /// The hood is a hat, apart from the hoodie, so both need the same green to look like one
    /// garment.
    /// </summary>
    public static Look Moss { get; } =
        Parkie("Moss") with
        {
            Physique = Physique.Slim,
            Skin = Colouring.DarkSkin,
            Hair = new(HairStyle.Cropped, Colouring.BlackHair),
            Hat = new(HatStyle.Hood, ParkGreen),
            Mask = ParkYellow,
            Top = new(TopStyle.Hoodie, ParkGreen),
        };

    /// <summary>
    /// Swaps the green hoodie for a yellow T-shirt with green as its second colour; the trousers
    /// and yellow trainers come from the base.
    /// </summary>
    public static Look Wren { get; } =
        Parkie("Wren") with
        {
            Figure = Figure.Feminine,
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Bob, Colouring.BrownHair),
            Hat = new(HatStyle.BaseballCap, ParkGreen),
            Top = new(TopStyle.TShirt, ParkYellow, Sleeves.Short) { Second = ParkGreen },
        };

    /// <summary>In the olive shirt and shorts.</summary>
    public static BigGuyChoice ParkBigMan { get; } = new(BodyType.V2, ShirtType.V1, ShortsType.V1);

    public static GiantChoice ParkGiant { get; } =
        new(
            FaceType.FaceV2,
            BodySkin.BodyV2,
            LegsSkin.LegsV2,
            TrousersSkin.TrousersV2,
            SneakersSkin.SneakersV4,
            TankTopSkin.None,
            TshirtSkin.TshirtV3
        );

    /// <summary>
    /// The vest reaches Bosun and Rigger, the trousers and boots all three dockers. Skin and hair
    /// are only starting values, which each of them replaces.
    /// </summary>
    private static Look Docker(string name) =>
        new()
        {
            Name = name,
            IsInGang = true,
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Cropped, Colouring.BrownHair),
            Vest = SafetyOrange,
            Top = new(TopStyle.Jumper, DockNavy),
            Bottom = new(BottomStyle.Trousers, DockNavy * 0.85f),
            Shoes = new(ShoeStyle.Boots, Color.Hex(0x8a6540)),
        };

    /// <summary>
    /// The trousers are the jacket's red at 0.9, so they follow a change to TerraceRed but stay a
    /// little darker.
    /// </summary>
    private static Look Tracksuit(string name) =>
        new()
        {
            Name = name,
            IsInGang = true,
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Cropped, Colouring.BrownHair),
            Top = new(TopStyle.Jacket, TerraceRed, Sleeves.Long) { Second = TrackWhite },
            Bottom = new(BottomStyle.Trousers, TerraceRed * 0.9f),
            Shoes = new(ShoeStyle.Trainers, TrackWhite),
        };

    /// <summary>
    /// IsInGang is set here, as in the other two bases, so a new member made from a base has it
    /// without naming it.
    /// </summary>
    private static Look Parkie(string name) =>
        new()
        {
            Name = name,
            IsInGang = true,
            Skin = Colouring.LightSkin,
            Hair = new(HairStyle.Cropped, Colouring.BrownHair),
            Top = new(TopStyle.Hoodie, ParkGreen),
            Bottom = new(BottomStyle.Trousers, Color.Hex(0x4a4c54)),
            Shoes = new(ShoeStyle.Trainers, ParkYellow),
        };
}
