using Game.Boss;
using Game.Challenges;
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
    [Inject] SignalBus signalBus = null!;
    [Inject] UiBuilder uiBuilder = null!;

    bool hasLevelEnded;

    /// <summary>Seconds of game time.</summary>
    public float Time { get; private set; }

    public bool IsPaused { get; set; }

    protected override void Start()
    {
        signalBus.Subscribe<LevelStarted>(Reset);
        signalBus.Subscribe<SwitchToBoss>(Reset);
        signalBus.Subscribe<ChallengeLevelStarted>(Reset);
        signalBus.Subscribe<LevelRestarted>(Reset);
        signalBus.Subscribe<LevelEnded>(Stop);
        signalBus.Subscribe<BossLevelEnded>(Stop);
        signalBus.Subscribe<ShopClosed>(ResumeIfBackOnBoard);
        signalBus.Subscribe<ResumeGame>(ResumeIfBackOnBoard);
    }

    protected override void Update()
    {
        if (!IsPaused)
            Time += Clock.DeltaTime;
    }

    protected override void OnDestroy()
    {
        signalBus.Unsubscribe<LevelStarted>(Reset);
        signalBus.Unsubscribe<SwitchToBoss>(Reset);
        signalBus.Unsubscribe<ChallengeLevelStarted>(Reset);
        signalBus.Unsubscribe<LevelRestarted>(Reset);
        signalBus.Unsubscribe<LevelEnded>(Stop);
        signalBus.Unsubscribe<BossLevelEnded>(Stop);
        signalBus.Unsubscribe<ShopClosed>(ResumeIfBackOnBoard);
        signalBus.Unsubscribe<ResumeGame>(ResumeIfBackOnBoard);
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
