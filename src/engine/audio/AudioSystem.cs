namespace Bayside.Engine.Audio;

/// <summary>A world's sound sources and its listener.</summary>
public sealed class AudioSystem
{
    internal AudioSystem(World world) { }

    internal void Advance() { }

    internal void RestoreDefaults() { }
}
