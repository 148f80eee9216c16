namespace Bayside.Engine.Services;

/// <summary>What a local advert network is told to get wrong, for trying the game's handling of it.</summary>
[Flags]
public enum LocalFailures
{
    None = 0,

    /// <summary>Initialising reports the network as not ready.</summary>
    Initialise = 1,

    /// <summary>Every load answers with an error.</summary>
    Load = 2,

    /// <summary>Every advert fails to open when shown.</summary>
    Open = 4,
}
