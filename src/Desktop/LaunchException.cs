namespace Desktop;

/// <summary>The game cannot start. The message is one plain sentence for the player, in English for the console.</summary>
public sealed class LaunchException(LaunchText text, Exception? cause = null) : Exception(text.In(LaunchText.English), cause)
{
    /// <summary>The same sentence in any language of the game's texts.</summary>
    public LaunchText Text => text;
}
