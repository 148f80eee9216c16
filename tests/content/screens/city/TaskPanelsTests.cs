/*
 * Tests the task offer, the result panels and the loading screen, along with the texts they show.
 * The constructor builds the panels in a test world and has each answer add a word to a shared
 * list, so tests can check which callbacks ran and in what order. A panel is opened by setting
 * Shown and running frames; answering it must hide it again. The text tests try each headline and
 * description at several screen sizes and compare the stated times with the constants.
 */
using Bayside.Content.Screens;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content.Screens.City;

public sealed class TaskPanelsTests : IDisposable
{
    private readonly List<string> said = [];
    private readonly TestWorld test;
    /// <summary>
    /// Set while the test world builds its scene, so it is ready by the time the constructor
    /// returns.
    /// </summary>
    private TaskPanels panels = null!;

    public TaskPanelsTests() =>
        test = new TestWorld(scene =>
        {
            panels = TaskPanels.Build();
            panels.Accepted = () => said.Add("accepted");
            panels.Declined = () => said.Add("declined");
            panels.Continued = () => said.Add("continued");
            foreach (var screen in panels.Screens)
                scene.Add(screen);
        });

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Pairs the expected answer with the keys to tap in turn. The last row moves the focus off
    /// Accept first, so Enter must press the button that declines.
    /// </summary>
    public static TheoryData<string, Control[]> Ways =>
        new()
        {
            { "accepted", [Control.Enter] },
            { "accepted", [Control.PadSouth] },
            { "declined", [Control.Escape] },
            { "declined", [Control.PadEast] },
            { "declined", [Control.DownArrow, Control.RightArrow, Control.Enter] },
        };

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheOfferIsAnsweredByKeysAndClosesAndTheGameHasThePointerBack(string answer, Control[] keys)
    {
        // Frames run before the offer opens, to show that the game held the pointer to begin with.
        test.Frames();
        Assert.True(test.World.Input.PointerCaptured);
        Offer();
        Assert.False(test.World.Input.PointerCaptured);

        test.Tap(keys);
        Assert.Equal([answer], said);
        Assert.False(panels.Offer.Shown);
        Assert.True(test.World.Input.PointerCaptured);

        // A closed offer must ignore Enter, or the task would be answered twice.
        test.Tap(Control.Enter);
        Assert.Single(said);
    }

    [Fact]
    public void EveryButtonWorksByMouseAndByFinger()
    {
        Offer();
        test.Click(test.Middle("Not now"));
        // Declining closed the offer, so it has to be opened again before Accept can be pressed.
        Offer();
        test.Finger(1, TouchPhase.Began, test.Middle("Accept"));
        test.Finger(1, TouchPhase.Ended, test.Middle("Accept"));

        panels.Completed.Shown = true;
        // Frames must run after Shown is set, so that the button is laid out before its middle is
        // looked up.
        test.Frames();
        test.Click(test.Middle("Continue"));
        panels.Failed.Shown = true;
        test.Frames();
        test.Tap(Control.PadSouth);

        Assert.Equal(["declined", "accepted", "continued", "continued"], said);
        Assert.False(panels.Completed.Shown || panels.Failed.Shown);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryTextFitsItsPanelAtFullSize(int width, int height)
    {
        test.World.Stage.ScreenSize = new(width, height);
        var window = new Bounds2(Vector2.Zero, new(width, height));
        // One index runs through four lists, so the chase lists need at least as many entries as
        // FightHeadlines.
        for (int i = 0; i < TaskTexts.FightHeadlines.Count; i++)
        {
            AssertFits(panels.Offer, TaskTexts.FightHeadlines[i], TaskTexts.FightDetails[i]);
            AssertFits(panels.Offer, TaskTexts.ChaseHeadlines[i], TaskTexts.ChaseDetails[i]);
        }
        AssertFits(panels.Completed);
        AssertFits(panels.Failed);
        AssertFits(panels.Loading);

        // Give both texts or neither: a headline without details would set the description to
        // null. The panel is hidden again at the end so that it does not lie over the next one.
        void AssertFits(Entity screen, string? headline = null, string? details = null)
        {
            if (headline is not null)
                (panels.Headline.Text, panels.Description.Text) = (headline, details!);
            screen.Shown = true;
            test.Paint();
            foreach (var label in screen.FindAllBelow<Label>().Where(label => label.Entity.IsActive))
            {
                Assert.True(
                    label.ShownSize > label.Size * 0.99f,
                    $"'{label.Text}' shrank to {label.ShownSize:0.0} of {label.Size} at {width}x{height}."
                );
                var box = label.Entity.Get<Rect>().ScreenBounds;
                Assert.True(window.Contains(box.Min) && window.Contains(box.Max), $"'{label.Text}' is off screen.");
            }
            screen.Shown = false;
        }
    }

    [Fact]
    public void TheDescriptionsGiveTheTimeThatTheTasksAllow()
    {
        // The times are written out in the texts, so changing a constant without its texts fails
        // here.
        Assert.All(TaskTexts.FightDetails, text => Assert.Contains($"{TaskTexts.FightSeconds} seconds", text));
        Assert.All(TaskTexts.ChaseDetails, text => Assert.Contains($"{TaskTexts.ChaseSeconds} seconds", text));
        // Headlines and details are matched by index, so their counts must agree.
        Assert.Equal(TaskTexts.FightHeadlines.Count, TaskTexts.FightDetails.Count);
        Assert.Equal(TaskTexts.ChaseHeadlines.Count, TaskTexts.ChaseDetails.Count);
    }

    private void Offer()
    {
        panels.Offer.Shown = true;
        test.Frames();
    }
}
