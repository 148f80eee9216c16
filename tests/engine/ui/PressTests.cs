/*
 * Checks how presses from keys, pads, fingers and the mouse reach a control on the screen, and
 * when they are left to the game instead. Each test builds the same pedal through BuildPedal,
 * works it with the helpers in Hands, and compares the words its handlers wrote to a shared list,
 * in order. A control that is covered or hidden must take no new press, and one already held must
 * be let go.
 */
namespace Bayside.Tests.Engine.Ui;

public class PressTests
{
    /// <summary>
    /// Starts empty for each case, as xUnit makes a new instance of the class for every one.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("covered")]
    [InlineData("window left")]
    public void AHeldShortcutIsLetGoWithoutAClickWhen(string what)
    {
        using var test = new TestWorld(BuildPedal);
        var pedal = test.Named("Pedal");
        pedal.Add(new OnScreenButton(Control.PadWest));
        pedal.Add(new Button { Clicked = () => heard.Add("click") });
        test.Set(Control.E, true);
        Assert.True(test.World.Input[Control.PadWest].Pressed);
        // The shortcut uses up the key: while the pedal has it, the game sees E as untouched.
        Assert.Equal(default, test.World.Input[Control.E]);

        if (what == "hidden")
            pedal.Shown = false;
        else if (what == "destroyed")
            pedal.Destroy();
        else if (what == "covered")
            CoverWithMenu(test);
        else
            test.Devices.ReleaseAll();
        // The key is still down in the first three cases, so it is the loss of the pedal, not a
        // release, that must let go of PadWest within this frame.
        test.Frames();

        Assert.False(test.World.Input[Control.PadWest].Held);
        test.Set(Control.E, false);
        // No case may add "click". A destroyed pedal has no handler left to hear "up", so only its
        // "down" remains.
        Assert.Equal(what == "destroyed" ? ["down"] : ["down", "up"], heard);
    }

    [Fact]
    public void AShortcutWorksOnlyWhileItsControlIsShowingAndUncovered()
    {
        using var test = new TestWorld(BuildPedal);
        test.Tap(Control.PadNorth);
        Assert.Equal(["down", "up"], heard);

        var menu = CoverWithMenu(test);
        test.Tap(Control.E);
        // The menu is taken away too, so that being hidden is the only thing that keeps the pedal
        // from answering.
        menu.Shown = test.Named("Pedal").Shown = false;
        test.Tap(Control.E);

        Assert.Equal(["down", "up"], heard);
        // With no control to take it, the key goes through to the game.
        Assert.True(test.World.Input[Control.E].Pressed);
    }

    [Fact]
    public void AFingerThatSlidesOffAButtonDoesNotClickIt()
    {
        using var test = new TestWorld(BuildPedal, ControlLayout.Touch);
        test.Named("Pedal").Add(new Button { Clicked = () => heard.Add("click") });

        test.Finger(1, TouchPhase.Began, test.Middle("Pedal"));
        // The corner of the window lies outside the pedal, which is 100 units square in the
        // middle. The release is still heard, but does not count as a click.
        test.Finger(1, TouchPhase.Ended, Vector2.Zero);
        test.Click(test.Middle("Pedal"));
        test.Frames();

        Assert.Equal(["down", "up", "down", "up", "click"], heard);
    }

    [Fact]
    public void TheCapturedMouseBelongsToTheGame()
    {
        using var test = new TestWorld(BuildPedal);
        test.Click(test.Middle("Pedal"));

        // The same click does press the pedal under the touch layout; here, under the default one,
        // it goes to the game.
        Assert.Empty(heard);
        Assert.True(test.World.Input[Control.MouseLeft].Pressed);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillHear()
    {
        using var test = new TestWorld(BuildPedal);
        test.Named("Pedal").Add(new Button { Pressed = () => throw new InvalidOperationException("Jammed") });
        test.Tap(Control.E);

        // Exactly one problem may be logged, and the "up" after it shows that the pedal goes on
        // working.
        Assert.Contains("Jammed", Assert.Single(test.TakeProblems()));
        Assert.Equal(["down", "up"], heard);
    }

    /// <summary>
    /// The higher order puts this screen over the pedal's, which keeps the default. The entity is
    /// returned so that a test can hide it again.
    /// </summary>
    private static Entity CoverWithMenu(TestWorld test)
    {
        var menu = test.World.Spawn(new Entity("Menu"));
        menu.Add(new Screen { Order = 1 });
        menu.Add(new Menu());
        return menu;
    }

    private void BuildPedal(Scene scene)
    {
        var pedal = scene.Add("Screen").Add(new Screen()).Entity.AddChild("Pedal");
        pedal.Add(Rect.At(Anchor.Centre, 0, 0, 100, 100));
        pedal.Add(new Shortcut(Control.E, Control.PadNorth));
        pedal.Add(new PointerEvents { Down = _ => heard.Add("down"), Up = _ => heard.Add("up") });
    }
}
