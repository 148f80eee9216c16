using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Bayside.Game.Frontend;

namespace Bayside.Playtest;

/// <summary>
/// A new player in the tutorial, who does what its cards ask and keeps count of what he saw: each panel and black-out
/// should come once, and the game should never stand still with nothing on screen to start it again.
/// </summary>
public sealed class Trainee(Player player)
{
    /// <summary>The buttons that the tutorial offers, in their order.</summary>
    public static readonly string[] Buttons =
    [
        "Baton Select",
        "Gun Select",
        "Handcuffs Select",
        "Strike",
        "Shoot",
        "Handcuff",
    ];

    /// <summary>Its panels that stop the game until their button.</summary>
    private static readonly string[] Pausing = ["Strike", "Handcuff"];

    private static readonly (string Name, int Times)[] Expected =
    [
        ("Strike Action", 1),
        ("Shoot Action", 1),
        ("Handcuff Action", 1),
        ("Runner", 1),
        ("Black Screen", 3),
    ];

    private readonly Dictionary<string, (bool Was, int Times)> seen = [];

    public World World => player.World;

    /// <summary>Plays on for a time, keeping count meanwhile.</summary>
    public void Wait(float seconds, Action? meanwhile = null) => player.Wait(seconds, () =>
        {
            Watch();
            meanwhile?.Invoke();
        });

    public void Until(string what, Func<bool> holds, float within = 20, Action? meanwhile = null) =>
        player.Until(what, holds, within, () =>
        {
            Watch();
            meanwhile?.Invoke();
        });

    /// <summary>Clicks each button as it is offered, and takes a picture of each step, until he is in the car.</summary>
    public void DoAsAsked(Action<string> press, bool takesShots)
    {
        var driving = World.Find<Driving>()!;
        int next = 0;
        Until(
            "he is at the wheel",
            () => driving.Car is not null,
            within: 90,
            meanwhile: () =>
            {
                foreach (string button in Buttons)
                {
                    if (!player.Sees(button) || World.Clock.Scale > 0 && Pausing.Contains(button) && !Paused())
                        continue;
                    if (takesShots && Array.IndexOf(Buttons, button) >= next)
                    {
                        next = Array.IndexOf(Buttons, button) + 1;
                        player.Shot(button.ToLowerInvariant().Replace(' ', '-'));
                    }
                    press(button);
                    return;
                }
            }
        );
    }

    /// <summary>Out of the gate to the arrow, by the keys unless other hands are given, and on until the main menu has opened.</summary>
    public void DriveToTheArrow(bool takesShots, Func<Player, Motorist, CarHands>? hands = null)
    {
        Until("the drive is offered", () => player.Sees("Drive Card"), within: 6);
        if (takesShots)
            player.Shot("drive");
        var driver = new Motorist(player);
        var working = (hands ?? CarHands.Keys)(player, driver);
        Until(
            "the tutorial ends",
            () => World.Find<GameController>() is { gotonext: true },
            within: 40,
            meanwhile: () =>
            {
                var aim = driver.Position.Z > -99 ? new Vector3(-150.5f, 0, -100) : new Vector3(-150, 0, -112);
                working.Drive(aim, 22);
            }
        );
        working.LetGo();
        if (takesShots)
        {
            Wait(0.6f);
            player.Shot("done");
        }
        Until("the main menu opens", () => World.Scenes.Current.Name == GameScenes.MainMenu, within: 8);
        player.Expect(
            World.Preferences.GetInt(TitleScreenScript.TrainingDoneKey) == 1,
            "the tutorial was not recorded as done"
        );
    }

    /// <summary>Fails unless each panel and black-out came as often as the tutorial has them.</summary>
    public void ExpectEachStepOnce()
    {
        foreach (var (name, times) in Expected)
        {
            int counted = seen.GetValueOrDefault(name).Times;
            player.Expect(counted == times, $"'{name}' came {counted} times, not {times}");
        }
    }

    private bool Paused() => World.Clock.Scale == 0;

    private void Watch()
    {
        if (World.Scenes.Current.Name != GameScenes.Tutorial)
            return;
        foreach (var (name, _) in Expected)
        {
            bool shown = World.FindByName(name) is { IsActive: true };
            var (was, times) = seen.GetValueOrDefault(name);
            seen[name] = (shown, shown && !was ? times + 1 : times);
        }
        bool offered = Pausing.Any(player.Sees) || World.Ui.Menu is not null;
        player.Expect(!Paused() || offered, "the game stands still with nothing on screen to start it again");
    }
}
