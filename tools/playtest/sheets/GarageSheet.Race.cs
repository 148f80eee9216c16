using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Bayside.Content.Screens;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Playtest;

// The race's screens, on a plain grid of cars: the start panel, the countdown, the race display, the pause menu, the
// standings with markers over the cars, and the finish table.
public sealed partial class GarageSheet
{
    private static void ShootRace(StrictWorld game, Action<string> shots, Action<float> wait)
    {
        var world = game.World;
        world.Scenes.Load(RaceStage.Name);
        wait(3.6f);
        shots("race start panel");
        var race = world.Find<Race_Manager>()!;
        race.StartRace_Button();
        race.showLocalPosition = true;
        wait(1.2f);
        shots("countdown 3");
        wait(3);
        shots("countdown go");
        wait(2);
        shots("racing, with markers");
        world.Find<Pause_Menu>()!.Pause();
        wait(0.3f);
        shots("paused");
        world.Find<Pause_Menu>()!.Resume();
        race.Finish_Race();
        wait(1);
        shots("finished");
    }
}
