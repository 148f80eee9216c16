namespace Brenlow;

/// <summary>The buttons that choose how a car is steered by touch: 0 buttons, 1 stick, 2 tilt.</summary>
public sealed class ControllSelection : Component
{
    public void SelectControl(int id) => World.Preferences.SetInt(RaceKeys.ControlType, id);

    public void SetFalse(Entity target) => target.Shown = false;

    public void LoadLevel(string levelName) => SceneChange.To(World, levelName);
}
