/*
 * Assembles the whole menu in one pass: the yard and showroom, four selection pages, the title and
 * loading panels, the camera, and lastly the GameManager that the pages' buttons call. The pages
 * are built before the manager because it needs their labels, highlights and bars, so their
 * callbacks capture a variable that is filled at the end. Which models stand on the turntable
 * follows from which panel is shown, and the camera's places are tied to the same panels. The
 * player leaves either through the last page's button, which calls the manager's GamePlay, or
 * through the first page's way to the race garage.
 */
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using Bayside.Game.Frontend;
using static Bayside.Content.Scenes.MenuChoices;

namespace Bayside.Content.Scenes;

/// <summary>
/// The main menu, in the station yard: the intro, the title, and the choice of officer, dog, police car and motorbike
/// on the forecourt's turntable, after which the town is loaded.
/// </summary>
public static class MainMenuScene
{
    // Metres across that the longest car, and the longest motorbike parked off the middle, sweep as the turntable turns.
    private const float CarLength = 5;
    private const float BikeLength = 3.2f;

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        CarDesigns.Prepare();
        MenuSet.AddTo(scene);
        // Null until the end of Build. The lambdas below capture the variable, not its value, so
        // they work once the manager is assigned, but running one during Build would fail.
        GameManager gm = null!;
        // Captured by the officer page's garage button in the same way, and filled once the title
        // cards are built.
        Entity? garageLoading = null;

        var showroom = new MenuShowroom() { ChosenOfficer = () => gm.currentCharacter };
        scene.Add(showroom.Root);
        var intro = scene.Add(MenuIntro.Build(People.Officers.All));
        var music = scene.Add("Menu Music");
        music.Add(
            new AudioSource
            {
                Clip = MenuMusic.Loop,
                Loops = true,
                PlaysOnWake = true,
                Volume = 0.7f,
            }
        );

