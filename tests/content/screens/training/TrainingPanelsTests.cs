/*
 * Checks that the equipment card words its instructions for the device in use. Each case builds
 * the panels for a layout, may tap a control first, then shows the card and reads its visible
 * labels.
 */
using Bayside.Content.Screens;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content.Screens.Training;

public class TrainingPanelsTests
{
    /// <summary>
    /// The panels need their actions, but these tests press no button, so empty ones will do and
    /// can be shared.
    /// </summary>
    private static readonly TrainingActions Nothing = new(
        () => { },
        () => { },
        () => { },
        () => { },
        () => { },
        () => { }
    );

    // At a desk the card speaks of whatever the player used last; on a touch screen, of taps before any finger is down.
    [Theory]
    [InlineData(ControlLayout.Desk, Control.None, "Press J, K and L")]
    [InlineData(ControlLayout.Desk, Control.PadSouth, "Press right, up and down on the pad")]
    [InlineData(ControlLayout.Touch, Control.None, "Tap each item")]
    public void TheEquipmentCardSpeaksOfTheDeviceInUse(ControlLayout layout, Control used, string begins)
    {
        var panels = new TrainingPanels(Nothing, layout);
        using var test = new TestWorld(
            scene =>
            {
                foreach (var screen in panels.Screens)
                    scene.Add(screen);
            },
            layout
        );
        // The tap comes before the card is shown, so the card must go by the device last used and
        // not by a press it saw itself.
        if (used != Control.None)
            test.Tap(used);
        panels.EquipText.Shown = true;
        test.Frames(2);

        string[] shown =
        [
            .. panels
                .EquipText.FindAllBelow<Label>()
                .Where(label =>
                    label.Entity.IsActive && (label.Text.StartsWith("Press") || label.Text.StartsWith("Tap"))
                )
                .Select(label => label.Text),
        ];
        // Exactly one wording may be visible; a second would mean that another device's text was
        // left on.
        Assert.Single(shown);
        Assert.StartsWith(begins, shown[0]);
    }
}
