using System.Text.Json;

namespace Bayside.Engine.Input;

/// <summary>The action maps of one JSON description, bound to a world's input. They start disabled.</summary>
public sealed class ActionAsset
{
    public ActionAsset(InputState input, string json)
    {
        Input = input;
        using var document = JsonDocument.Parse(json);
        Name = document.RootElement.Text("name");
        Maps = [.. document.RootElement.List("maps").Select(map => new ActionMap(this, map))];
        ControlSchemes = [.. document.RootElement.List("controlSchemes").Select(scheme => scheme.Text("name"))];
    }

    public string Name { get; }
    public IReadOnlyList<ActionMap> Maps { get; }
    public IReadOnlyList<string> ControlSchemes { get; }
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>When set, only the bindings of this control scheme count.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only bindings to these devices count.</summary>
    public DeviceKind[]? Devices { get; set; }

    internal InputState Input { get; }

    public ActionMap this[string name] => Maps.Single(map => map.Name == name);

    public InputAction? FindAction(string nameOrId) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId);

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    internal bool Allows(Binding binding) =>
        (BindingMask is null || binding.Group == BindingMask)
        && (Devices is null || Array.IndexOf(Devices, binding.Device) >= 0);
}
