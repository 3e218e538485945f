namespace RavoltGames.Signals;

/// <summary>The board takes no taps until <see cref="ResumeInput"/>.</summary>
public sealed record BlockInput;

public sealed record ResumeInput;

/// <summary>The countdown and the timed bottles stand still until <see cref="ResumeGame"/>.</summary>
public sealed record PauseGame;

public sealed record ResumeGame;
