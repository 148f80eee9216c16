/*
 * Plays through the front end as a player would: title, intro, the menus for officer, dog, car and
 * bike, and the start of the town. Each test first fills a Preferences object, because what is
 * saved there decides where the game begins, and then opens a scene in a world that has all the
 * game's scenes. It drives the menus by keys, clicks and touches or by calling GameManager, and
 * reads the result from which entities are shown. GameManager.gm and GameLevelScript.instance are
 * static, so they are fetched only after the scene that sets them has started.
 */
using Bayside.Content.Scenes;
using Bayside.Game.Frontend;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content;

public sealed class FrontEndTests
{
    [Fact]
    public void TheTitleLeadsToTheMainMenuWhoseIntroOfTheLastChosenOfficerEndsOnTheOfficers()
    {
        var preferences = new Preferences();
        // Officer 1 is saved as the last choice, and so the second of the three models must be the
        // one shown, both on foot and later in the car.
        preferences.SetInt(GameManager.SelectedCharacterKey, 1);
        preferences.SetInt(TitleScreenScript.TrainingDoneKey, 1);
        using var test = new TestWorld(new WorldOptions { Scenes = GameScenes.All, Preferences = preferences });
        test.Seconds(TitleScreenScript.TitleSeconds + 0.5f);
        Assert.Equal(GameScenes.MainMenu, test.World.Scenes.Current.Name);

        var gm = GameManager.gm!;
        var officer = test.World.FindByName("Intro Officer")!;
        Assert.Equal([false, true, false], ShownOf(officer));
        var car = test.World.FindByName("Intro Car")!;
        var start = car.Transform.Position;
        float seconds = 0;
        // Ends as soon as the officers' menu appears. The limit of 30 s keeps a stuck intro from
        // hanging the test and leaves the message below to tell where everything stopped.
        while (!gm.Menus[GameManager.CharacterMenu].Shown && seconds < 30)
        {
            test.Frames();
            seconds += test.FrameTime;
        }
        Assert.True(
            gm.Menus[GameManager.CharacterMenu].Shown,
            $"After {seconds:F1} s the officer was at {officer.Transform.Position}, shown {officer.Shown}; the car at {car.Transform.Position}"
        );
        Assert.True(
            Vector3.Distance(start, car.Transform.Position) > 10,
            $"The car only went to {car.Transform.Position}."
        );
        // The intro has to last between 12 and 16 s, which is also what the wait in the test of
        // the skipped intro relies on.
        Assert.InRange(seconds, 12, 16);
        Assert.Equal([false, true, false], ShownOf(car.FindChild("Body/Drivers")!));

        static bool[] ShownOf(Entity group) => [.. group.Children.ToArray().Select(child => child.Shown)];
    }

    [Fact]
    public void ASkippedIntroGoesStraightToTheTitleAndNeverComesBackForTheOfficers()
    {
        var preferences = new Preferences();
        // CutSceneKey is left unset, so the main menu plays its intro. The tests that set it to 1
        // land on the officers' menu within two frames.
        preferences.SetInt(TitleScreenScript.TrainingDoneKey, 1);
        using var test = new TestWorld(new WorldOptions { Scenes = GameScenes.All, Preferences = preferences });
        test.World.Scenes.Open(GameScenes.MainMenu);
        test.Seconds(3);
        var gm = GameManager.gm!;
        Assert.True(gm.CutScene.Shown, "the intro did not play");

        test.Tap(Control.Space);
        Assert.True(gm.Menus[GameManager.TitleMenu].Shown && !gm.CutScene.Shown, "the skip did not end the intro");
        // The title gives way to the officers by itself once its time is up; the extra 0.2 s puts
        // the check just past that moment.
        test.Seconds(GameManager.TitleMenuSeconds + 0.2f);
        Assert.True(gm.Menus[GameManager.CharacterMenu].Shown);

        // Had the film run on, its car would bring the title up again while the player chose his dog.
        test.Tap(Control.Enter);
        Assert.True(gm.Menus[GameManager.DogMenu].Shown);
        // Longer than the 16 s that the whole intro may take, so an intro still running unseen
        // would have reached its end by now.
        test.Seconds(20);
        Assert.True(gm.Menus[GameManager.DogMenu].Shown, "the intro's end took the player back from the dogs");
    }

