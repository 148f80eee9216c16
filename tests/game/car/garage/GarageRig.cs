/*
 * Builds a small garage out of the real selection components and gives tests a handle on it. The
 * constructor fills the preferences, makes a world whose scenes are the garage and one empty scene
 * for each track, and runs two frames. Build lays out the garage when its scene is loaded and sets
 * Levels and Cars, so those are usable once the constructor returns. CarOnShow makes the cars that
 * the picker puts on its stand.
 */
using Bayside.Content.Screens;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Cars.Garage;

/// <summary>
/// The garage after a start-up: six levels and three cars for sale, each car with roofs, paint, underglow and a ride
/// height to choose, and two level scenes to go to.
/// </summary>
internal sealed class GarageRig : IDisposable
{
    /// <summary>
    /// The index is the level's number, shared with TrackNames. A fresh install has a score of
    /// 1400, so level 2 can just be bought and level 3 cannot; tests rely on these numbers.
    /// </summary>
    public static readonly int[] LevelPrices = [0, 500, 1400, 2000, 3000, 4000];
    /// <summary>
    /// Car 1 costs exactly the starting score and car 2 is out of reach, which the buying tests
    /// rely on.
    /// </summary>
    public static readonly int[] CarPrices = [0, 1400, 5000];
    public static readonly string[] TrackNames = ["Track A", "Track B", "Track C", "Track D", "Track E", "Track F"];
    public static readonly Color32[] Paints = [new(200, 0, 0, 255), new(0, 200, 0, 255), new(0, 0, 200, 255)];

    public GarageRig(Action<Preferences>? stored = null)
    {
        var preferences = new Preferences();
        // This runs before the world exists, so start-up already finds the values a test stores
        // here.
        stored?.Invoke(preferences);
        Test = new TestWorld(
            new WorldOptions
            {
                Scenes = [new("Garage", Build), .. TrackNames.Select(name => new SceneDefinition(name, _ => { }))],
                Preferences = preferences,
            }
        );
        Test.Frames(2);
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public Preferences Stored => World.Preferences;
    /// <summary>
    /// Set by Build. After a move to a track it still refers to the garage's component.
    /// </summary>
    public LevelSelect Levels { get; private set; } = null!;
    public CarSelect Cars { get; private set; } = null!;
    /// <summary>
    /// Gives each award sprite a name that tests can compare. As a field initialiser it runs before
    /// the constructor body, and so before Build adds to it.
    /// </summary>
    private readonly Dictionary<Sprite, string> badges = [];

    /// <summary>The car on show.</summary>
    public Entity OnShow => World.FindByTag(Tags.Player)!;

    public void Dispose() => Test.Dispose();

    /// <summary>Chooses the first level, which brings up the car picker with its car on show.</summary>
    public CarSelect OpenPicker()
    {
        // Level 0 is free and owned from the start, so choosing it opens the car picker and not
        // the purchase panel.
        Levels.SelectLevel(0);
        Test.Frames(2);
        return Cars;
    }

    /// <summary>
    /// A level with no icon gives an empty string, which differs from "None", the badge for nothing
    /// won.
    /// </summary>
    public string[] Awards() => [.. Levels.awardIcons.Select(icon => icon.Sprite is { } badge ? badges[badge] : "")];

    private Sprite Badge(string name)
    {
        // The sprite is never painted; the badges are told apart by object alone.
        var badge = new Sprite(new(16), _ => { });
        badges[badge] = name;
        return badge;
    }

    private void Build(Scene scene)
    {
        scene.Add("Start-up").Add(new MainUtility());
        var list = scene.Add("Levels");
        Levels = list.Add(
            new LevelSelect
            {
                carSelectUI = scene.Add("Car Picker"),
                purchaseUI = scene.Add("Level Purchase"),
                purchaseInfo = list.AddChild("Purchase Info").Add(new Label()),
                TotalScores = list.AddChild("Score").Add(new Label()),
                levelPrices = LevelPrices,
                levelPriceText = [.. LevelPrices.Select((_, i) => list.AddChild($"Price {i}").Add(new Label()))],
                levelLocks = [.. LevelPrices.Select((_, i) => list.AddChild($"Lock {i}"))],
                awardIcons = [.. LevelPrices.Select((_, i) => list.AddChild($"Award {i}").Add(new Image()))],
                goldAward = Badge("Gold"),
                bronzeAward = Badge("Bronze"),
                silverAward = Badge("Silver"),
                noneAward = Badge("None"),
                levelNames = TrackNames,
            }
        );
        // Both panels start hidden, so Shown later tells which of them a choice of level opened.
        Levels.carSelectUI!.Shown = Levels.purchaseUI!.Shown = false;

        var picker = Levels.carSelectUI;
        // Each entry is a function that builds a new car when called, so a car that was browsed
        // away comes back fresh and has to load its stored looks again. Levels must already be
        // set, since the picker refers to it.
        Cars = picker.Add(
            new CarSelect
            {
                spawnPoint = scene.Add("Stand", new Vector3(0, 0, 5)).Transform,
                cars = [.. CarPrices.Select((_, i) => (Template)(() => CarOnShow(i)))],
                carPrices = CarPrices,
                lockIcon = picker.AddChild("Lock"),
                buyButton = picker.AddChild("Buy"),
                noEnoughScores = picker.AddChild("Not Enough"),
                levelSelect = Levels,
                Loading = picker.AddChild("Loading"),
            }
        );
        Cars.noEnoughScores!.Shown = Cars.Loading!.Shown = false;
        picker.AddChild("Hooks").Add(new Car_Roof());
        scene.Add("Paint").Add(new Select_CarColor());
        scene.Add("Glow").Add(new Car_Neon());
        // The box is 1 thick with its centre at -0.5, so its top lies at height 0.
        var road = scene.Add("Floor", new Vector3(0, -0.5f, 0));
        road.Add(new BoxCollider { Size = new(100, 1, 100) });
    }

    /// <summary>
    /// All the cars share one design. Only the id differs, and the loaders use it to tell one car's
    /// stored choices from another's.
    /// </summary>
    private static Entity CarOnShow(int id)
    {
        var car = CarTemplate.ForPlayer(CarDesigns.Cruiser).Entity;
        car.Add(new Garage_Settings());
        var roof = car.AddChild("Roof");
        roof.Add(
            new Roof_Loader
            {
                carID = id,
                roofs = [roof.AddChild("Flat"), roof.AddChild("Rack"), roof.AddChild("Lamps")],
            }
        );
        // Slot 0 is trim and slot 1 paint, so a loader that ignored materialIndex would colour the
        // wrong one. The mesh can be empty because only the material is read.
        car.AddChild("Paintwork")
            .With(new MeshRenderer(new Mesh("Body", [], []), new Material("Trim"), new Material("Paint")))
            .Add(
                new Car_Color
                {
                    carID = id,
                    materialIndex = 1,
                    colors = Paints,
                }
            );
        // The light begins white, the same as the first choice, so a test has to pick the second
        // to see a change.
        car.AddChild("Underglow")
            .With(new Projector(Projector.Spot(Color.White, Blending.Additive)))
            .Add(new Neon_Loader { carID = id, neons = [Color.White, new(1, 0, 1)] });
        // The ride starts at 0.5, and a chosen suspension offset is added to that: -0.1 gives 0.4.
        car.AddChild("Ride", new Vector3(0, 0.5f, 0)).Add(new Suspension_Loader { carID = id });
        return car;
    }
}
