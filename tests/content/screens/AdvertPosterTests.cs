/*
 * Shows the local network's advert poster in a test world and checks that it freezes the game
 * while up and gives it back afterwards. Each theory case loads one interstitial, lets a second
 * pass, ends it in its own way, then checks the world and the order of events. The network is
 * created by a callback while the world is built, so it can be used only after that.
 */
using Bayside.Content.Screens;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content.Screens;

public sealed class AdvertPosterTests
{
    /// <summary>
    /// Escape, Space and PadSouth must be spelled as in Control, because the switch's default
    /// branch parses the name.
    /// </summary>
    public enum Way
    {
        Escape,
        Space,
        PadSouth,
        Click,
        Finger,
        Waiting,
    }

    [Theory]
    [InlineData(Way.Escape)]
    [InlineData(Way.Space)]
    [InlineData(Way.PadSouth)]
    [InlineData(Way.Click)]
    [InlineData(Way.Finger)]
    [InlineData(Way.Waiting)]
    public void ThePosterHoldsTheGameUntilAnyPressOrFiveRealSeconds(Way way)
    {
        var layout = way == Way.Finger ? ControlLayout.Touch : ControlLayout.Desk;
        LocalAdvertNetwork network = null!;
        using var test = new TestWorld(
            new WorldOptions
            {
                Scenes = [new("Street", scene => scene.Add(EscapeMenu.Build([OnFootControls.List(canJump: true)])))],
                Layout = layout,
                // Answered at once, on the main thread: here only the poster's own behaviour is in question.
                Adverts = world =>
                    network = new LocalAdvertNetwork(world) { Poster = AdvertPoster.Build, Answer = now => now() },
            }
        );
        List<string> events = [];
        IInterstitialAdvert advert = null!;
        // The network answers at once, so advert is already set when the handlers are added below.
        network.LoadInterstitial("unit", new(), (served, _) => advert = served!);
        advert.Opened += () => events.Add("opened");
        advert.Clicked += () => events.Add("clicked");
        advert.Closed += () => events.Add("closed");

        // W goes down before the poster opens, so finding it not held below proves that the poster
        // hides input.
        test.Set(Control.W, true);
        advert.Show();
        test.Seconds(1);
        Assert.Equal(
            (0f, false, false),
            (test.World.Clock.Scale, test.World.Input[Control.W].Held, test.World.Input.PointerCaptured)
        );
        Assert.Equal(["opened"], events);

        switch (way)
        {
            case Way.Click:
                test.Click(test.Middle("Emblem"));
                break;
            case Way.Finger:
                test.Finger(1, TouchPhase.Began, new(300, 300));
                test.Finger(1, TouchPhase.Ended, new(300, 300));
                break;
            case Way.Waiting:
                // With the second already spent this makes 4.9 s; the next 0.2 s makes 5.1 s and
                // passes the limit of five.
                test.Seconds(3.9f);
                Assert.Equal(["opened"], events);
                test.Seconds(0.2f);
                break;
            default:
                test.Tap(Enum.Parse<Control>(way.ToString()));
                break;
        }
        Assert.Null(test.World.FindByName("Advert Poster"));
        // The press that ends the poster must not also open the escape menu.
        Assert.Null(test.World.FindByName("Escape Panel"));
        Assert.Equal(1, test.World.Clock.Scale);
        Assert.Equal(way is Way.Click or Way.Finger ? ["opened", "clicked", "closed"] : ["opened", "closed"], events);
        Assert.False(advert.CanShow());
    }
}