        // The first step has no Back. Its Upgrade takes the action, a reader for the chosen
        // officer's present level, and the top level; the reader is a function because both the
        // choice and the level change while the page is in use.
        var officers = SelectionScreen.Build(
            new SelectionPage
            {
                Name = "Officer Selection",
                Step = "Step 1 of 4",
                Heading = "Your officer",
                Items = OfficerNames,
                Subtitles = OfficerGenders,
                Icon = Icons.Walk,
                Bars = OfficerBars,
                Select = index => gm.CharacterSelect(index),
                Next = ("Choose a dog", () => gm.DogSelection()),
                Upgrade = new(
                    () => gm.UpgradedCharacter(),
                    () => gm.LevelOf(GameManager.CharacterLevelKey, gm.currentCharacter),
                    GameManager.TopLevel
                ),
                Extra = ("Race garage", Icons.Car, () => ToGarage(gm, garageLoading!)),
            }
        );
        // Dogs have neither bars nor upgrades, which is why no fills are taken from this page
        // further down.
        var dogs = SelectionScreen.Build(
            new SelectionPage
            {
                Name = "Dog Selection",
                Step = "Step 2 of 4",
                Heading = "Your partner",
                Items = DogNames,
                Subtitles = DogLines,
                Select = index => gm.SelectDog(index),
                Back = () => gm.BackfromdogSelection(),
                Next = ("Choose a car", () => gm.Carselection()),
            }
        );
        var cars = SelectionScreen.Build(
            new SelectionPage
            {
                Name = "Car Selection",
                Step = "Step 3 of 4",
                Heading = "Your car",
                Items = CarNames,
                Subtitles = CarLines,
                Icon = Icons.Car,
                Bars = CarBars,
                Select = index => gm.CarSelect(index),
                Back = () => gm.backfromCarSelection(),
                Next = ("Choose a motorbike", () => gm.EnableBikeSelection()),
                Upgrade = new(
                    () => gm.UpgradedCar(),
                    () => gm.LevelOf(GameManager.CarLevelKey, gm.currentCar),
                    GameManager.TopLevel
                ),
            }
        );
        var bikes = SelectionScreen.Build(
            new SelectionPage
            {
                Name = "Motorbike Selection",
                Step = "Step 4 of 4",
                Heading = "Your motorbike",
                Items = BikeNames,
                Subtitles = BikeLines,
                Icon = Icons.Motorbike,
                Bars = BikeBars,
                Select = index => gm.BikeSelect(index),
                Back = () => gm.backfrombikeSelection(),
                Next = ("On patrol", () => gm.GamePlay()),
                Upgrade = new(
                    () => gm.UpgradedBike(),
                    () => gm.LevelOf(GameManager.BikeLevelKey, gm.currentBike),
                    GameManager.TopLevel
                ),
            }
        );
        var title = TitleCards.OverScene();
        var loading = TitleCards.Loading("On patrol", "Loading the town...");
        // Kept apart from the menus array below, so it has to be hidden and added to the scene by
        // itself.
        garageLoading = TitleCards.Loading("Race garage", "Opening the garage...");
        garageLoading.Shown = false;
        scene.Add(garageLoading);
        // An empty entity that holds index 4 of the array below, between the title at 3 and the
        // dogs at 5.
        var unused = new Entity("Unused Panel");
        // The manager receives these as a bare array, so a panel is known there only by its
        // position. Inserting, removing or reordering one shifts the indices of those after it.
        Entity[] menus = [cars.Root, bikes.Root, officers.Root, title, unused, dogs.Root, loading];
        foreach (var menu in menus)
        {
            // Hidden before joining the scene; Build itself shows none of them again.
            menu.Shown = false;
            scene.Add(menu);
        }
        // The officers stay on the turntable behind the title and both loading panels, which also
        // share the officer page's camera place, so moving between these panels changes neither
        // the models nor the view.
        ShowWith(showroom.GroupOf(showroom.Officers), officers.Root, title, loading, garageLoading);
        ShowWith(showroom.GroupOf(showroom.Cars), cars.Root);
        ShowWith(showroom.GroupOf(showroom.Bikes), bikes.Root);
        ShowWith(showroom.GroupOf(showroom.Dogs), dogs.Root);

        // The menu keeps no list of dog models, only their names and highlights: the dog on show follows those.
        showroom.GroupOf(showroom.Dogs).Add(new ShowsChosen(() => gm.currentDog));
        // Car, dog and motorbike subtitles are switched here by the current choice, while the
        // officers' are handed to the manager as characterGenders.
        cars.Subtitles[0].Parent!.Add(new ShowsChosen(() => gm.currentCar));
        dogs.Subtitles[0].Parent!.Add(new ShowsChosen(() => gm.currentDog));
        // The manager is given only the dogs' selected looks, so the unselected ones are put away
        // once here.
        foreach (var look in dogs.Unselected)
            look.Shown = false;
        bikes.Subtitles[0].Parent!.Add(new ShowsChosen(() => gm.currentBike));
        // Cars and motorbikes get both looks marked by a component, since the manager receives
        // such lists only for officers, and highlights for dogs.
        cars.Root.Add(new MarksChosen(() => gm.currentCar, cars.Selected, cars.Unselected));
        bikes.Root.Add(new MarksChosen(() => gm.currentBike, bikes.Selected, bikes.Unselected));

