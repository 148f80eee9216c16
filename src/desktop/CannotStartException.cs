namespace Bayside.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence, for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
