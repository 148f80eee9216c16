/*
 * Builds the town's overlay screens during scene setup and ties them to the level's rules through
 * callbacks. Button and menu handlers look up the current GameLevelScript or PopupManager when
 * they run, so a missing instance makes them do nothing. Feeds carries state the other way,
 * copying the rules' task and focus into the clock and pointer on every frame. The black screen
 * and the fader work by being shown: enabling them starts a timed routine that ends by hiding the
 * entity, which readies it for the next showing.
 */
using Bayside.Content.Officer;
using Bayside.Content.Screens;
using Kv_CombatSystem;

namespace Bayside.Content.Scenes;

/// <summary>What the town shows over the game: task panels and their clock, the menu, the veils and the pointer.</summary>
internal sealed record CityPanels(Entity BlackScreen, Entity Fader, OffScreenIndicator Pointer, TaskPanels Tasks)
{
    /// <summary>
    /// Besides returning the panels, this fills the level's pointer and fade fields, with one fader
    /// entity serving both fades. The officer's character must already carry a MeleeFighter, since
    /// its death event is subscribed to here.
    /// </summary>
    public static CityPanels AddTo(Scene scene, GameLevelScript level, OnFoot officer)
    {
        var panels = TaskPanels.Build();
        foreach (var screen in panels.Screens)
            scene.Add(screen);
        panels.Accepted = () => GameLevelScript.instance?.Taskaccepted();
        panels.Continued = () => PopupManager.pm?.continueGameplay();

        var manager = scene
            .Add("Task Panels")
            .Add(
                new PopupManager
                {
                    taskPopup = panels.Offer,
                    TaskHeadlinetext = panels.Headline,
                    Taskdetailstext = panels.Description,
                    TaskCompletedUI = panels.Completed,
                    TaskFailedUI = panels.Failed,
                    LoadingUi = panels.Loading,
                    Headlines = [.. TaskTexts.FightHeadlines],
                    Taskdetails = [.. TaskTexts.FightDetails],
                    chaseHeadlines = [.. TaskTexts.ChaseHeadlines],
                    chaseTaskdetails = [.. TaskTexts.ChaseDetails],
                }
            );
        // The reason is written to the panels first, and only then are the rules told of the
        // death.
        officer.Character.Get<MeleeFighter>().OnDeathEvent += () =>
        {
            panels.SayWhyTheTownRestarts("Knocked out", "Patched up, you are back at the station. Loading the town...");
            PopupManager.pm?.PlayerDie();
        };

        var clock = scene.Add(CityOverlays.TaskTimer());

        // With no level running all three tests are false, so the menu is then neither on foot,
        // driving nor riding.
        var menu = CityMenu.Build(
            isOnFoot: () => GameLevelScript.instance is { IsDriving: false, IsRiding: false },
            isDriving: () => GameLevelScript.instance is { IsDriving: true },
            isRiding: () => GameLevelScript.instance is { IsRiding: true }
        );
        menu.Night = on => Switch(on, l => l.NightMode(), l => l.DayMode());
        menu.Shadows = on => Switch(on, l => l.shadowOn(), l => l.shadowsOff());
        menu.PostProcessing = on => Switch(on, l => l.postOn(), l => l.postOff());
        menu.Buildings = on => Switch(on, l => l.BuildingsOn(), l => l.BuildingsOff());
        menu.MainMenu = () => level.World.Scenes.Load(GameScenes.MainMenuOrYard);
        scene.Add(menu.Root);

        var black = scene.Add(CityOverlays.BlackScreen());
        black.Add(new HideWhenShown());
        var fader = scene.Add(CityOverlays.Fader());
        fader.Add(new FadeWhenShown());
        // Hidden at first, so that a dip begins only when something shows it.
        fader.Shown = false;
        var pointer = scene.Add(CityPointer.Build()).FindBelow<OffScreenIndicator>()!;
        // A starting value only: Feeds replaces it whenever the level reports a focus.
        pointer.From = officer.Character;
        (level.screenIndicator, level.fadeinoutscreen, level.FadeScreen) = (pointer, fader, fader);
        scene.Add("Screen Feeds").Add(new Feeds(clock.Get<TaskClock>(), pointer, manager));
        return new(black, fader, pointer, panels);
    }

    /// <summary>
    /// Picks one of the two actions by the flag and runs it on the current level; without a level
    /// the change is dropped, not kept for later.
    /// </summary>
    private static void Switch(bool on, Action<GameLevelScript> whenOn, Action<GameLevelScript> whenOff)
    {
        if (GameLevelScript.instance is { } level)
            (on ? whenOn : whenOff)(level);
    }

    /// <summary>
    /// Keeps the task clock on the seconds that the rules have left to run, and the pointer on the player and, while a
    /// task runs, off the other offers.
    /// </summary>
    private sealed class Feeds(TaskClock clock, OffScreenIndicator pointer, PopupManager panels) : Component
    {
        protected override void OnFrame()
        {
            var level = GameLevelScript.instance;
            // Null, rather than zero, tells the clock that nothing is being timed, either because
            // no task runs or because there is no level.
            clock.SecondsLeft = panels.isTaskGoingOn ? level?.TaskSecondsLeft : null;
            pointer.Busy = panels.isTaskGoingOn;
            if (level?.PlayerFocus is { } focus)
                pointer.From = focus.Entity;
        }
    }

    /// <summary>Hides a black screen again a moment after it is shown, when what it covered has begun.</summary>
    private sealed class HideWhenShown : Component
    {
        private const float Seconds = 0.8f;

        protected override void OnEnable() => Run(HideSoon());

        private IEnumerator<Wait> HideSoon()
        {
            yield return Wait.RealSeconds(Seconds);
            Entity.Shown = false;
        }
    }

    /// <summary>Dips the screen to black and back whenever it is shown, and then hides itself.</summary>
    private sealed class FadeWhenShown : Component
    {
        private const float Down = 0.4f;
        private const float Black = 1.2f;
        private const float Up = 0.6f;

        protected override void OnEnable() => Run(Dip());

        /// <summary>
        /// Waits 0.4 + 1.2 = 1.6 seconds so that the hold starts once the screen is fully dark,
        /// then 0.6 more so that hiding does not cut off the fade back: 2.2 seconds in all.
        /// </summary>
        private IEnumerator<Wait> Dip()
        {
            var fade = Entity.Get<ScreenFade>();
            fade.FadeOut(Down);
            yield return Wait.RealSeconds(Down + Black);
            fade.FadeIn(Up);
            yield return Wait.RealSeconds(Up);
            Entity.Shown = false;
        }
    }
}
