namespace Bayside.Content.Screens;

/// <summary>Starts the dropdown on its entity at a stored index, and stores each new choice.</summary>
public sealed class StoredChoice(string key) : Component
{
    protected override void OnEnable()
    {
        var dropdown = Entity.Get<Dropdown>();
        dropdown.Value = World.Preferences.GetIndex(key, dropdown.Options.Count);
    }

    protected override void OnWake() => Entity.Get<Dropdown>().Changed += index => World.Preferences.SetInt(key, index);
}
