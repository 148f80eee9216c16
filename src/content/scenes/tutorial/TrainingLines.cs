namespace Bayside.Content.Scenes;

/// <summary>What the tutorial's voices say, spelt out on screen as they speak, in the order of their clips.</summary>
internal static class TrainingLines
{
    /// <summary>Who says what; the last three clips are no one's words.</summary>
    public static IReadOnlyList<(string Speaker, string Words)> Lines { get; } =
    [
        ("Officer", "Stay down. You're going nowhere."),
        ("Officer", "Freeze! Police!"),
        ("Sergeant", "Good work, officer. Now get in the car."),
        ("Partner", "Hands where I can see them! You, by the bikes!"),
        ("Thief", "Stay back, copper, or I'll hurt you good!"),
        ("Thief", "You'll never get out of here alive!"),
        ("Partner", "Police! You're under arrest!"),
        ("", ""),
        ("", ""),
        ("", ""),
    ];
}
