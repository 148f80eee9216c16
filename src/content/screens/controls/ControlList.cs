namespace Bayside.Content.Screens;

/// <summary>A column of the <see cref="EscapeMenu"/>.</summary>
/// <param name="Applies">Asked when the menu opens; without it the list is always shown. Two fit side by side.</param>
public sealed record ControlList(string Title, IReadOnlyList<ControlRow> Rows, Func<bool>? Applies = null);
