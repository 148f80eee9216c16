/*
 * Merges the bindings that the asset allows into one state, then raises events from it. The map
 * calls Begin when enabled, Update once a frame and End when disabled. A button action merges
 * button states and leaves Value at zero; any other takes the largest vector and counts as held
 * while that is not near zero.
 */
using System.Text.Json;

namespace Bayside.Engine.Input;

/// <summary>Something the player can do, whichever of its bound controls does it. Idle while its map is disabled.</summary>
public sealed class InputAction
{
    private readonly bool isButton;
    private readonly bool isMovement;
    private readonly bool checksInitialState;
    private ButtonState state;
    /// <summary>
    /// Set while a press from before the map was enabled is still being ignored.
    /// </summary>
    private bool awaitsRelease;

    internal InputAction(JsonElement description)
    {
        Name = description.Text("name");
        Id = description.Text("id");
        isButton = description.Text("type") == "Button";
        isMovement = description.Text("expectedControl") == "Delta";
        checksInitialState = description.Flag("initialStateCheck");
        Bindings = [.. description.List("bindings").Select(binding => new Binding(binding))];
    }

    public event Action<InputAction>? Started;

    /// <summary>At a button's press, and at each change of a value that is not at rest.</summary>
    public event Action<InputAction>? Performed;

    public event Action<InputAction>? Canceled;

    public string Name { get; }
    public string Id { get; }
    public IReadOnlyList<Binding> Bindings { get; }

    /// <summary>That of whichever bound control is moved furthest.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => state.Held;
    public bool WasPressed => state.Pressed;
    public bool WasReleased => state.Released;

    public override string ToString() => $"Action '{Name}'";

    /// <summary>A button that is down already when its map is enabled was pressed for something else.</summary>
    internal void Begin(ActionAsset asset)
    {
        // With the initial check on, a control already in use counts at once, so handlers can run
        // inside Enable.
        awaitsRelease = !checksInitialState && ReadButtons(asset).Held;
        if (checksInitialState)
            Update(asset);
    }

    internal void End() => (state, Value) = (default, default);

    internal void Update(ActionAsset asset)
    {
        var previous = Value;
        if (isButton)
        {
            var now = ReadButtons(asset);
            // The old flag is used before it is updated, so the frame of the ignored release is
            // idle too and no Canceled comes without a Started.
            state = awaitsRelease ? default : now;
            awaitsRelease &= now.Held;
        }
        else
        {
            Value = ReadValue(asset);
            // Last frame's press or release must be cleared first, or it would be reported again.
            state.ForgetChanges();
            state.Set(!Value.IsNearZero);
        }

        try
        {
            if (WasPressed)
                Started?.Invoke(this);
            // A value that comes to rest is no longer held, so it raises Canceled and not
            // Performed.
            if (WasPressed || (IsHeld && Value != previous))
                Performed?.Invoke(this);
            if (WasReleased)
                Canceled?.Invoke(this);
        }
        catch (Exception exception)
        {
            // A handler that throws costs this action its remaining events of the frame; the other
            // actions still update.
            asset.Input.Log.Failure(this, exception);
        }
    }

    private ButtonState ReadButtons(ActionAsset asset)
    {
        ButtonState any = default;
        for (int i = 0; i < Bindings.Count; i++)
            any |= asset.Allows(Bindings[i]) ? Bindings[i].ReadButton(asset.Input) : default;
        return any;
    }

    private Vector2 ReadValue(ActionAsset asset)
    {
        var furthest = Vector2.Zero;
        for (int i = 0; i < Bindings.Count; i++)
        {
            var value = asset.Allows(Bindings[i]) ? Bindings[i].ReadVector(asset.Input, isMovement) : Vector2.Zero;
            // Bindings compete instead of adding up; on a tie the earlier one wins.
            if (value.LengthSquared() > furthest.LengthSquared())
                furthest = value;
        }
        return furthest;
    }
}
