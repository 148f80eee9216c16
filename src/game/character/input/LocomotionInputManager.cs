/*
 * Copies the on-foot actions into properties every frame, so that other components need not know
 * the action asset. OnEnable builds and enables the asset before OnFrame can read it, and
 * OnDisable switches it off. Only the interaction button carries state from frame to frame, in a
 * flag and a timer.
 */
namespace Kv_ThirdPerson;

/// <summary>Reads the on-foot actions into plain values, once a frame.</summary>
public sealed class LocomotionInputManager : Component
{
    private LocomotionInputAction input = null!;
    private bool interactionButtonDown;

    public bool JumpKeyDown { get; private set; }
    public bool Drop { get; private set; }

    /// <summary>A stick gives at most length 1; two keys together give 1.41.</summary>
    public Vector2 DirectionInput { get; private set; }

    /// <summary>
    /// Open to other components, since the touch controller replaces this value later in the same
    /// frame.
    /// </summary>
    public Vector2 CameraInput { get; set; }
    public bool ToggleRun { get; private set; }
    public bool SprintKey { get; private set; }
    public bool Interaction { get; private set; }
    public float InteractionButtonHoldTime { get; private set; }

    /// <summary>Whether the <see cref="Control"/> of that name went down in this frame.</summary>
    public bool IsButtonDown(string? buttonName) => World.Input.Named(buttonName).Pressed;

    public bool IsButtonUp(string? buttonName) => World.Input.Named(buttonName).Released;

    protected override void OnEnable()
    {
        // Built anew each time the component is enabled, so callbacks added to an earlier instance
        // do not carry over.
        input = new LocomotionInputAction(World.Input);
        input.Enable();
    }

    protected override void OnDisable() => input.Disable();

    protected override void OnFrame()
    {
        var actions = input.Locomotion;
        DirectionInput = actions.MoveInput.Value;
        CameraInput = actions.CameraInput.Value;
        JumpKeyDown = actions.Jump.WasPressed;
        // Held actions stay true for as long as the key is down; the WasPressed ones are true only
        // in the frame of the press.
        Drop = actions.Drop.IsHeld;
        ToggleRun = actions.MoveType.WasPressed;
        SprintKey = actions.SprintKey.IsHeld;
        ReadInteraction(actions.Interaction);
    }

    private void ReadInteraction(InputAction action)
    {
        Interaction = action.WasPressed;
        // Remembers the press, because WasPressed is false again in the next frame while the hold
        // must still be timed.
        interactionButtonDown |= Interaction;
        if (!interactionButtonDown)
            return;
        if (action.WasReleased)
        {
            interactionButtonDown = false;
            InteractionButtonHoldTime = 0;
        }
        InteractionButtonHoldTime += Clock.Delta;
    }
}
