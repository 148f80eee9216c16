namespace Bayside.Playtest;

/// <summary>The game did not do what was expected of it, or logged a warning or an error.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
