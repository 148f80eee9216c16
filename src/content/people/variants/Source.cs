namespace Bayside.Content.People;

/// <summary>What part of a <see cref="Look"/> colours a facet.</summary>
internal enum Source
{
    /// <summary>A colour of its own, such as the whites of the eyes.</summary>
    Own,
    Skin,
    Top,
    Bottom,
    Shoes,
}
