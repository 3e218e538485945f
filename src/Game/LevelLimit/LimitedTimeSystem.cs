using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.Shared.Support;
using Game.SortGame.Board;
using Nembra.Ads;
using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Signals;

namespace Game.LevelLimit;

/// <summary>
/// The countdown of a standard level. It waits for the first tap on a bottle, halts behind windows, and when it runs out blocks
/// the board and, a moment later, offers the revive.
/// </summary>
public sealed class LimitedTimeSystem(
    SignalBus signalBus,
    ILevelProvider levelProvider,
    IGameStatusProvider gameStatusProvider,
    IAdvertiser advertiser,
    UiBuilder uiBuilder,
    Clock clock) : ILimitedTimeSystem, IInitializable, ITickable
{
    public const string Placement = "Sort_AdditionalTime";

    // Long enough for a winning pour that is in the air to land.
    const float ReviveOfferDelay = 1;

    [Inject] BottleSelection bottleSelection = null!;
    [Inject] BoardMode mode = null!;

    bool awaitsFirstTap;
    bool hasBlockedInput;
    Halts halts;
    Tween? pendingOffer;

    /// <summary>The countdown starts running, for the first time or after a halt.</summary>
    public event Action? Started;

    /// <summary><see cref="TimeLeft"/> has changed.</summary>
    public event Action? Ticked;

    public event Action? ReachedMaxTime;

    public float TimeCount { get; private set; }

    public float MaxTime { get; private set; }

    public float TimeLeft => MaxTime - TimeCount;

    public float TimeLimit => MaxTime;

    public bool Paused { get; private set; } = true;

    /// <summary>The first tap has been made, and the countdown has been neither stopped nor run out since.</summary>
    public bool IsTimerStarted { get; private set; }

    /// <summary>The time revives of this attempt.</summary>
    public int ExtraTimeUsesCount { get; private set; }

    bool AppliesToBoard => mode.IsStandard && levelProvider.IsLimitedByTime();

    public void Initialize()
    {
        bottleSelection.OnBottleHit += _ => OnBottleHit();

        signalBus.Subscribe<LevelStarted>(BeginAttempt);
        signalBus.Subscribe<LevelRestarting>(BeginAttempt);
        signalBus.Subscribe<LevelRestarted>(BeginAttempt);
        signalBus.Subscribe<MoveToLevel>(BeginAttempt);

        signalBus.Subscribe<LevelCompleting>(Stop);
        signalBus.Subscribe<LevelFailing>(Stop);
        signalBus.Subscribe<LevelEnded>(Stop);
        signalBus.Subscribe<OfferRevive>(Stop);
        signalBus.Subscribe<SwitchToBoss>(Stop);
        signalBus.Subscribe<ChallengeLevelStarted>(Stop);

        // On a level with both limits, the offer that stopped the countdown may have been for moves.
        signalBus.Subscribe<DefaultModeReviveUsed>(() => awaitsFirstTap = AppliesToBoard);

        // Some windows, the offers ladder and the sign-up among them, block the board without pausing the game.
        signalBus.Subscribe<BlockInput>(TryPauseTimer);
        signalBus.Subscribe<ResumeInput>(TryPlayTimer);

        signalBus.Subscribe<PauseGame>(OnWindowOpened);
        signalBus.Subscribe<ShopOpened>(OnWindowOpened);
        signalBus.Subscribe<OpenRouletteWindow>(() => Halt(Halts.Wheel));
        signalBus.Subscribe<OpenChallengesWindow>(OnWindowOpened);

        signalBus.Subscribe<ResumeGame>(OnWindowClosed);
        signalBus.Subscribe<ShopClosed>(OnWindowClosed);
        signalBus.Subscribe<CloseRouletteWindow>(() => Lift(Halts.Wheel));
        signalBus.Subscribe<ChallengesListClosed>(OnPauseWindowClosed);
    }

    public void Tick()
    {
        if (Paused)
            return;
        TimeCount = Math.Min(MaxTime, TimeCount + clock.DeltaTime);
        if (TimeCount < MaxTime)
            Ticked?.Invoke();
        else
            RunOut();
    }

    public void TryPauseTimer() => Halt(Halts.InputBlocked);

    public void TryPlayTimer() => Lift(Halts.InputBlocked);

    public void Pause() => Paused = true;

    public void Play()
    {
        (Paused, IsTimerStarted, awaitsFirstTap, halts) = (false, true, false, Halts.None);
        Started?.Invoke();
    }

    public void Init(int maxTime)
    {
        ExtraTimeUsesCount = 0;
        SetLimit(maxTime);
    }

    /// <summary>The seconds replace whatever was left; they are not added to it.</summary>
    public void GiveAdditionalTime(int seconds, bool pauseTimerOnRevive)
    {
        Stop();
        SetLimit(seconds);
        if (pauseTimerOnRevive)
            awaitsFirstTap = true;
        else
            Play();
    }

    public async Task<bool> WatchAdToGiveAdditionalTime(int seconds, bool pauseTimerOnRevive)
    {
        if (!await advertiser.TryWatchRewardedAd(Placement))
            return false;
        GiveAdditionalTime(seconds, pauseTimerOnRevive);
        ExtraTimeUsesCount++;
        signalBus.Fire<TimeReviveUsed>();
        return true;
    }

    void SetLimit(int seconds)
    {
        (TimeCount, MaxTime) = (0, seconds);
        Ticked?.Invoke();
    }

    void Halt(Halts reason)
    {
        if (!IsTimerStarted)
            return;
        halts |= reason;
        Pause();
    }

    void Lift(Halts reason)
    {
        halts &= ~reason;
        if (IsTimerStarted && halts == Halts.None)
            Play();
    }

    void OnWindowOpened() => Halt(Halts.Window);

    void OnWindowClosed() => Lift(Halts.Window);

    void OnBottleHit()
    {
        if (awaitsFirstTap)
            Play();
    }

    // The pause window also closes to make way for the shop or the report form, which resume the game when they are left.
    void OnPauseWindowClosed()
    {
        if (uiBuilder.Find<ShopWindow>() is null && uiBuilder.Find<StackvaleSupportWindow>() is null)
            OnWindowClosed();
    }

    void BeginAttempt()
    {
        Stop();
        if (hasBlockedInput)
        {
            hasBlockedInput = false;
            signalBus.Fire<ResumeInput>();
        }
        if (!AppliesToBoard || !levelProvider.LevelContent.TryGetTimeLimitAmount(out var seconds))
            return;
        Init(seconds);
        awaitsFirstTap = true;
    }

    void Stop()
    {
        (Paused, IsTimerStarted, awaitsFirstTap, halts) = (true, false, false, Halts.None);
        pendingOffer?.Kill();
    }

    void RunOut()
    {
        Stop();
        ReachedMaxTime?.Invoke();
        hasBlockedInput = true;
        signalBus.Fire<BlockInput>();
        pendingOffer = Tween.DelayedCall(this, ReviveOfferDelay, MakeOffer);
    }

    // From here on the block is the failed window's to lift.
    void MakeOffer()
    {
        if (gameStatusProvider.CurrentStatus is { IsPreFinalState: true } or { IsFinalState: true })
            return;
        hasBlockedInput = false;
        signalBus.Fire<OfferRevive>();
    }

    // A warning or an ad break can come and go while something else has blocked the board, and the other way round.
    [Flags]
    enum Halts { None = 0, Window = 1, InputBlocked = 2, Wheel = 4 }
}
