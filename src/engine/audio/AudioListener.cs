namespace Bayside.Engine.Audio;

/// <summary>The player's ears. The one enabled last is used; with none, the active camera hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Audio.Add(this);

    protected override void OnDisable() => World.Audio.Remove(this);
}
