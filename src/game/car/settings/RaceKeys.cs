namespace Brenlow;

/// <summary>
/// The names under which the race mode keeps its progress and settings. Yes, owned and unlocked are stored as
/// <see cref="Yes"/>, and only exactly that counts.
/// </summary>
public static class RaceKeys
{
    public const int Yes = 3;

    /// <summary>The award of a level never finished in the first three.</summary>
    public const int NoAward = 3;

    public const string FirstRun = "FirstRun";
    public const string TargetFps = "Target FPS";
    public const string OriginalX = "OriginalX";
    public const string OriginalY = "OriginalY";
    public const string ResQuality = "ResQuality";
    public const string Difficulty = "Difficulty Level";
    public const string ControlType = InputSystem.ControlTypeKey;
    public const string TiltGain = InputSystem.TiltGainKey;
    public const string SteeringWheelSens = "SteeringWheelSens";
    public const string Music = "Music";
    public const string ShowPositionUI = "ShowPositionUI";
    public const string ShowLocalPosition = "ShowLocalPosition";
    public const string DisplayFps = "Display FPS";
    public const string AntiAliasing = "Anti Aliasing";
    public const string SunShaft = "Sun Shaft";
    public const string DynamicCamera = "Dynamic Camera";
    public const string WheelSmoke = "Wheel Smoke";
    public const string Reflection = "Reflection";
    public const string TotalScores = "TotalScores";
    public const string CarID = "CarID";
    public const string LevelID = "LevelID";

    /// <summary>The score line of the garage and the race panels.</summary>
    public static string ScoreText(int score) => $"Total Scores : {score}";

    public static string Car(int car) => $"Car{car}";

    public static string Level(int level) => $"Level{level}";

    public static string Award(int level) => $"Award_Level_{level}";

    public static string CarColor(int car) => $"CarColor{car}";

    /// <summary>A customised part of a car, such as "Roof" or "Spoiler".</summary>
    public static string CarPart(int car, string part) => $"Car{car}{part}";

    public static bool IsYes(this Preferences preferences, string key) => preferences.GetInt(key) == Yes;

    public static int Score(this Preferences preferences) => preferences.GetInt(TotalScores);

    /// <summary>
    /// The best place kept for a level, 0 to 2, or <see cref="NoAward"/>. A level whose award was never written has
    /// none, rather than counting as won.
    /// </summary>
    public static int BestPlace(this Preferences preferences, int level) =>
        preferences.Has(Award(level)) ? preferences.GetInt(Award(level)) : NoAward;
}
