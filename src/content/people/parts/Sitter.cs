namespace Bayside.Content.People;

/// <summary>Who is being modelled, how finely, and into what.</summary>
internal sealed record Sitter(Look Look, Frame Frame, Detail Detail, SkinBuilder Skin);
