/*
 * Decides how a colour hint is paid for and opens it. TryGetHint goes straight to ShowHint when
 * the hint is free or bought, and otherwise by way of an ad whose callback ends there too.
 * ShowHint records the level with the saver, so later requests on it are free. The bought flag
 * lasts only until the next LevelStarted.
 */
using Game.Shared.Configs;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Ui;

namespace Game.SortGame.Boosters;

/// <summary>
/// A hint is free on the first few levels where one is opened, then costs a gifted hint, then an ad.
/// Once opened on a level, it stays free there.
/// </summary>
public sealed class ColorHintSystem(
    SignalBus signalBus,
    UiBuilder uiBuilder,
    BoosterAds ads,
    ILevelProvider levelProvider,
    StackvaleConfigs configs,
    ColorHintSaver saver) : IColorHintSystem, IInitializable
{
    public const string Placement = "SortColorsHint";

    bool isHintBought;

    public event Action<bool>? OnAbleToWatchHintChanged;

    public event Action? OnHintOpened;

    public int FreeHintsCount => FreeLevelsLeft > 0 ? FreeLevelsLeft : saver.GetAvailableFreeHints();

    public bool DEV_FreeHints { get; set; }

    public int OpenedHintsDuringLevel { get; private set; }

    public int[] CurrLevelColorHints { get; private set; } = [];

    /// <summary>
    /// Goes below zero, since levels opened by a gift or an ad are recorded too: 3 free with 5
    /// recorded gives -2, and FreeHintsCount then falls back to the gifted stock.
    /// </summary>
    int FreeLevelsLeft => configs.ColorHintConfig.FreeAmount - saver.GetUsedFreeHintsAmount();

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(OnLevelStarted);
        // A restart clears only the count; a hint bought on the level stays bought.
        signalBus.Subscribe<LevelRestarted>(() => OpenedHintsDuringLevel = 0);
        signalBus.Subscribe<ClaimGift>(OnClaimGift);
    }

    public bool IsFreeHintAvailableAtCurrLevel() => saver.IsFreeHintUsedAtCurrLevel() || FreeHintsCount > 0;

    public void TryGetHint()
    {
        if (isHintBought || IsFreeHintAvailableAtCurrLevel())
        {
            // A gifted hint is spent only on a level not yet recorded, once the free levels are
            // gone. This must come before ShowHint, which records the level and would make the
            // test fail.
            if (!saver.IsFreeHintUsedAtCurrLevel() && FreeLevelsLeft <= 0)
                saver.UseFreeHint();
            ShowHint();
        }
        else
        {
            WatchAdToShowHint();
        }
    }

    public void SetBoughtForTutorial() => MarkBought();

    public bool CanShowHintButton() =>
        levelProvider.LevelContent.HintColors is [_, ..]
        && levelProvider.CurrentLevelNumber >= configs.ColorHintConfig.AvailabilityLevel;

    public void AddFreeHints(int count)
    {
        saver.AddFreeHintsForPlayer(count);
        OnAbleToWatchHintChanged?.Invoke(IsFreeHintAvailableAtCurrLevel());
    }

    public void SaveCurrLevelColorHints(int[] colorHints) => CurrLevelColorHints = colorHints;

    void MarkBought()
    {
        isHintBought = true;
        OnAbleToWatchHintChanged?.Invoke(true);
    }

    void WatchAdToShowHint()
    {
        if (ads.IsReady)
            ads.Show(Placement, OnAdShown, keepsHoldIfWatched: true).Forget();
    }

    void OnAdShown(bool isWatched)
    {
        if (!isWatched)
            return;
        MarkBought();
        ShowHint();
    }

    void ShowHint()
    {
        saver.SaveLevelHintUsedAtCurrLevel();
        // A window already open is kept, yet the count and the event still go ahead.
        if (uiBuilder.Find<ColorHintWindow>() is null)
            uiBuilder.CreateWindow<ColorHintWindow>();
        OpenedHintsDuringLevel++;
        OnHintOpened?.Invoke();
    }

    void OnLevelStarted()
    {
        isHintBought = false;
        OnAbleToWatchHintChanged?.Invoke(IsFreeHintAvailableAtCurrLevel());
        OpenedHintsDuringLevel = 0;
    }

    void OnClaimGift(ClaimGift claim)
    {
        if (claim.Gift == GiftType.ColorHint)
            AddFreeHints(claim.Count);
    }
}
