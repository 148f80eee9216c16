using System.Globalization;
using Bayside.Content.Scenes;
using Bayside.Game.Frontend;
using Bayside.Playtest;
using Brenlow;

namespace Bayside.Tests.Content;

/// <summary>
/// Whatever the progress file holds under the game's own names, every scene starts and stands up to mashing: it was
/// edited by hand, written by another version, or damaged in a way that still reads as JSON.
/// </summary>
public class StoredNonsenseTests
{
    private const float Minutes = 10 / 60f;

    /// <summary>What every key holds, as JSON; the wrong types take turns from key to key.</summary>
    private static readonly Dictionary<string, string[]> Nonsense = new()
    {
        ["negative"] = ["-1"],
        ["most negative"] = ["-1e30"],
        ["largest int"] = [int.MaxValue.ToString(CultureInfo.InvariantCulture)],
        ["huge"] = ["1e30"],
        ["fractions"] = ["0.5"],
        ["wrong types"] = ["\"3\"", "true", "null", "[3]", "{\"3\": 3}"],
    };

    public static IEnumerable<object[]> EachKindAndScene =>
        Nonsense.Keys.SelectMany(kind => GameScenes.All.Select(scene => new object[] { kind, scene.Name }));

    [Theory]
    [MemberData(nameof(EachKindAndScene))]
    public void EveryScenePlaysOnWhateverIsStored(string kind, string scene) =>
        new Monkey(scene, Minutes, ControlLayout.Desk, ProgressFile(Nonsense[kind])).Run(new PlayOptions());

    private static string ProgressFile(string[] values) =>
        "{" + string.Join(", ", StoredKeys().Select((key, i) => $"\"{key}\": {values[i % values.Length]}")) + "}";

    /// <summary>Every name under which the game keeps something, for more of each kind of thing than it has.</summary>
    private static IEnumerable<string> StoredKeys()
    {
        string[] single =
        [
            RaceKeys.FirstRun,
            RaceKeys.TargetFps,
            RaceKeys.OriginalX,
            RaceKeys.OriginalY,
            RaceKeys.ResQuality,
            RaceKeys.Difficulty,
            RaceKeys.ControlType,
            RaceKeys.TiltGain,
            RaceKeys.SteeringWheelSens,
            RaceKeys.Music,
            RaceKeys.ShowPositionUI,
            RaceKeys.ShowLocalPosition,
            RaceKeys.DisplayFps,
            RaceKeys.AntiAliasing,
            RaceKeys.SunShaft,
            RaceKeys.DynamicCamera,
            RaceKeys.WheelSmoke,
            RaceKeys.Reflection,
            RaceKeys.TotalScores,
            RaceKeys.CarID,
            RaceKeys.LevelID,
            "TruckID",
            GameManager.CutSceneKey,
            GameManager.SelectedDogKey,
            GameManager.SelectedCharacterKey,
            GameManager.SelectedCarKey,
            GameManager.SelectedBikeKey,
            TitleScreenScript.TrainingDoneKey,
            PopupManager.GangFightTextKey,
            PopupManager.ChaseTextKey,
        ];
        string[] parts = ["Neon", "Ring", "Roof", "Spoiler", "Item 0", "Suspension"];
        var numbered = Enumerable
            .Range(0, 10)
            .SelectMany(n =>
                new[]
                {
                    RaceKeys.Car(n),
                    RaceKeys.Level(n),
                    RaceKeys.Award(n),
                    RaceKeys.CarColor(n),
                    ColorLoader.Key(n.ToString(CultureInfo.InvariantCulture)),
                    GameManager.CarLevelKey + n,
                    GameManager.BikeLevelKey + n,
                    GameManager.CharacterLevelKey + n,
                }.Concat(parts.Select(part => RaceKeys.CarPart(n, part)))
            );
        return single.Concat(numbered);
    }
}
