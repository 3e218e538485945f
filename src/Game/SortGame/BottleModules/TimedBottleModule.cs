using Game.Shared.Pause;
using Game.Shared.Signals;
using Game.SortGame.Bottles;
using Game.SortGame.Levels;
using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Game.SortGame.BottleModules;

/// <summary>Opens and locks the bottle in turn, on a timer that stands still behind the pause and the menus.</summary>
public sealed class TimedBottleModule(BottleModuleTimer timer) : BottleModule
{
    const float CapScaleAnimationDuration = 0.15f;

    static readonly Type[] Pausing =
        [typeof(PauseGame), typeof(ShopOpened), typeof(OpenChallengesWindow), typeof(OpenRouletteWindow)];

    static readonly Type[] Resuming =
        [typeof(ResumeGame), typeof(ShopClosed), typeof(ChallengesListClosed), typeof(CloseRouletteWindow)];

    [Inject] UiBuilder uiBuilder = null!;

    LimitedTimeBottleModuleConfig config = null!;
    Bottle bottle = null!;
    SignalBus? signalBus;
    int currentCyclesCount;
    bool isBottleActive;
    bool isShopOpen;
    bool isGamePaused;
    bool isPausedBySignal;

    /// <summary>Without it no cycle is counted, so the bottle never stops for good.</summary>
    public bool IsStartedWithActiveBottle { get; init; } = true;

    public BottleModuleTimer Timer => timer;

    public override BottleModuleType ModuleType => BottleModuleType.TimedBottle;
    public override bool HasStrictDeactivation => config.TimerCycles < LimitedTimeBottleModuleConfig.EndlessCycles;

    bool HasStoppedForGood => HasStrictDeactivation && currentCyclesCount >= config.TimerCycles;

    public static TimedBottleModule Build(BottleModuleTimer timer) => timer.As(new TimedBottleModule(timer));

    public override void Init(BottleModuleConfig config, Bottle bottle, SignalBus signalBus)
    {
        Unsubscribe();
        (this.config, this.bottle, this.signalBus) = ((LimitedTimeBottleModuleConfig)config, bottle, signalBus);
        currentCyclesCount = 0;
        timer.TimerEnded += OnTimerEnded;
        foreach (var signal in Pausing.Concat(Resuming))
            signalBus.Subscribe(signal, OnPauseSignal);
    }

    public override void StartModule()
    {
        if (IsActive)
            return;
        base.StartModule();
        EnterPhase(config.StartActive);
    }

    public override void StopModule()
    {
        base.StopModule();
        timer.StopTimer();
    }

    // The lid of a locked bottle makes way for the cubes that undo brings back.
    public override void StartRevert() => ScaleLid(0);

    public override void EndRevert() => ScaleLid(1);

    public override bool IsBottleFailedByModule() => HasStoppedForGood && bottle.NotEmpty();

    protected override void Update() => UpdatePause();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        timer.TimerEnded -= OnTimerEnded;
        foreach (var signal in Pausing.Concat(Resuming))
            signalBus?.Unsubscribe(signal, OnPauseSignal);
    }

    // The pause window reports its challenge list closed as it hands over to the shop or the report form.
    // That must not start the timer behind them.
    void OnPauseSignal(object signal)
    {
        isShopOpen = signal is ShopOpened || (isShopOpen && signal is not ShopClosed);
        isGamePaused = signal is PauseGame || (isGamePaused && signal is OpenChallengesWindow or ChallengesListClosed);
        isPausedBySignal = isShopOpen || isGamePaused || Pausing.Contains(signal.GetType());
        UpdatePause();
    }

    // Signals do not tell all: at launch the wheel is asked for before the board exists, and it can open over the pause window.
    void UpdatePause() => timer.SetPause(isPausedBySignal || uiBuilder.Find<IHoldsLevelTime>() is not null);

    void OnTimerEnded()
    {
        if (HasStoppedForGood)
            return;
        EnterPhase(!isBottleActive);
        if (IsStartedWithActiveBottle)
            currentCyclesCount++;
    }

    void EnterPhase(bool isActive)
    {
        isBottleActive = isActive;
        Report(isActive);
        timer.StartTimer(isActive ? config.ActiveSec : config.InactiveSec, isActive, bottle.Bounds.GetCenter());
    }

    void ScaleLid(float scale)
    {
        bottle.BottleCap.ModuleCap.KillTweens();
        bottle.BottleCap.ModuleCap.ScaleTo(scale, CapScaleAnimationDuration);
    }
}
