namespace Bayside.Engine.Navigation;

/// <summary>How good a place is to stand on, from worst to best.</summary>
internal enum Footing : byte
{
    None,

    /// <summary>Next to a drop or to water.</summary>
    Brink,

    /// <summary>Safe, but too near a wall or a ceiling to plan a path through.</summary>
    Cramped,

    Open,
}
