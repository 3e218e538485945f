using Game.Shared.Pause;
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Game.Shared.Timing;

/// <summary>How long the current attempt has been played.</summary>
public sealed class LevelTimeProvider : InjectableView<LevelTimeProvider>
{
    [Inject] UiBuilder uiBuilder = null!;

    bool hasLevelEnded;

    /// <summary>Seconds of game time.</summary>
    public float Time { get; private set; }

    public bool IsPaused { get; set; }

    protected override void Start()
    {
        Listen<LevelStarted>(Reset);
        Listen<SwitchToBoss>(Reset);
        Listen<ChallengeLevelStarted>(Reset);
        Listen<LevelRestarted>(Reset);
        Listen<LevelEnded>(Stop);
        Listen<BossLevelEnded>(Stop);
        Listen<ShopClosed>(ResumeIfBackOnBoard);
        Listen<ResumeGame>(ResumeIfBackOnBoard);
    }

    protected override void Update()
    {
        if (!IsPaused)
            Time += Clock.DeltaTime;
    }

    void Reset() => (Time, IsPaused, hasLevelEnded) = (0, false, false);

    void Stop() => IsPaused = hasLevelEnded = true;

    // The shop and the report form take the pause window's place, so it is not there to resume when they close.
    void ResumeIfBackOnBoard()
    {
        if (!hasLevelEnded && uiBuilder.Find<PauseWindow>() is null)
            IsPaused = false;
    }
}
