namespace Game.Shared.Signals;

public sealed record OpenSettingWindow;

/// <param name="SpinNumber">The spins used in this period.</param>
public sealed record OpenRouletteWindow(int SpinNumber, bool IsCurrentlyOnLevel);

/// <param name="SpinNumber">The spins used in this period.</param>
public sealed record CloseRouletteWindow(int SpinNumber);

public sealed record DisableButtons;

public sealed record EnableButtons;

public sealed record HideMainScreenButtons;

public sealed record ShowMainScreenButtons;

public sealed record TryStartTutorials;

public sealed record TextCopied;

public sealed record FadeInFromHome;

public sealed record HardLevelTitleAnimationFinished;
