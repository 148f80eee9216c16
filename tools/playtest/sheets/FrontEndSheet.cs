using Bayside.Content.Cutscenes;
using Bayside.Content.Scenes;
using Bayside.Content.Sounds;
using Bayside.Game.Frontend;

namespace Bayside.Playtest;

/// <summary>
/// The game from its start: the title, the loading panel, the main menu's intro as a strip, and the title menu, each
/// selection screen and the loading screen in windows of three shapes; and the menu's music.
/// </summary>
public sealed class FrontEndSheet : Sheet
{
    private const float FrameTime = 1f / Clock.DefaultFrameRate;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    public override string Name => "front-end";

    public override void Make(SheetFolder folder)
    {
        // As for a player who has done the training, whom the title takes to the main menu.
        var trained = new Preferences();
        trained.SetInt(TitleScreenScript.TrainingDoneKey, 1);
        using var game = new StrictWorld(new() { Scenes = GameScenes.All, Preferences = trained }, GameScenes.Startup);
        var world = game.World;
        var screens = Windows.ToDictionary(window => window, _ => new List<Texture>());

        Wait(1);
        Shots("title");
        // Here the menu is built within a frame, so the loading panel is put up for its picture.
        var (title, loading) = (world.FindByName("Title")!, world.Entities.First(entity => entity.Name == "Loading"));
        (title.Shown, loading.Shown) = (false, true);
        Shots("loading the menu");
        (title.Shown, loading.Shown) = (true, false);
        while (world.Scenes.Current.Name != GameScenes.MainMenu)
            game.RunFrame(FrameTime);
        game.RunFrame(FrameTime);
        var gm = GameManager.gm!;

        // Moments of the intro, counted from its start: the walk, the door, the engine, the wheelspin and the drive off.
        float walk = world.FindByName("Intro")!.Get<Reel>().Length - 9;
        float[] moments =
        [
            0.5f,
            walk / 2,
            walk - 0.6f,
            walk + 0.4f,
            walk + 2.5f,
            walk + 4,
            walk + 5.5f,
            walk + 6.5f,
            walk + 6.95f,
        ];
        double start = world.Clock.Now;
        List<Texture> intro = [];
        foreach (float moment in moments)
        {
            Wait(moment - (float)(world.Clock.Now - start));
            intro.Add(game.Photograph($"{moment:F1} s", 640, 360));
        }
        while (!gm.Menus[GameManager.TitleMenu].Shown)
            game.RunFrame(FrameTime);
        Wait(0.4f);
        Shots("title menu");
        while (!gm.Menus[GameManager.CharacterMenu].Shown)
            game.RunFrame(FrameTime);

        Wait(1.5f);
        Shots("officer 1");
        gm.CharacterSelect(1);
        gm.UpgradedCharacter();
        gm.UpgradedCharacter();
        Wait(2.5f);
        Shots("officer 2, upgraded twice");
        gm.DogSelection();
        Wait(1.5f);
        Shots("dog 1");
        gm.SelectDog(1);
        Wait(2);
        Shots("dog 2");
        gm.SelectDog(2);
        Wait(2);
        Shots("dog 3");
        gm.Carselection();
        Wait(2);
        Shots("car 1");
        gm.CarSelect(2);
        Wait(2);
        Shots("car 3");
        gm.EnableBikeSelection();
        Wait(2);
        Shots("motorbike 1");
        gm.BikeSelect(1);
        Wait(2);
        Shots("motorbike 2");
        gm.GamePlay();
        Wait(1);
        Shots("loading the town");

        folder.Save("intro", 3, intro);
        folder.SaveSounds("music", [MenuMusic.Loop], columns: 1);
        foreach (var ((width, height), pictures) in screens)
            folder.Save($"{width}x{height}", width > 1280 ? 2 : 3, pictures);

        void Wait(float seconds)
        {
            for (; seconds > 1e-5f; seconds -= FrameTime)
                game.RunFrame(MathF.Min(seconds, FrameTime));
        }

        void Shots(string caption)
        {
            foreach (var (width, height) in Windows)
                screens[(width, height)].Add(game.Photograph(caption, width, height));
        }
    }
}
