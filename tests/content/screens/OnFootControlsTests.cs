/*
 * Checks the on-foot controls in their two layouts. The touch test puts several fingers down at
 * once and reads the resulting stick, key and touches from the world's input. The desk test
 * changes a captured flag and looks at which hints are on show.
 */
using Bayside.Content.Screens;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content.Screens;

public class OnFootControlsTests
{
    [Fact]
    public void ThreeFingersMoveSprintAndLookAtOnce()
    {
        using var test = new TestWorld(
            scene =>
                scene.Add(
                    OnFootControls.Build(scene.Layout, canJump: false, isFighting: () => false, isAtLedge: () => false)
                ),
            ControlLayout.Touch
        );
        var input = test.World.Input;
        List<(int, TouchPhase)> looks = [];
        // Notes the finger and the phase of the newest touch at that moment, which shows that the
        // game sees the touch as just begun.
        test.Named("Look Area")
            .Add(new PointerEvents { Down = pointer => looks.Add((pointer.Id, input.Touches[^1].Phase)) });

        test.Finger(1, TouchPhase.Began, test.Middle("Move Stick"));
        test.Finger(2, TouchPhase.Began, test.Middle("Sprint"));
        test.Finger(3, TouchPhase.Began, new(700, 500));
        // A fourth finger lands while the third is still looking, and must not be taken as a
        // second look.
        test.Finger(4, TouchPhase.Began, new(800, 500));
        // A drag of 400 goes far beyond the stick's reach, so the reading must stop at length 1.
        test.Finger(1, TouchPhase.Moved, test.Middle("Move Stick") + new Vector2(0, 400));
        test.Finger(2, TouchPhase.Moved, new(600, 300));

        Assert.Equal([(3, TouchPhase.Began)], looks);
        Assert.Equal((Vector2.UnitY, true), (input[Stick.Left], input[Control.LeftShift].Held));

        // Lifting the stick's finger must centre the stick without letting go of Sprint, which
        // finger 2 still holds.
        test.Finger(1, TouchPhase.Ended, Vector2.Zero);
        Assert.Equal((Vector2.Zero, true), (input[Stick.Left], input[Control.LeftShift].Held));
    }

    [Fact]
    public void TheDeskStripOffersTheDropOnlyAtALedge()
    {
        // The controls get a function that reads this variable, so changing it later takes effect
        // in the following frames.
        bool atLedge = false;
        using var test = new TestWorld(scene =>
            scene.Add(OnFootControls.Build(scene.Layout, canJump: false, () => false, () => atLedge))
        );
        bool Offered(string words) =>
            test.World.Entities.Any(entity => entity.IsActive && entity.Find<Label>()?.Text == words);

        test.Frames();
        Assert.True(Offered("Sprint") && !Offered("Drop down"), "the drop was offered on open ground");
        atLedge = true;
        test.Frames();
        Assert.True(Offered("Sprint") && Offered("Drop down"), "the drop was not offered at a ledge");
    }
}
