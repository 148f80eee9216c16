/*
 * Assembles the garage in one pass of Build: the set and the music first, then the screens, and
 * last the camera, which needs the finished screens. Callbacks move the player between screens by
 * flipping Shown on their root entities, so each screen is built once and stays in the scene. A
 * car's id is its position in GarageCars.All; the offers, the templates and the colour lookup
 * share that order and must keep it.
 */
using Bayside.Content.Kit;
using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// The race mode's garage: the tracks to choose and buy, the car on the turntable to choose, buy and dress, the
/// settings, and the way back to the main menu.
/// </summary>
public static class GarageScene
{
    /// <summary>The race tracks, in the order of their levels.</summary>
    public static IReadOnlyList<GarageLevel> Levels { get; } =
    [
        new("Harbour Circuit", "Race_Track_1", 0),
        new("Night City", "Race_Track_2", 1400),
        new("Pine Ridge", "Race_Track_3", 3000),
        new("Coast Road", "Race_Track_4", 5000),
    ];

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        scene.Add("Start-up").Add(new MainUtility());
        GarageSet.AddTo(scene);
        var music = scene.Add("Garage Music");
        var sound = music.Add(
            new AudioSource
            {
                Clip = MenuMusic.Loop,
                Loops = true,
                PlaysOnWake = true,
                Volume = 0.7f,
            }
        );
        music.Add(new Load_Settings { music = sound });

        var cars = GarageCars.All;
        var stand = scene.Add("Car Stand", GarageSet.Turntable);
        // ShowroomTurntable looks up the tagged player car at each physics step, so it needs no
        // reference to the car and turns whichever one is on show. The heading lives in the
        // component, so a newly chosen car carries on from the last angle.
        scene.Add("Turntable Drive").Add(new ShowroomTurntable { Centre = GarageSet.Turntable });

        var leaving = TitleCards.Loading("Main menu", "Back to the station...");
        leaving.Shown = false;
        var toMenu = scene.Add("Race Menu").Add(new Brenlow.MainMenu { Loading = leaving });

        // The callbacks below capture these variables before their screens exist. They read them
        // when they run, so none may be called until all three are assigned.
        Entity settings = null!;
        CarPicker picker = null!;
        Entity customise = null!;
        // Opening the settings leaves the level list shown, unlike the picker's callbacks, which
        // hide one screen as they show the next.
        var levels = LevelList.Build(Levels, () => toMenu.LoadLevel(GameScenes.MainMenu), () => settings.Shown = true);
        settings = RaceSettingsScreen.Build(() => { });
        // Built after the level list, because levels.Select is handed over here as a value, not
        // through a callback.
        picker = CarPicker.Build(
            [.. cars.Select(car => new GarageOffer(car.Name, car.Line, car.Price))],
            Levels,
            new(
                stand.Transform,
                [.. cars.Select(car => (Template)(() => car.Build()))],
                levels.Select,
                Back: () => (picker.Root.Shown, levels.Root.Shown) = (false, true),
                OpenCustomise: () => (picker.Root.Shown, customise.Shown) = (false, true)
            )
        );
        // Colours are looked up for each car, but the other lists come from car 0 and serve every
        // id. That holds while GarageCars gives all cars the same RaceCars lists; a car with its
        // own rims would still be offered car 0's.
        customise = CustomiseScreen.Build(
            new LookChoices
            {
                Colours = id => cars[id].Colours,
                Neons = GarageCar.Neons,
                Rims = cars[0].Rims,
                Roofs = cars[0].Roofs,
                Spoilers = cars[0].Spoilers,
                Items = cars[0].Items,
                RideHeights = cars[0].RideHeights,
            },
            () => picker.Select.ID,
            () => (customise.Shown, picker.Root.Shown) = (false, true)
        );
        // The level list was built before the picker, so it can learn the picker's root only now.
        levels.Select.carSelectUI = picker.Root;
        picker.Root.Shown = false;
        foreach (
            var screen in (Entity[])
                [
                    levels.Root,
                    levels.Purchase,
                    levels.Toast,
                    picker.Root,
                    picker.Purchase,
                    picker.NotEnough,
                    picker.Loading,
                    customise,
                    settings,
                    leaving,
                ]
        )
            scene.Add(screen);
        scene.Add(picker.Picker);
        picker.Loading.Shown = false;

        AddCamera(scene, levels, picker, customise, settings);
    }

    private static void AddCamera(Scene scene, LevelList levels, CarPicker picker, Entity customise, Entity settings)
    {
        var camera = scene.Add(new Entity("Garage Camera") { Tag = Camera.MainTag });
        camera.Add(
            new Camera
            {
                Priority = 1,
                FieldOfView = 34,
                NearClip = 0.1f,
                FarClip = 200,
            }
        );
        camera.Add(new AudioListener());
        var t = GarageSet.Turntable;
        // The car stands clear of the panels: to the right of those on the left, to the left of those on the right.
        var besideLeftPanel = (From: t + new Vector3(2.6f, 2.5f, -10.5f), At: t + new Vector3(-2.1f, 0.55f, 0));
        // Each place ties a screen to an eye point and a point to look at, both measured from the
        // turntable. Aiming beside the car is what shifts it in the picture: for the picker the
        // aim is 2.1 m to the left, so the car appears right of centre.
        camera.Add(
            new ShowroomCamera
            {
                Places =
                [
                    new(customise, t + new Vector3(-5.2f, 2.1f, -8.6f), t + new Vector3(1.9f, 0.45f, 0.2f)),
                    new(picker.Root, besideLeftPanel.From, besideLeftPanel.At),
                    new(picker.Loading, besideLeftPanel.From, besideLeftPanel.At),
                    new(settings, besideLeftPanel.From, besideLeftPanel.At),
                    new(levels.Root, t + new Vector3(4.2f, 3.2f, -11.5f), t + new Vector3(-2.6f, 0.9f, 0.5f)),
                    new(levels.Toast, t + new Vector3(4.2f, 3.2f, -11.5f), t + new Vector3(-2.6f, 0.9f, 0.5f)),
                ],
            }
        );
    }
}
