namespace Crumbhollow.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
