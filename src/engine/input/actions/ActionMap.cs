/*
 * Being listed in the input's EnabledMaps is what makes these actions live: Settle calls Update on
 * each listed map, which hands the asset on to its actions. IsEnabled reads that same list, so
 * there is no separate flag to keep in step.
 */
using System.Text.Json;

namespace Bayside.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly ActionAsset asset;
    private readonly InputAction[] actions;

    internal ActionMap(ActionAsset asset, JsonElement description)
    {
        this.asset = asset;
        Name = description.Text("name");
        actions = [.. description.List("actions").Select(action => new InputAction(action))];
    }

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions => actions;
    public bool IsEnabled => asset.Input.EnabledMaps.Contains(this);

    public InputAction this[string name] => actions.Single(action => action.Name == name);

    public void Enable()
    {
        // A second entry in the list would update the actions twice a frame.
        if (IsEnabled)
            return;
        asset.Input.EnabledMaps.Add(this);
        foreach (var action in actions)
            action.Begin(asset);
    }

    public void Disable()
    {
        // Actions go idle here without raising Canceled.
        asset.Input.EnabledMaps.Remove(this);
        foreach (var action in actions)
            action.End();
    }

    internal void Update()
    {
        foreach (var action in actions)
            action.Update(asset);
    }
}
