namespace Playtest.Bots;

/// <summary>
/// Teaches the <see cref="Bot"/> something for which its usual choice is wrong. Every class that implements this is found by
/// itself, and each bot has an instance of its own.
/// </summary>
public interface IAnswer
{
    /// <summary>Called before each of the bot's turns.</summary>
    /// <returns>True if it has acted or wants the bot to wait, false to leave the turn to the bot.</returns>
    bool TryAnswer(Player player);
}
