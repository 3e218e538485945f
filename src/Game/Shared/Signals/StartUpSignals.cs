namespace Game.Shared.Signals;

/// <summary>Configuration and save are applied and the game scene is loaded. Fired once per run.</summary>
public sealed record InitializeHome;

/// <summary>The shop and the notifications are set up; follows <see cref="InitializeHome"/>.</summary>
public sealed record HomeInitialized;

public sealed record InitializeIapStore;

public sealed record AppOpeningDone(TimeSpan AppOpeningDuration);

public sealed record GameSceneLoaded;

public sealed record SessionCountIncremented(int SessionsCount);

public sealed record CheckGameVersion;

public sealed record GameVersionCheckPassed;

public sealed record GameVersionCheckFailed;

/// <summary>The first passing version check after one that failed.</summary>
public sealed record UserUpdatedVersion(string PrevGameVersion, string CurrentGameVersion);
