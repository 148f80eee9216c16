/*
 * Holds the catalogue of cars for the race mode, one shared RaceCar each, with its handling,
 * sound, paints and grid rivals. A car's place in the list is its id: Prices runs parallel to it,
 * and RaceCarTemplate stores the player's choices under it, so a reordering would hand stored
 * looks to another car. IdOf compares by reference and gives -1 for a car that isn't one of these
 * instances. Rivals' looks are indices into their own car's Colours and into the shared lists of
 * add-ons, where 0 is the showroom's.
 */
using Bayside.Content.Sounds;
using Brenlow;
using DriveType = Brenlow.DriveType;
using Look = Bayside.Content.Vehicles.RaceCarLook;
using Rival = Bayside.Content.Vehicles.RaceCar.Rival;

namespace Bayside.Content.Vehicles;

/// <summary>The race mode's cars, slowest first: car 0 is owned from the start, the others are bought.</summary>
public static class RaceCars
{
    /// <summary>
    /// Score, by car. A race pays 3000 for a win, 2000 for second and 1000 for third, and a new player starts with
    /// 1400: a win and a second buy the coupé, and about three wins each of the others.
    /// </summary>
    public static readonly IReadOnlyList<int> Prices = [0, 4500, 9000, 13500];

    /// <summary>
    /// HatchMake.Fit is handed over uncalled, so creating the catalogue measures no bodies; that
    /// waits until a car is dressed or its bonnet camera is asked for. Rivals' colours count from 0
    /// in the list above them: Colour 4 is Lime and 2 is Blue. Stripe replaces the default decal
    /// colour, but RaceCarParts still swaps it on a body within 0.3 of its lightness.
    /// </summary>
    public static RaceCar Hatch { get; } =
        new(HatchMake.Design, HatchMake.Fit)
        {
            Name = "Skipper",
            Engine = RaceEngineSounds.Hatch,
            Tuning = new()
            {
                Mass = 1050,
                Drive = DriveType.Front,
                Thrust = 6,
                TopSpeed = 88,
                Lock = 42,
                Grip = 1.95f,
                Springs = 1.55f,
            },
            Colours = [Yellow, Red, Blue, White, Lime, Teal, Black, Orange],
            Stripe = RacePaints.Ink.Color,
            ChaseHeight = 1.55f,
            Rivals =
            [
                new("Duarte", new Look { Colour = 4, Rims = 1 }, Driver: 2),
                new(
                    "Lindqvist",
                    new Look
                    {
                        Colour = 2,
                        Rims = 2,
                        Spoiler = 1,
                    },
                    Driver: 11
                ),
            ],
        };

    /// <summary>
    /// Drive and Lock are left out here, so they keep the defaults of CarTuning. Abara's Colour 5
    /// is Orange and his Spoiler 2 the Wing; Castell's Colour 3 is Black and his Roof 3 the Roof
    /// fin. Moving an entry in any of those lists redresses the grid without an error.
    /// </summary>
    public static RaceCar Coupe { get; } =
        new(CoupeMake.Design, CoupeMake.Fit)
        {
            Name = "Kestrel",
            Engine = RaceEngineSounds.Coupe,
            Tuning = new()
            {
                Mass = 1300,
                Thrust = 6.9f,
                TopSpeed = 98,
                Grip = 2.1f,
                Springs = 1.5f,
            },
            Colours = [Blue, Silver, Red, Black, White, Orange, Purple, Teal],
            ChaseHeight = 1.35f,
            Rivals =
            [
                new(
                    "Abara",
                    new Look
                    {
                        Colour = 5,
                        Rims = 3,
                        Spoiler = 2,
                    },
                    Driver: 12
                ),
                new(
                    "Castell",
                    new Look
                    {
                        Colour = 3,
                        Neon = 1,
                        Roof = 3,
                    },
                    Driver: 13
                ),
            ],
        };

