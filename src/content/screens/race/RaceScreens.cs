using Bayside.Content.Sounds;
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What a track tells its race: which level it is, its name, and its grid.</summary>
public sealed record RaceSetup
{
    /// <summary>For the award, from 0.</summary>
    public required int Level { get; init; }

    public required string TrackName { get; init; }

    /// <summary>The player's cars, by the stored car choice.</summary>
    public required Template[] PlayerCars { get; init; }

    /// <summary>The grid, front first; the first place is taken by the player's car.</summary>
    public required Template[] Grid { get; init; }

    public required Transform[] GridSlots { get; init; }

    public int Laps { get; init; } = 3;

    /// <summary>Played under the race, at the stored volume.</summary>
    public AudioClip? Music { get; init; }
}

/// <summary>
/// Everything that a race shows and the race manager that drives it: the start panel, the countdown, the timer, the
/// rev gauge, the lap and place, the standings, the place markers over the cars, the wrong-way warning, the pause
/// menu, the camera switch and the finish table with its award. A track adds them all with <see cref="AddTo"/>.
/// </summary>
public static class RaceScreens
{
    public static Race_Manager AddTo(Scene scene, RaceSetup setup)
    {
        scene.Add("Start-up").Add(new MainUtility());
        var music = scene.Add("Race Music");
        var source = setup.Music is { } clip
            ? music.Add(
                new AudioSource
                {
                    Clip = clip,
                    Loops = true,
                    PlaysOnWake = true,
                }
            )
            : null;
        music.Add(new Load_Settings { music = source });

        var hud = RaceHud.Build(scene.Layout);
        var pause = PausePanel.Build();
        var start = StartPanel.Build(setup);
        var finish = FinishPanel.Build(setup, hud.Root);
        var countdown = Countdown();
        foreach (var screen in (Entity[])[hud.Root, pause.Root, start.Root, finish.Root, countdown.Entity])
            scene.Add(screen);
        hud.PauseButton.Get<Button>().Clicked = pause.Menu.Pause;

        var race = scene
            .Add("Race Manager")
            .Add(
                new Race_Manager
                {
                    levelID = setup.Level,
                    startKey = StartPanel.StartKey,
                    totalLaps = setup.Laps,
                    startUI = start.Root,
                    raceUI = hud.Root,
                    raceFinishUI = finish.Root,
                    positionUI = hud.Standings,
                    playerInfo = hud.Place,
                    lapInfo = hud.Lap,
                    racerInfo = hud.StandingLines,
                    playerPrefabs = setup.PlayerCars,
                    racerPrefabs = setup.Grid,
                    spawnPositions = setup.GridSlots,
                    counter = countdown,
                    finishDisplay = finish.Display,
                }
            );
        start.Button.Get<Button>().Clicked = race.StartRace_Button;
        finish.Display.startButton = start.Button;
        finish.Display.totalScores = start.Score;
        race.Entity.Add(new PlaceMarkers(race));
        return race;
    }

    // The three numbers and the start sign, large in the middle of the screen.
    private static Start_Counter Countdown()
    {
        var signs = new[] { "3", "2", "1", "GO!" }
            .Select(
                (text, i) =>
                    Box(text, Rect.At(Anchor.Centre, 0, 60, 600, 200))
                        .With(
                            new Label(text)
                            {
                                Size = i == 3 ? 150 : 170,
                                Color = i == 3 ? Theme.Accent : Theme.Text,
                                Tracking = 0.04f,
                            }
                        )
            )
            .ToArray();
        var screen = Screen("Countdown", Theme.PromptOrder, signs);
        screen.Add(new AudioSource { Clip = RaceSounds.Count });
        return screen.Add(
            new Start_Counter
            {
                counter_0 = signs[0],
                counter_1 = signs[1],
                counter_2 = signs[2],
                counter_3 = signs[3],
            }
        );
    }
}
