using System.Runtime.CompilerServices;

namespace Kv_ThirdPerson;

/// <summary>
/// Lends the time scale to one clip playback at a time, for as long as a scene lasts. A scale of 0 means that a menu has
/// frozen the game and will put back what it found, so nothing is claimed, driven or given back until it has.
/// </summary>
internal sealed class SharedTimeScale
{
    private static readonly ConditionalWeakTable<Scene, SharedTimeScale> ByScene = [];

    private readonly World world;
    private readonly Scene scene;

    private SharedTimeScale(World world, Scene scene) => (this.world, this.scene) = (world, scene);

    /// <summary>The key of the playback that drives it, empty for none, and the scale to give back.</summary>
    public KeyValuePair<string, float> Owner { get; private set; } = new("", 1);

    private bool IsFrozen => world.Clock.Scale == 0;

    public static SharedTimeScale Of(World world) =>
        ByScene.GetOrAdd(world.Scenes.Current, static (scene, world) => new(world, scene), world);

    /// <summary>Takes it over, along with the last owner's duty to give it back. Returns the new key, or none while frozen.</summary>
    public string? TryClaim()
    {
        if (IsFrozen)
            return null;
        Owner = new(Guid.NewGuid().ToString(), Owner.Key.Length > 0 ? Owner.Value : world.Clock.Scale);
        return Owner.Key;
    }

    public void Drive(string? key, float factor)
    {
        if (key == Owner.Key && !IsFrozen)
            world.Clock.Scale = Owner.Value * factor;
    }

    public void GiveBack(string? key)
    {
        if (key != Owner.Key || world.Scenes.Current != scene)
            return;
        if (IsFrozen)
        {
            TryAgainNextFrame(key);
            return;
        }
        world.Clock.Scale = Owner.Value;
        Owner = new("", world.Clock.Scale);
    }

    // Through the world, as the playback's own entity may be gone by then.
    private void TryAgainNextFrame(string key) => world.Post(() => GiveBack(key));
}