        var camera = scene.Add("Showroom Camera");
        camera.Add(
            new Camera
            {
                Priority = 1,
                FieldOfView = 32,
                NearClip = 0.1f,
                FarClip = Daylight.ViewDistance,
            }
        );
        // The places below are offsets from the turntable's position, so they move with it. A
        // car's two points lie about 10.8 metres apart and a dog's about 3.7, in keeping with the
        // size of what is on show.
        var t = MenuSet.Turntable;
        camera.Add(
            new ShowroomCamera
            {
                Places =
                [
                    new(cars.Root, t + new Vector3(4.3f, 2.7f, -9.6f), t + new Vector3(0, 0.45f, 0))
                    {
                        // Only cars and motorbikes give a width and the page's sides; the other
                        // five places leave both at their defaults.
                        Width = CarLength,
                        Between = cars.Sides,
                    },
                    new(bikes.Root, t + new Vector3(1.8f, 1.7f, -6.1f), t + new Vector3(-0.2f, 0.85f, 0))
                    {
                        Width = BikeLength,
                        Between = bikes.Sides,
                    },
                    new(dogs.Root, t + new Vector3(0.7f, 1.15f, -3.6f), t + new Vector3(0, 0.42f, 0)),
                    new(officers.Root, t + new Vector3(0.3f, 1.45f, -4.9f), t + new Vector3(0, 0.98f, 0)),
                    new(title, t + new Vector3(0.3f, 1.45f, -4.9f), t + new Vector3(0, 0.98f, 0)),
                    new(loading, t + new Vector3(0.3f, 1.45f, -4.9f), t + new Vector3(0, 0.98f, 0)),
                    new(garageLoading, t + new Vector3(0.3f, 1.45f, -4.9f), t + new Vector3(0, 0.98f, 0)),
                ],
            }
        );

        // From here on the callbacks captured above have a manager to call. It can be built only
        // now, as it takes the panels, showroom models and page parts made before it.
        gm = scene
            .Add("Game Manager")
            .Add(
                new GameManager
                {
                    Menus = menus,
                    BGM = music,
                    CutScene = intro,
                    nextscenename = GameScenes.City,
                    Cars = showroom.Cars,
                    carnames = cars.Names,
                    Bikes = showroom.Bikes,
                    BikeCharacters = showroom.BikeRiders,
                    Bikenames = bikes.Names,
                    Characters = showroom.Officers,
                    characterNames = officers.Names,
                    characterGenders = officers.Subtitles,
                    CharacterSelectUI = officers.Selected,
                    CharactersDeselectUI = officers.Unselected,
                    DogHighlights = dogs.Selected,
                    dognames = dogs.Names,
                    CarFeatures = MenuChoices.Cars,
                    BikeFeatures = MenuChoices.Bikes,
                    CharacterFeatures = MenuChoices.Officers,
                }
            );
        (gm.powerFill, gm.torqueFill, gm.weightFill, gm.displacementFill, gm.topspeedFill) = Five(cars.Fills);
        (gm.BikeaccelrationFill, gm.bikepowerFill, gm.bikehandlingFill, gm.biketopspeedFill, gm.bikegripFill) = Five(
            bikes.Fills
        );
        (gm.characterrangeFill, gm.characterdurabilityFill, gm.resilienceFill, gm.mobilityFill, gm.recoveryFill) = Five(
            officers.Fills
        );
    }

    /// <summary>Leaves the menu for the race garage, with the loading panel up while it is built.</summary>
    private static void ToGarage(GameManager gm, Entity loading)
    {
        // Goes through the manager's own list, so whichever panel is up is closed. The garage's
        // loading panel is not in that list and is shown afterwards, before the background load is
        // asked for.
        foreach (var menu in gm.Menus)
            menu.Shown = false;
        loading.Shown = true;
        gm.World.Scenes.LoadInBackground(GameScenes.Garage);
    }

    /// <summary>
    /// Unpacks a page's bars by position, so the fields on the left must follow the order of that
    /// page's bars: for cars, fill 0 goes to power and fill 1 to torque. Fewer than five fills
    /// would throw, and any beyond the fifth are ignored.
    /// </summary>
    private static (Image, Image, Image, Image, Image) Five(Image[] fills) =>
        (fills[0], fills[1], fills[2], fills[3], fills[4]);

    /// <summary>Shows a group of the showroom's models while any of the panels is up.</summary>
    private static void ShowWith(Entity group, params Entity[] panels) =>
        group.Parent!.Add(new ShownWhile(() => Array.Exists(panels, panel => panel.Shown)));
}
