/*
 * Drives the escape menu through simulated keys, pad and mouse, with the on-foot controls in the
 * same scene. The constructor builds a new world for each test case, and the menu's widgets report
 * to one shared list, so a test can compare all changes in the order they came. The tests cover
 * pausing and resuming, both ways of working the rows, and garbage from painting.
 */
using Bayside.Content.Screens;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content.Screens;

public sealed class EscapeMenuTests : IDisposable
{
    /// <summary>
    /// Holds a bool, a float or an int depending on the widget, so expected values must match in
    /// type as well as in number.
    /// </summary>
    private readonly List<object> changes = [];
    private readonly TestWorld test;

    public EscapeMenuTests() =>
        test = new TestWorld(scene =>
        {
            scene.Add(
                OnFootControls.Build(scene.Layout, canJump: true, isFighting: () => false, isAtLedge: () => false)
            );
            scene.Add(
                EscapeMenu.Build(
                    [OnFootControls.List(canJump: true), FightingControls.List],
                    Widgets.Toggle("Shadows", false, on => changes.Add(on)),
                    Widgets.Slider("Volume", 0.5f, volume => changes.Add(MathF.Round(volume, 2))),
                    Widgets.Dropdown("Time", ["Day", "Dusk", "Night"], 0, time => changes.Add(time))
                )
            );
        });

    private InputState Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(Control.Escape, Control.Escape)]
    [InlineData(Control.Escape, Control.Enter)]
    [InlineData(Control.PadStart, Control.PadSouth)]
    [InlineData(Control.PadStart, Control.PadEast)]
    public void ItStopsTheGameAndGivesItBackAsItWas(Control open, Control close)
    {
        // A scale other than 1 shows that closing restores the earlier value and not just normal
        // speed.
        test.World.Clock.Scale = 0.3f;
        test.Set(Control.W, true);
        test.Devices.SetStick(Stick.Left, -Vector2.UnitY);
        test.Tap(open);
        test.Seconds(1);
        Assert.Equal((0, false), (test.World.Clock.Scale, Input.PointerCaptured));
        Assert.Equal((false, Vector2.Zero), (Input[Control.W].Held, Input[Stick.Left]));

        test.Tap(close);
        Assert.Equal((0.3f, true), (test.World.Clock.Scale, Input.PointerCaptured));
        // W is still down and so reads as held again, while the press that closed the menu must
        // not reach the game.
        Assert.Equal((true, default), (Input[Control.W].Held, Input[close]));
    }

    [Fact]
    public void EveryRowWorksByKeys()
    {
        test.Tap(Control.Escape, Control.DownArrow, Control.Enter);
        test.Tap(Control.PadDown, Control.PadRight, Control.Enter);
        // Escape here must close just the open list: the next line goes on working the same
        // dropdown. There, Up from Day wraps round to Night (2), and Left then steps back to 1.
        test.Tap(Control.DownArrow, Control.Enter, Control.Escape);
        test.Tap(Control.Enter, Control.UpArrow, Control.Enter, Control.LeftArrow);
        Assert.Equal([true, 0.55f, 2, 1], changes);

        // Down from Time must pass over the unusable Quit and wrap round to Resume.
        test.Named("Quit").Get<Button>().IsUsable = false;
        test.Tap(Control.DownArrow);
        Assert.Equal("Resume", test.World.Ui.Focused?.Entity.Name);
    }

    [Fact]
    public void EveryRowWorksByMouseAndNoClickReachesTheGame()
    {
        test.Tap(Control.Escape);
        test.Click(test.Middle("Shadows"));
        // A click this far left on the row misses the slider's track and must change nothing.
        test.Click(test.Named("Volume").Get<Rect>().ScreenBounds.At(new(0.1f, 0.5f)));
        test.Click(test.Named("Track").Get<Rect>().ScreenBounds.At(new(0.25f, 0.5f)));
        test.Click(test.Middle("Time"));
        // With the list open, this click may only dismiss it; a second flip of Shadows would add
        // an entry to changes.
        test.Click(test.Middle("Shadows"));
        test.Click(test.Middle("Time"));
        test.Click(test.Middle("Night"));
        Assert.Equal([true, 0.25f, 2], changes);

        test.Click(test.Middle("Resume"));
        Assert.Equal((true, default), (Input.PointerCaptured, Input[Control.MouseLeft]));

        test.Tap(Control.Escape);
        test.Click(test.Middle("Quit"));
        Assert.True(test.World.QuitRequested);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        test.Tap(Control.Escape);
        test.Set(Control.A, true);
        test.Seconds(1);
        // One paint before measuring keeps first-time allocations out of the count.
        test.Paint();

        Garbage.AssertNoneFrom(() =>
        {
            for (int i = 0; i < 30; i++)
                test.Paint();
        });
    }
}
