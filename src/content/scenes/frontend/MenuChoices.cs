/*
 * Supplies the main menu with fixed text and starting figures for its officers, dogs, cars and
 * motorbikes. The arrays for one kind run in parallel: an index picks the same item's name, its
 * line or gender, and its features where it has them. Dog text is read from the shared dog list,
 * while the rest is written out here and must be kept in step by hand. Everything is built once,
 * when the class is first used, and each caller gets the same array objects, so writing to an
 * element changes it for all of them.
 */
using Bayside.Content.Animals;
using Bayside.Game.Frontend;

namespace Bayside.Content.Scenes;

/// <summary>What the main menu says about each officer, dog, police car and motorbike, and the bars it gives them.</summary>
internal static class MenuChoices
{
    /// <summary>
    /// MenuShowroom builds the officer models from People.Officers.All, so a change to that list's
    /// order or length needs the same change here, in OfficerGenders and in Officers.
    /// </summary>
    public static readonly string[] OfficerNames = ["Officer Reyes", "Officer Quinn", "Sergeant Okafor"];
    public static readonly string[] OfficerGenders = ["Male", "Female", "Male"];

    /// <summary>
    /// Taken from the list that MenuShowroom also builds its dogs from, so names and models agree
    /// by index without further care.
    /// </summary>
    public static readonly string[] DogNames = [.. PoliceDogs.All.Select(dog => dog.Name)];
    public static readonly string[] DogLines = [.. PoliceDogs.All.Select(dog => dog.Breed)];

    /// <summary>
    /// Follows the order of CarDesigns.Police, from which the showroom's cars are built.
    /// </summary>
    public static readonly string[] CarNames = ["Cruiser", "Patrol", "Interceptor"];
    public static readonly string[] CarLines = ["Steady all-rounder", "Quick in town", "Built for the chase"];

    /// <summary>
    /// Follows the order of BikeDesign.All, from which the showroom's motorbikes are built.
    /// </summary>
    public static readonly string[] BikeNames = ["Tourer", "Sport", "Trail"];
    public static readonly string[] BikeLines = ["Long patrols", "Fastest on two wheels", "Off the road too"];

    /// <summary>
    /// Same order as the parameters of Officer below; moving a label alone would put it over
    /// another figure.
    /// </summary>
    public static readonly string[] OfficerBars = ["Range", "Durability", "Resilience", "Mobility", "Recovery"];
    public static readonly string[] CarBars = ["Power", "Torque", "Weight", "Displacement", "Top speed"];
    public static readonly string[] BikeBars = ["Acceleration", "Power", "Handling", "Top speed", "Grip"];

    /// <summary>
    /// Only starting values are given; Officer works out each upgrade step as a twentieth of what
    /// is left to 1, plus 0.02. A start of 0.5 gives 0.5 / 20 + 0.02 = 0.045, and ten such steps
    /// reach 0.95. Weaker figures get larger steps: 0.35 gives 0.0525, but 0.75 only 0.0325.
    /// </summary>
    public static CharacterFeatures[] Officers { get; } =
    [
        Officer(range: 0.5f, durability: 0.55f, resilience: 0.5f, mobility: 0.6f, recovery: 0.5f),
        Officer(range: 0.45f, durability: 0.4f, resilience: 0.55f, mobility: 0.75f, recovery: 0.6f),
        Officer(range: 0.6f, durability: 0.7f, resilience: 0.65f, mobility: 0.35f, recovery: 0.4f),
    ];

    /// <summary>
    /// Steps are set by hand here, not derived as for officers. Within one figure, a car that
    /// starts higher never has a larger step: power starts at 0.45 with 0.04 for the first car, and
    /// at 0.7 with 0.03 for the last.
    /// </summary>
    public static CarFeatures[] Cars { get; } =
    [
        new()
        {
            power = 0.45f,
            torque = 0.5f,
            weight = 0.6f,
            displacement = 0.5f,
            topspeed = 0.45f,
            powerUpgradeValue = 0.04f,
            torqueUpgradeValue = 0.035f,
            weightUpgradeValue = 0.02f,
            displacementUpgradeValue = 0.03f,
            topspeedUpgradeValue = 0.04f,
        },
        new()
        {
            power = 0.55f,
            torque = 0.45f,
            weight = 0.45f,
            displacement = 0.4f,
            topspeed = 0.55f,
            powerUpgradeValue = 0.035f,
            torqueUpgradeValue = 0.04f,
            weightUpgradeValue = 0.025f,
            displacementUpgradeValue = 0.03f,
            topspeedUpgradeValue = 0.035f,
        },
        new()
        {
            power = 0.7f,
            torque = 0.65f,
            weight = 0.55f,
            displacement = 0.7f,
            topspeed = 0.7f,
            powerUpgradeValue = 0.03f,
            torqueUpgradeValue = 0.03f,
            weightUpgradeValue = 0.02f,
            displacementUpgradeValue = 0.025f,
            topspeedUpgradeValue = 0.03f,
        },
    ];

    /// <summary>
    /// Keeps the same balance as the cars: top speed pairs 0.4 with a step of 0.045, 0.5 with 0.04
    /// and 0.7 with 0.03.
    /// </summary>
    public static BikeFeatures[] Bikes { get; } =
    [
        new()
        {
            bikeaccelration = 0.45f,
            bikepower = 0.5f,
            bikehandling = 0.55f,
            biketopspeed = 0.5f,
            bikegrip = 0.6f,
            BikeaccelrationUpgradeValue = 0.04f,
            bikepowerUpgradeValue = 0.035f,
            bikehandlingUpgradeValue = 0.03f,
            biketopspeedUpgradeValue = 0.04f,
            bikegripUpgradeValue = 0.03f,
        },
        new()
        {
            bikeaccelration = 0.7f,
            bikepower = 0.65f,
            bikehandling = 0.5f,
            biketopspeed = 0.7f,
            bikegrip = 0.5f,
            BikeaccelrationUpgradeValue = 0.03f,
            bikepowerUpgradeValue = 0.03f,
            bikehandlingUpgradeValue = 0.035f,
            biketopspeedUpgradeValue = 0.03f,
            bikegripUpgradeValue = 0.035f,
        },
        new()
        {
            bikeaccelration = 0.5f,
            bikepower = 0.4f,
            bikehandling = 0.7f,
            biketopspeed = 0.4f,
            bikegrip = 0.7f,
            BikeaccelrationUpgradeValue = 0.035f,
            bikepowerUpgradeValue = 0.04f,
            bikehandlingUpgradeValue = 0.025f,
            biketopspeedUpgradeValue = 0.045f,
            bikegripUpgradeValue = 0.025f,
        },
    ];

    // Each level adds a twentieth of the bar, so that ten take a middling officer near the top.
    private static CharacterFeatures Officer(
        float range,
        float durability,
        float resilience,
        float mobility,
        float recovery
    ) =>
        new()
        {
            characterrange = range,
            characterdurability = durability,
            characterresilience = resilience,
            charactermobility = mobility,
            characterrecovery = recovery,
            characterrangeUpgradeValue = (1 - range) / 20 + 0.02f,
            characterdurablityUpgradevalue = (1 - durability) / 20 + 0.02f,
            characterresilienceUpgradeValue = (1 - resilience) / 20 + 0.02f,
            charactermobilityUpgradeValue = (1 - mobility) / 20 + 0.02f,
            characterrecoveryUpgradeValue = (1 - recovery) / 20 + 0.02f,
        };
}
