/*
 * Keeps a world's screens in order of height, gives them input and paints them. Screens add and
 * remove themselves as they are enabled and disabled, so the list holds what is up now.
 * HandleInput first surveys that list into the one reach that presses, pointers and navigation
 * share, then runs those three in turn. Paint goes through the same list from lowest to highest
 * and fills the stage's overlay.
 */
namespace Bayside.Engine.Ui;

/// <summary>A world's screens: gives them their input and paints them.</summary>
public sealed class UiSystem
{
    private readonly World world;
    private readonly List<Screen> screens = [];
    private readonly List<WorldPanel> panels = [];
    private readonly Reach reach = new();
    private readonly Presses presses;
    private readonly Pointers pointers;
    private readonly Navigation navigation;
    private Painter? painter;
    private AudioSource? speaker;

    internal UiSystem(World world)
    {
        this.world = world;
        presses = new Presses(world, reach);
        pointers = new Pointers(world, reach, presses);
        navigation = new Navigation(world, reach, presses);
    }

    /// <summary>The topmost menu, if any is up.</summary>
    public Menu? Menu => reach.Menu;

    /// <summary>The widget that Enter or South would press.</summary>
    public Widget? Focused => reach.Menu?.Focused;

    internal Entity? Hovered => pointers.Hovered;

    /// <summary>Plays a sound that outlasts the button that made it, and that button's scene.</summary>
    public void Play(AudioClip clip)
    {
        // Made at the first sound, and again if the last speaker no longer exists.
        if (!speaker.Exists())
            speaker = world.Spawn(new Entity("Interface Sounds") { SurvivesSceneChange = true }).Add(new AudioSource());
        speaker.PlayOnce(clip);
    }

    internal void Add(Screen screen)
    {
        // Searches from the back and passes only higher orders, so equals stay in the order they
        // were added: among 0, 5, 5, 9 a new 5 goes in at index 3.
        int index = screens.Count;
        while (index > 0 && screens[index - 1].Order > screen.Order)
            index--;
        screens.Insert(index, screen);
    }

    internal void Remove(Screen screen) => screens.Remove(screen);

    internal void Add(WorldPanel panel) => panels.Add(panel);

    internal void Remove(WorldPanel panel) => panels.Remove(panel);

    internal void HandleInput()
    {
        Survey();
        presses.CancelLost();
        pointers.Advance();
        navigation.Advance();

        // What was pressed may have opened or closed a menu, and the game must not see a frame of the wrong input.
        if (presses.TakeActivity())
            Survey();
    }

    internal void Paint()
    {
        painter ??= new Painter();
        do
        {
            painter.Atlas.MakeRoom();
            foreach (var panel in panels)
                panel.Paint(painter);
            // Needs its own pass, since a screen that hides others comes after them in the list.
            // With one at order 50, 49 is skipped and 50 still painted.
            int lowestPainted = int.MinValue;
            foreach (var screen in screens)
            {
                if (screen.HidesLowerScreens)
                    lowestPainted = Math.Max(lowestPainted, screen.Order);
            }
            foreach (var screen in screens)
            {
                if (screen.Order < lowestPainted)
                    continue;
                // An equal order does not hide the screen, nor does a menu with no screen above
                // it, as comparing with null gives false.
                if (
                    screen.GivesWayToMenus
                    && Menu is { IsRunning: true } menu
                    && menu.Entity.FindAbove<Screen>()?.Order > screen.Order
                )
                    continue;
                var region = Region.Of(screen.Entity);
                painter.Paint(screen.Entity, region, Screen.PixelsPerUnit(world.Stage.ScreenSize));
            }
            painter.MoveInto(world.Stage.Overlay);
        } while (painter.Atlas.WantsAnotherTry());

        world.Stage.OverlayTextures.Clear();
        world.Stage.OverlayTextures.Add(painter.Atlas.Texture);
    }

    private void Survey()
    {
        reach.Survey(screens);
        navigation.SettleFocus();
        world.Input.IsInMenu = reach.Menu is not null;
        // Read from the list at each survey, so a change of screens takes effect here only at the
        // next one.
        world.Input.PointerCaptured =
            reach.Menu is null
            && !screens.Exists(static screen => screen.FreesPointer)
            && world.Scenes.Current.Layout == ControlLayout.Desk;
    }
}
