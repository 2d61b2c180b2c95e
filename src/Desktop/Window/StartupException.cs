namespace Bandbox.Desktop;

/// <summary>The game cannot start. The message is one sentence for the player that says what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
