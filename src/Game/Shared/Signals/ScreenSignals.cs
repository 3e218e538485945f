namespace Game.Shared.Signals;

public sealed record OpenSettingWindow;

public sealed record DisableButtons;

public sealed record EnableButtons;

public sealed record HideMainScreenButtons;

public sealed record ShowMainScreenButtons;

public sealed record TryStartTutorials;

public sealed record TextCopied;

public sealed record FadeInFromHome;

public sealed record HardLevelTitleAnimationFinished;
