namespace Bayside.Content.Screens;

/// <summary>What the radio offers: a headline and its description, indexed alike, in the order they come round.</summary>
public static class TaskTexts
{
    /// <summary>Seconds that a gang fight and a chase each allow, as the descriptions say.</summary>
    public const int FightSeconds = 100;

    public const int ChaseSeconds = 100;

    public static IReadOnlyList<string> FightHeadlines { get; } =
    ["Brawl on the fish quay", "Trouble at the boatyard", "Gang on Anchor Street"];

    public static IReadOnlyList<string> FightDetails { get; } =
    [
        "A gang has cornered the night crew behind the fish market and the crates are flying. Break it up and cuff the ringleader. You have 100 seconds.",
        "Five of the Dockside lot are smashing hulls at the old boatyard for fun. Put every one of them down and bring in the thief. You have 100 seconds.",
        "Shopkeepers on Anchor Street are being shaken down in broad daylight. Show the gang who keeps the peace here. You have 100 seconds.",
    ];

    public static IReadOnlyList<string> ChaseHeadlines { get; } =
    ["Stolen car heading for the docks", "Getaway from the harbour bank", "Joyrider on the promenade"];

    public static IReadOnlyList<string> ChaseDetails { get; } =
    [
        "A silver saloon was taken from the ferry car park, and the driver is racing for the container yard. Run it off the road. You have 100 seconds.",
        "Two masked men have robbed the harbour bank and are fleeing along the waterfront. Stop their car before they reach the bypass. You have 100 seconds.",
        "A joyrider is tearing along the seafront, scattering people on the crossings. Ram him until his car gives up. You have 100 seconds.",
    ];
}
