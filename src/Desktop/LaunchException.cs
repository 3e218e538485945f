namespace Desktop;

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
