/*
 * Loads an action asset from JSON embedded beside the deriving class and passes lookups, masks and
 * switching on to it. The constructor only loads; callers use Enable and Disable to switch the
 * asset's actions.
 */
using System.Collections;

namespace Bayside.Game;

/// <summary>The actions of the embedded JSON description that has the same name as the deriving class.</summary>
public abstract class InputActionCollection : IEnumerable<InputAction>, IDisposable
{
    protected InputActionCollection(InputState input)
    {
        // GetType gives the class actually being built, so LocomotionInputAction reads
        // "LocomotionInputAction.json" from its own assembly. Renaming the class or the resource
        // alone makes the stream null, and the StreamReader throws.
        using var description = new StreamReader(
            GetType().Assembly.GetManifestResourceStream($"{GetType().Name}.json")!
        );
        asset = new ActionAsset(input, description.ReadToEnd());
    }

    public ActionAsset asset { get; }
    public IReadOnlyList<string> controlSchemes => asset.ControlSchemes;
    public IEnumerable<Binding> bindings => asset.Actions.SelectMany(action => action.Bindings);

    public string? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public DeviceKind[]? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action '{actionNameOrId}'.") : null);

    /// <summary>
    /// Path and id are both tried on each binding; of several that match, the first in action order
    /// wins.
    /// </summary>
    public Binding? FindBinding(string pathOrId) =>
        bindings.FirstOrDefault(binding => binding.Path == pathOrId || binding.Id == pathOrId);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// Only switches the actions off; the asset is kept.
    /// </summary>
    public void Dispose() => Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