    /// <summary>
    /// The heaviest of the four and the one with the least grip, though its thrust and top speed
    /// come second. Item 2 gives Brennan the Bonnet scoop and Item 3 gives Kovac the Side skirts,
    /// by the order of Dressing.ItemNames.
    /// </summary>
    public static RaceCar Muscle { get; } =
        new(MuscleMake.Design, MuscleMake.Fit)
        {
            Name = "Brawler",
            Engine = RaceEngineSounds.Muscle,
            Tuning = new()
            {
                Mass = 1650,
                Thrust = 7.6f,
                TopSpeed = 108,
                Grip = 1.85f,
                Stability = 1.15f,
                Springs = 1.25f,
                Sway = 0.22f,
            },
            Colours = [Green, Black, Red, Yellow, Blue, White, Orange, Silver],
            ChaseHeight = 1.5f,
            Rivals =
            [
                new(
                    "Brennan",
                    new Look
                    {
                        Colour = 1,
                        Rims = 2,
                        Item = 2,
                    },
                    Driver: 14
                ),
                new(
                    "Kovac",
                    new Look
                    {
                        Colour = 3,
                        Spoiler = 1,
                        Item = 3,
                    },
                    Driver: 15
                ),
            ],
        };

    /// <summary>
    /// Alone in setting Nitro, and highest in thrust, top speed and grip, which suits its place at
    /// the end of the list. Rims 4 means the fourth of the wardrobe's rims, since entry 0 is the
    /// wheel the car came with. Driver numbers differ between all the rivals here, and none is 0,
    /// which the player's driver takes by default.
    /// </summary>
    public static RaceCar Prototype { get; } =
        new(PrototypeMake.Design, PrototypeMake.Fit)
        {
            Name = "Arrow",
            Engine = RaceEngineSounds.Prototype,
            Tuning = new()
            {
                Mass = 1100,
                Drive = DriveType.AllWheels,
                Thrust = 8.4f,
                TopSpeed = 122,
                Nitro = NitroBoostPower.X3,
                Grip = 2.4f,
                Stability = 1.3f,
                Springs = 1.8f,
                Sway = 0.12f,
            },
            Colours = [Red, White, Black, Blue, Yellow, Teal, Lime, Purple],
            ChaseHeight = 1.2f,
            Rivals =
            [
                new(
                    "Sato",
                    new Look
                    {
                        Colour = 1,
                        Spoiler = 3,
                        Rims = 4,
                    },
                    Driver: 16
                ),
                new(
                    "Moreau",
                    new Look
                    {
                        Colour = 5,
                        Spoiler = 2,
                        Neon = 2,
                    },
                    Driver: 17
                ),
            ],
        };

    // After the cars, which it lists.
    private static readonly List<RaceCar> all = [Hatch, Coupe, Muscle, Prototype];

    /// <summary>By car id, as the garage and the stored choice number them.</summary>
    public static IReadOnlyList<RaceCar> All => all;

    /// <summary>Its number in <see cref="All"/>, under which its purchase and its looks are stored.</summary>
    public static int IdOf(RaceCar race) => all.IndexOf(race);

    /// <summary>Names of the rims, roofs, spoilers and items, by index, for the garage's buttons.</summary>
    public static IReadOnlyList<string> RimNames => RaceRims.Names;

    /// <inheritdoc cref="RimNames"/>
    public static IReadOnlyList<string> RoofNames => Dressing.RoofNames;

    /// <inheritdoc cref="RimNames"/>
    public static IReadOnlyList<string> SpoilerNames => Dressing.SpoilerNames;

    /// <inheritdoc cref="RimNames"/>
    public static IReadOnlyList<string> ItemNames => Dressing.ItemNames;

    /// <summary>
    /// These colours are computed on each read, which lets the cars above use them while the class
    /// is still initialising. As static fields down here they would still hold their default value
    /// when the cars' lists are filled.
    /// </summary>
    private static Color Red => Color.Hex(0xD42A2E);
    private static Color Orange => Color.Hex(0xFF6C1E);
    private static Color Yellow => Color.Hex(0xF6C31C);
    private static Color Lime => Color.Hex(0x8CCB2C);
    /// <summary>
    /// Green is in the Muscle's list alone, at index 0, so it is that car's showroom paint.
    /// </summary>
    private static Color Green => Color.Hex(0x1E6B40);
    private static Color Teal => Color.Hex(0x1AA39E);
    private static Color Blue => Color.Hex(0x2457D4);
    /// <summary>
    /// The last colour of a car's list also paints its driver's helmet, so Purple does this for the
    /// Prototype. Appending a colour to a list changes the helmet too.
    /// </summary>
    private static Color Purple => Color.Hex(0x6A3DC0);
    private static Color White => Color.Hex(0xF1F1EC);
    private static Color Silver => Color.Hex(0xB5BCC6);
    private static Color Black => Color.Hex(0x1D1F25);
}
