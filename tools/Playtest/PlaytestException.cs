namespace Playtest;

/// <summary>The game logged an error, or the player cannot go on.</summary>
public sealed class PlaytestException(string message) : Exception(message);
