/*
 * Builds a small but complete menu scene, so that tests can call `GameManager` without the game's
 * real content. The constructor makes the world, whose first scene runs `Build`; that fills
 * `Menus`, `Intro` and `Manager`, and the frames after it let the menu start. Tests then act on
 * `Manager`, move time on with `Test` and read the outcome through `Shown` and `Stored`.
 */
using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

/// <summary>
/// A main menu of bare entities: seven panels, the music, the intro's root, three of each item, and bars for the car
/// screen. The menu leads to a scene called "Play".
/// </summary>
public sealed class MenuRig : IDisposable
{
    public const string PlayScene = "Play";

    /// <summary>
    /// Pass filled preferences to start the menu with stored values; without them it starts from an
    /// empty set. `addToIntro` gets the intro's root and may hang further pieces on it.
    /// </summary>
    public MenuRig(Preferences? preferences = null, Action<Entity>? addToIntro = null)
    {
        Test = new TestWorld(
            new WorldOptions
            {
                Scenes = [new("Menu", Build), new(PlayScene, _ => { })],
                Preferences = preferences ?? new(),
            }
        );
        // `Build` has run by now, but the menu's opening state, intro or officers, is there to
        // read once frames have run.
        Test.Frames();

        void Build(Scene scene)
        {
            var root = scene.Add("Menu");
            Menus = [.. Enumerable.Range(0, 7).Select(i => root.AddChild($"Panel {i}"))];
            Intro = root.AddChild("Intro");
            // Starts hidden, so finding it shown means the menu chose to play the intro.
            Intro.Shown = false;
            // Runs before the `GameManager` exists, so the callback must not use `Manager`.
            addToIntro?.Invoke(Intro);
            Manager = root.Add(
                new GameManager
                {
                    Menus = Menus,
                    BGM = root.AddChild("Music"),
                    CutScene = Intro,
                    nextscenename = PlayScene,
                    Cars = Three("Car"),
                    carnames = Three("Car Name"),
                    Bikes = Three("Bike"),
                    BikeCharacters = Three("Rider"),
                    Bikenames = Three("Bike Name"),
                    Characters = Three("Officer"),
                    characterNames = Three("Officer Name"),
                    characterGenders = Three("Gender"),
                    CharacterSelectUI = Three("Selected"),
                    CharactersDeselectUI = Three("Unselected"),
                    DogHighlights = Three("Dog Highlight"),
                    dognames = Three("Dog Name"),
                    CarFeatures =
                    [
                        new() { power = 0.2f, powerUpgradeValue = 0.05f },
                        new() { power = 0.6f, powerUpgradeValue = 0.03f },
                        new() { power = 0.4f },
                    ],
                    powerFill = new Image { Fill = 0 },
                }
            );

            // Three of each item, so a test can pick the middle one and see those on both sides
            // hidden.
            Entity[] Three(string name) => [.. Enumerable.Range(0, 3).Select(i => root.AddChild($"{name} {i}"))];
        }
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public GameManager Manager { get; private set; } = null!;
    public Entity[] Menus { get; private set; } = [];
    public Entity Intro { get; private set; } = null!;

    /// <summary>The index of the one panel shown, or -1 for none, or -2 for several.</summary>
    public int Shown =>
        Menus.Count(menu => menu.Shown) switch
        {
            0 => -1,
            1 => Array.FindIndex(Menus, menu => menu.Shown),
            _ => -2,
        };

    /// <summary>
    /// Reads the store the menu itself writes to, so a choice made in the menu shows up here after
    /// a frame.
    /// </summary>
    public int Stored(string key) => World.Preferences.GetInt(key);

    public void Dispose() => Test.Dispose();
}
