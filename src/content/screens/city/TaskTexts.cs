/*
 * Supplies the wording for two kinds of task, gang fights and car chases, as pairs of parallel
 * lists filled once when the class is initialised, with the time limits written into the
 * descriptions from the constants so that number and text change together.
 */
namespace Bayside.Content.Screens;

/// <summary>What the radio offers: a headline and its description, indexed alike, in the order they come round.</summary>
public static class TaskTexts
{
    /// <summary>Seconds that a gang fight and a chase each allow, as the descriptions say.</summary>
    public const int FightSeconds = 100;

    /// <summary>
    /// In the minutes and seconds of TaskClock this reads 2:30, and the fights' 100 reads 1:40.
    /// </summary>
    public const int ChaseSeconds = 150;

    public static IReadOnlyList<string> FightHeadlines { get; } =
    ["Brawl on the fish quay", "Trouble at the boatyard", "Gang on Anchor Street"];

    /// <summary>
    /// Entry 2, the shaken-down shopkeepers, belongs to headline 2, "Gang on Anchor Street", so an
    /// insertion or a reordering has to be made in both lists.
    /// </summary>
    public static IReadOnlyList<string> FightDetails { get; } =
    [
        $"A gang has cornered the night crew behind the fish market and the crates are flying. Break it up and cuff the ringleader. You have {FightSeconds} seconds.",
        $"Four of the Dockside lot are smashing hulls at the old boatyard for fun. Put every one of them down and bring in the thief. You have {FightSeconds} seconds.",
        $"Shopkeepers on Anchor Street are being shaken down in broad daylight. Show the gang who keeps the peace here. You have {FightSeconds} seconds.",
    ];

    /// <summary>
    /// Three entries, as in ChaseDetails; a headline added alone would have an index that its
    /// descriptions lack.
    /// </summary>
    public static IReadOnlyList<string> ChaseHeadlines { get; } =
    ["Stolen coupé in the town centre", "Getaway from the harbour bank", "Joyrider on the loose"];

    public static IReadOnlyList<string> ChaseDetails { get; } =
    [
        $"An orange coupé was taken from the ferry car park, and the driver is tearing round the town centre. Take a car or a motorbike and run it off the road. You have {ChaseSeconds} seconds.",
        $"A masked man has robbed the harbour bank and is racing round the back streets to shake off pursuit. Catch him in a car of your own and stop him before he goes to ground. You have {ChaseSeconds} seconds.",
        $"A joyrider in an orange coupé is scattering people on the crossings. Take a car or a bike and ram him until his car gives up. You have {ChaseSeconds} seconds.",
    ];
}
