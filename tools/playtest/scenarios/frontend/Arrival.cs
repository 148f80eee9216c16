using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>A player who has done the training, from the game's start through its menu, who only waits and presses on.</summary>
public static class Arrival
{
    /// <summary>What a data folder holds once the training has been done.</summary>
    public static IReadOnlyDictionary<string, int> Trained =>
        new Dictionary<string, int> { [Game.Frontend.TitleScreenScript.TrainingDoneKey] = 1 };

    /// <summary>From the start of the game: the title, the main menu's intro, and the officers.</summary>
    public static void ToTheOfficers(Player player)
    {
        PastTheTitle(player, GameScenes.MainMenu);
        MenuToTheOfficers(player);
    }

    /// <summary>The title, for its five seconds, and the scene that it leads to.</summary>
    public static void PastTheTitle(Player player, string leadsTo)
    {
        player.Expect(player.Sees("Title"), "the game did not open on its title");
        player.Until("the title gives way", () => !player.Sees("Title"), within: 6);
        player.ExpectBetween("seconds of the title", (float)player.World.Clock.Now, 4.9f, 5.2f);
        player.Until("the next scene opens", () => player.World.Scenes.Current.Name != GameScenes.Startup, within: 2);
        player.Expect(
            player.World.Scenes.Current.Name == leadsTo,
            $"the title led to {player.World.Scenes.Current.Name}, not {leadsTo}"
        );
    }

    /// <summary>From the main menu's opening: its intro, the title menu, and the officers.</summary>
    public static void MenuToTheOfficers(Player player)
    {
        player.Shot("menu-opens");
        player.Until("the title menu shows", () => player.Sees("Title Menu"), within: 25);
        player.Until("the officers show", () => player.Sees("Officer Selection"), within: 3);
        player.Wait(0.5f);
        player.Shot("officers");
    }

    /// <summary>Takes whatever each screen has on show, by Enter, and goes into the town.</summary>
    public static void StraightOnPatrol(Player player)
    {
        ToTheOfficers(player);
        OnPatrol(player, _ => player.Tap(Control.Enter));
    }

    /// <summary>
    /// From the officers, takes whatever each screen has on show and goes into the town, moving on from each screen
    /// by its way on, whose caption it is given.
    /// </summary>
    public static void OnPatrol(Player player, Action<string> moveOn)
    {
        foreach (
            var (way, next) in (ReadOnlySpan<(string, string)>)
                [
                    ("Choose a dog", "Dog Selection"),
                    ("Choose a car", "Car Selection"),
                    ("Choose a motorbike", "Motorbike Selection"),
                    ("On patrol", "Loading"),
                ]
        )
        {
            moveOn(way);
            player.Until($"the '{next}' screen shows", () => player.Sees(next), within: 1);
            player.Wait(0.3f);
        }
        IntoTown(player);
    }

    /// <summary>From the loading screen, until the town has been on screen for a moment.</summary>
    public static void IntoTown(Player player)
    {
        player.Until("the town opens", () => player.World.Scenes.Current.Name == GameScenes.City, within: 5);
        player.Wait(1);
    }
}
