/*
 * Feeds keys, pad buttons and sticks to the officer's input code and checks what it reports,
 * without the officer himself. Most tests read the properties of LocomotionInputManager after Set
 * has changed the devices and stepped a frame. The last one goes to LocomotionInputAction directly
 * and records its callbacks in a Receiver.
 */
using Kv_ThirdPerson;

namespace Bayside.Tests.Character;

public sealed class OnFootInputTests : IDisposable
{
    private readonly TestWorld test = new(scene => scene.Add("Officer").Add(new LocomotionInputManager()));

    private LocomotionInputManager Input => test.World.Find<LocomotionInputManager>()!;

    public void Dispose() => test.Dispose();

    [Fact]
    public void TwoKeysGiveAFullDiagonalAndOutweighAStick()
    {
        test.Devices.SetStick(Stick.Left, -Vector2.UnitX);
        Set(true, Control.W, Control.D);
        // The diagonal is not normalized: it is (1, 1), with a length of about 1.41. The stick
        // pushed to the left adds nothing until the keys are let go.
        Assert.Equal(Vector2.One, Input.DirectionInput);
        Set(false, Control.W, Control.D);
        Assert.Equal(-Vector2.UnitX, Input.DirectionInput);
    }

    /// <summary>
    /// The order matters: jump, run toggle, drop and sprint, first on the keyboard and then on the
    /// pad.
    /// </summary>
    [Theory]
    [InlineData(Control.Space, Control.Tab, Control.E, Control.RightShift)]
    [InlineData(Control.PadSouth, Control.PadLeftShoulder, Control.PadEast, Control.PadRightTrigger)]
    public void PressesLastOneFrameAndHoldsLast(params Control[] controls)
    {
        Set(true, controls);
        Assert.True(Input is { JumpKeyDown: true, ToggleRun: true, Drop: true, SprintKey: true });
        test.Frames();
        Assert.True(Input is { JumpKeyDown: false, ToggleRun: false, Drop: true, SprintKey: true });
    }

    [Fact]
    public void AKeyHeldFromBeforeMovesHimButPressesNothing()
    {
        Input.Enabled = false;
        Set(true, Control.W, Control.E);
        // Direction is read from what is held now, whereas a button needs a press made while the
        // input is enabled. So W counts at once, and E only after it is released and pressed
        // again.
        Input.Enabled = true;
        test.Frames();
        Assert.True(Input is { DirectionInput.Y: 1, Drop: false, Interaction: false });

        Set(false, Control.E);
        Set(true, Control.E);
        // Set has already stepped one frame, so this makes 30 in all, or half a second at 60
        // frames per second.
        test.Frames(29);
        Assert.True(Input.Drop);
        Assert.Equal(0.5f, Input.InteractionButtonHoldTime, 0.001f);
    }

    [Fact]
    public void AReceiverHearsEachChangeOnceUntilRemoved()
    {
        using var actions = new LocomotionInputAction(test.World.Input) { devices = [DeviceKind.Gamepad] };
        var receiver = new Receiver();
        actions.Locomotion.AddCallbacks(receiver);
        // Adding the same receiver again must not double its calls, and the single removal below
        // has to be enough.
        actions.Locomotion.AddCallbacks(receiver);
        actions.Enable();
        // Tab is ignored because the actions listen to the gamepad alone. One press and release of
        // the pad button accounts for all three calls, and the press after the removal adds none.
        Set(true, Control.PadSouth, Control.Tab);
        Set(false, Control.PadSouth);
        actions.Locomotion.RemoveCallbacks(receiver);
        Set(true, Control.PadSouth);
        Assert.Equal(["Jump", "Jump", "Jump"], receiver.Heard);
    }

    private void Set(bool held, params Control[] controls)
    {
        foreach (var control in controls)
            test.Devices.SetButton(control, held);
        test.Frames();
    }

    private sealed class Receiver : LocomotionInputAction.ILocomotionActions
    {
        public List<string> Heard { get; } = [];

        public void OnMoveInput(InputAction context) => Heard.Add(context.Name);

        public void OnJump(InputAction context) => Heard.Add(context.Name);

        public void OnDrop(InputAction context) => Heard.Add(context.Name);

        public void OnMoveType(InputAction context) => Heard.Add(context.Name);

        public void OnSprintKey(InputAction context) => Heard.Add(context.Name);

        public void OnCameraInput(InputAction context) => Heard.Add(context.Name);

        public void OnInteraction(InputAction context) => Heard.Add(context.Name);
    }
}
