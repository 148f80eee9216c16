namespace Bayside.Engine.Storage;

/// <summary>The player's stored progress and choices.</summary>
public sealed class Preferences
{
    public void Save() { }

    internal void Advance(float realSeconds) { }
}