    [Fact]
    public void TheSelectionScreensAnswerKeysClicksAndFingers()
    {
        var preferences = new Preferences();
        preferences.SetInt(GameManager.CutSceneKey, 1);
        using var test = new TestWorld(new WorldOptions { Scenes = GameScenes.All, Preferences = preferences });
        test.World.Scenes.Open(GameScenes.MainMenu);
        test.Frames(2);
        var gm = GameManager.gm!;
        Assert.True(Panel(GameManager.CharacterMenu).Shown);

        test.Click(Row(GameManager.CharacterMenu, "Sergeant Okafor"));
        test.Click(Row(GameManager.CharacterMenu, "Upgrade"));
        Assert.Equal(2, gm.currentCharacter);
        // One click on Upgrade takes officer 2 from level 0 to level 1.
        Assert.Equal(1, gm.LevelOf(GameManager.CharacterLevelKey, 2));

        test.Click(Row(GameManager.CharacterMenu, "Choose a dog"));
        Assert.True(Panel(GameManager.DogMenu).Shown);
        test.Click(Row(GameManager.DogMenu, "Anchor"));
        // Comparing the whole list of names also proves that no other dog is on show.
        Assert.Equal(["Anchor"], test.World.FindAll<SkinnedRenderer>().Where(IsDog).Select(dog => dog.Entity.Name));
        test.Tap(Control.PadEast);
        Assert.True(Panel(GameManager.CharacterMenu).Shown);
        // The taps follow one another: the pad's button goes on from the officers to the dogs, and
        // Enter from the dogs to the cars.
        test.Tap(Control.PadSouth, Control.Enter);
        Assert.True(Panel(GameManager.CarMenu).Shown);

        // A touch needs both its beginning and its end on the row to count as a press.
        test.Finger(1, TouchPhase.Began, Row(GameManager.CarMenu, "Interceptor"));
        test.Finger(1, TouchPhase.Ended, Row(GameManager.CarMenu, "Interceptor"));
        Assert.Equal(2, gm.currentCar);
        test.Finger(1, TouchPhase.Began, Row(GameManager.CarMenu, "Back"));
        test.Finger(1, TouchPhase.Ended, Row(GameManager.CarMenu, "Back"));
        Assert.True(Panel(GameManager.DogMenu).Shown);
        test.Tap(Control.Enter);
        // Car 2 was picked but left by way of Back, and the saved choice still reads 0.
        Assert.Equal(0, test.World.Preferences.GetInt(GameManager.SelectedCarKey));
        // Escape goes back from the cars to the dogs, and the two Enters go on to the cars and
        // then to the bikes.
        test.Tap(Control.Escape, Control.Enter, Control.Enter);
        Assert.True(Panel(GameManager.BikeMenu).Shown);
        // Officer 2 was picked at first, but after going back to the officers and on again without
        // a pick it is officer 0.
        Assert.Equal(0, gm.currentCharacter);

        Entity Panel(int index) => gm.Menus[index];

        // IsRunning leaves out the hidden dogs, and the parent's name leaves out animated models
        // that stand elsewhere.
        static bool IsDog(SkinnedRenderer model) =>
            model.IsRunning && model.Entity.Find<Animator>() is not null && model.Entity.Parent?.Name == "Dogs On Show";

        // Finds the button by its entity's name and gives the middle of its place on the screen at
        // the time of the call. Single throws if the panel has no such button or has two.
        Vector2 Row(int panel, string caption) =>
            Panel(panel)
                .FindAllBelow<Button>()
                .Single(button => button.Entity.Name == caption)
                .Entity.Get<Rect>()
                .ScreenBounds.Centre;
    }

