/*
 * Checks how raw device events become the state that is read once a frame. Each test feeds events
 * into test.Devices, lets test.Frames turn them into a new state, and reads that through Input.
 * Several events can fall between two frames, and none of them may get lost.
 */
namespace Bayside.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld test = new();

    private InputState Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Fact]
    public void ATapInsideOneFrameIsSeenAsBothPressAndRelease()
    {
        test.Devices.SetButton(Control.E, true);
        test.Devices.SetButton(Control.E, false);
        test.Frames();
        // The button is already up when the frame reads it, so Held is false, yet both edges are
        // reported. They last for this frame only.
        Assert.Equal(new ButtonState(Held: false, Pressed: true, Released: true), Input[Control.E]);
        test.Frames();
        Assert.Equal(default, Input[Control.E]);
    }

    [Fact]
    public void ASwallowedPressStaysHiddenUntilAfterItsRelease()
    {
        test.Devices.SetButton(Control.E, true);
        test.Frames();
        // Swallowing hides the press that is under way, its release included. Only the next press
        // shows again.
        Input.Swallow(Control.E);
        test.Devices.SetButton(Control.E, false);
        test.Frames();
        Assert.Equal(default, Input[Control.E]);

        test.Devices.SetButton(Control.E, true);
        test.Frames();
        Assert.True(Input[Control.E].Pressed);
    }

    [Fact]
    public void AFingerThatLandsAndLiftsInOneFrameIsSeenDoingEach()
    {
        test.Devices.SetTouch(7, TouchPhase.Began, new(10, 10));
        test.Devices.SetTouch(7, TouchPhase.Moved, new(15, 10));
        test.Devices.SetTouch(7, TouchPhase.Ended, new(20, 10));
        test.Devices.SetTouch(8, TouchPhase.Began, new(50, 50));
        test.Frames();
        // Finger 7 has already lifted, but its end is held back a frame so that its beginning can
        // be seen.
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], Input.Touches.ToArray().Select(touch => touch.Phase));
        test.Frames();
        // The delta of 10 covers the move and the lift together, from x = 10 to 20.
        Assert.Equal(
            [new(7, TouchPhase.Ended, new(20, 10), new(10, 0)), new Touch(8, TouchPhase.Resting, new(50, 50), default)],
            Input.Touches.ToArray()
        );
        Assert.Equal(ControlLayout.Touch, Input.Layout);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        test.Devices.SetButton(Control.W, true);
        test.Devices.SetTravel(Control.PadRightTrigger, 0.8f);
        test.Devices.SetStick(Stick.Left, Vector2.UnitX);
        test.Devices.SetTouch(1, TouchPhase.Began, Vector2.One);
        test.Frames();
        test.Devices.ReleaseAll();
        test.Frames();

        Assert.True(Input[Control.W].Released && Input[Control.PadRightTrigger].Released);
        Assert.Equal(Vector2.Zero, Input[Stick.Left]);
        Assert.Equal(TouchPhase.Cancelled, Input.Touches[0].Phase);
    }

    [Fact]
    public void SticksHaveADeadZoneAndKeysSteerGently()
    {
        test.Devices.SetStick(Stick.Left, new(0.1f, 0));
        test.Devices.SetButton(Control.D, true);
        test.Seconds(0.1f);
        // The raw axis jumps to 1 with the key, while the smoothed one is still on its way there.
        Assert.Equal(1, Input.RawAxis(InputState.Horizontal));
        Assert.InRange(Input.Axis(InputState.Horizontal), 0.2f, 0.6f);

        test.Devices.SetButton(Control.D, false);
        test.Seconds(0.2f);
        // The stick is still pushed to 0.1 here, so an exact 0 shows that the dead zone swallows
        // it.
        Assert.Equal(0, Input.Axis(InputState.Horizontal));
    }
}
