namespace Brenlow;

/// <summary>Changes to a scene named by a menu. A name that the game does not have is reported, and nothing changes.</summary>
internal static class SceneChange
{
    public static bool To(World world, string name, bool inBackground = false)
    {
        if (!world.Scenes.All.Any(scene => scene.Name == name))
        {
            world.Log.Warning($"There is no scene named '{name}' to go to.");
            return false;
        }
        if (inBackground)
            world.Scenes.LoadInBackground(name);
        else
            world.Scenes.Load(name);
        return true;
    }
}
