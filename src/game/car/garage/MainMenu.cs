namespace Brenlow;

/// <summary>The race mode's own menu buttons.</summary>
public sealed class MainMenu : Component
{
    public Entity? Loading;

    public void LoadLevel(string name)
    {
        if (SceneChange.To(World, name))
            Loading?.Shown = true;
    }

    public void Exit() => World.Quit();
}