    [Fact]
    public void TheTownStartsWithTheOfficerCarAndMotorbikeOnShowWhenTheMenuWasLeft()
    {
        var preferences = new Preferences();
        preferences.SetInt(GameManager.CutSceneKey, 1);
        using var test = new TestWorld(new WorldOptions { Scenes = GameScenes.All, Preferences = preferences });
        test.World.Scenes.Open(GameScenes.MainMenu);
        test.Frames(2);
        var gm = GameManager.gm!;
        // The calls keep to the order of the menus, each screen being opened before a choice is
        // made on it. Officer 2, car 2 and bike 1 are the choices looked for in the town.
        gm.CharacterSelect(2);
        gm.DogSelection();
        gm.Carselection();
        gm.CarSelect(2);
        gm.EnableBikeSelection();
        gm.BikeSelect(1);
        gm.GamePlay();
        // Leaves time for the town to load after GamePlay; the further second lets its level set
        // itself up before the instance is read.
        test.Seconds(3.5f);
        Assert.Equal(GameScenes.City, test.World.Scenes.Current.Name);
        test.Seconds(1);
        var level = GameLevelScript.instance!;
        // One flag for each model in order, so this checks both that the chosen one is shown and
        // that the others are hidden.
        Assert.Equal([false, false, true], level.UnlockedCars.Select(car => car.Shown));
        Assert.Equal([false, true, false], level.UnlockedBikes.Select(bike => bike.Shown));
        var officer = level.Player.Find<SelectedCharacter>()!;
        Assert.Equal([false, false, true], officer.characters.Select(model => model.Shown));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryCarAndMotorbikeTurnsClearOfThePanelsBesideIt(int width, int height)
    {
        var preferences = new Preferences();
        preferences.SetInt(GameManager.CutSceneKey, 1);
        using var test = new TestWorld(new WorldOptions { Scenes = GameScenes.All, Preferences = preferences });
        // Set before the menu opens, so that its panels are laid out for this window from the
        // first frame.
        test.World.Stage.ScreenSize = new(width, height);
        test.World.Scenes.Open(GameScenes.MainMenu);
        test.Frames(2);
        var gm = GameManager.gm!;
        var camera = test.World.FindByName("Showroom Camera")!.Get<Camera>();
        // Ten frames to the second from here on, so that the long turns below take few steps.
        test.FrameTime = 0.1f;

        gm.Carselection();
        test.Seconds(2);
        for (int car = 0; car < gm.Cars.Length; car++)
        {
            gm.CarSelect(car);
            ExpectClear(gm.Menus[GameManager.CarMenu], gm.Cars[car]);
        }
        gm.EnableBikeSelection();
        test.Seconds(2);
        for (int bike = 0; bike < gm.Bikes.Length; bike++)
        {
            gm.BikeSelect(bike);
            ExpectClear(gm.Menus[GameManager.BikeMenu], gm.Bikes[bike]);
        }

        // Once the camera has come round, and through half a turn of the turntable, the model stays out from under the list's rows and the card's bars.
        void ExpectClear(Entity panel, Entity model)
        {
            var buttons = panel
                .FindAllBelow<Button>()
                .Select(button => button.Entity.Get<Rect>().ScreenBounds)
                .ToList();
            // Sorts the buttons by the half of the window they lie in: the list ends at the
            // rightmost edge on the left, the card begins at the leftmost edge on the right. Each
            // half needs at least one button, as Max and Min throw on none.
            float listEdge = buttons.Where(bounds => bounds.Max.X < width / 2).Max(bounds => bounds.Max.X);
            float cardEdge = buttons.Where(bounds => bounds.Min.X > width / 2).Min(bounds => bounds.Min.X);
            // 120 frames of 0.1 s are 12 s of turning, with the width measured anew at each step
            // because it changes with the angle.
            for (int step = 0; step < 120; step++)
            {
                test.Frames();
                var (left, right) = Across(model);
                Assert.True(
                    left > listEdge && right < cardEdge,
                    $"{model.Name} spans {left:F0} to {right:F0} between the rows' edge {listEdge:F0} and the card's {cardEdge:F0}"
                );
            }
        }

        // The pixels that its meshes' boxes, turned with them, take across the window. A rider's box is that of his
        // arms held out, so only the machine itself counts.
        (float Left, float Right) Across(Entity model)
        {
            // Starts the wrong way round so that the first corner measured replaces both values.
            var (left, right) = (float.MaxValue, float.MinValue);
            var meshes = model
                .FindAllBelow<MeshRenderer>()
                .Where(mesh => mesh.IsRunning && mesh is not SkinnedRenderer);
            foreach (var renderer in meshes)
            {
                var box = renderer.Mesh.Bounds;
                // The three bits of the number choose between least and greatest on each axis:
                // corner 5 is binary 101 and takes the greatest x, the least y and the greatest z.
                for (int corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3(
                        (corner & 1) == 0 ? box.Min.X : box.Max.X,
                        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                        (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                    );
                    // The corner is turned with its mesh before it is projected. A box already
                    // squared to the world's axes would come out wider than the model at most
                    // angles.
                    float x = camera.ToScreen(Vector3.Transform(local, renderer.Transform.LocalToWorld)).X;
                    (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
                }
            }
            return (left, right);
        }
    }
}
