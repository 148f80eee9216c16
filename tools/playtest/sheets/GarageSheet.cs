/*
 * Plays through the garage's menus as a player would and photographs each state in three window
 * shapes. Make drives one world by calling the menu scripts directly, with Wait running frames
 * between steps and Shots adding a picture to each window's list. The steps depend on one another,
 * as selections, purchases and open panels carry over, so their order matters. ShootRace then
 * takes the same world into the race before the pages are saved.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// The race garage in windows of three shapes: the tracks, a purchase refused and one made, the cars, the looks of a
/// dressed car, and the settings; and the race's screens, from the start panel to the finish table.
/// </summary>
public sealed partial class GarageSheet : Sheet
{
    private const float FrameTime = 1f / Clock.DefaultFrameRate;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    public override string Name => "garage";

    public override void Make(SheetFolder folder)
    {
        // The race stage is added to the game's own scenes because ShootRace later loads it by
        // name.
        using var game = new StrictWorld(
            new() { Scenes = [.. GameScenes.All, new(RaceStage.Name, RaceStage.Build)] },
            GameScenes.Garage
        );
        var world = game.World;
        var screens = Windows.ToDictionary(window => window, _ => new List<Texture>());
        Wait(1.5f);
        Shots("tracks, fresh");

        var levels = world.Find<LevelSelect>()!;
        levels.SelectLevel(2);
        Wait(0.5f);
        Shots("a track for sale");
        levels.BuyLevel();
        Wait(0.3f);
        Shots("too little score");
        // Panels are hidden directly here, by entity name, so that the refusal does not stay over
        // the next pictures.
        Named("Level Purchase").Shown = false;
        levels.SelectLevel(1);
        levels.BuyLevel();
        Wait(0.5f);
        Shots("a track bought");

        levels.SelectLevel(0);
        Wait(1.5f);
        Shots("the first car");
        var cars = world.Find<CarSelect>()!;
        cars.NextCar();
        Wait(1.5f);
        Shots("a car for sale");
        cars.Buy_CurrentCar();
        cars.BuyCar();
        Wait(0.3f);
        Shots("too little score for it");
        Named("Not Enough Score").Shown = false;
        Named("Car Purchase").Shown = false;
        cars.PrevCar();
        Wait(0.5f);

        Named("Car Select").Shown = false;
        Named("Car Looks").Shown = true;
        Wait(1.5f);
        Shots("looks as built");
        world.Find<Select_CarColor>()!.Select_Color(1);
        world.Find<Car_Neon>()!.Select_Neon(2);
        world.Find<Car_Roof>()!.Select_Roof(1);
        world.Find<Car_Spoiler>()!.Select_Spoiler(1);
        world.Find<Custume_Item>()!.Select_Item(1);
        world.Find<Suspension_Loader>()!.Select_Suspension(0.06f);
        Wait(2);
        Shots("dressed");

        Named("Car Looks").Shown = false;
        Named("Level Select").Shown = true;
        Named("Race Settings").Shown = true;
        Wait(1);
        Shots("settings");

        // Comes last because it loads another scene, leaving the garage behind; its pictures join
        // the same lists through the Shots delegate.
        ShootRace(game, Shots, Wait);

        foreach (var ((width, height), pictures) in screens)
            folder.Save($"{width}x{height}", width > 1280 ? 2 : 3, pictures);

        Entity Named(string name) => world.Entities.First(entity => entity.Name == name);

        void Wait(float seconds)
        {
            // Runs whole frames and then one shorter one for the remainder: 2.5 frames' worth runs
            // as 1, 1 and 0.5. The small threshold keeps rounding error from adding a nearly empty
            // frame.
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
