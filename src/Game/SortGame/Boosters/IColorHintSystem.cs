namespace Game.SortGame.Boosters;

public interface IColorHintSystem
{
    /// <summary>Whether a hint can be opened without an ad.</summary>
    event Action<bool>? OnAbleToWatchHintChanged;

    event Action? OnHintOpened;

    int FreeHintsCount { get; }

    bool DEV_FreeHints { get; set; }

    int OpenedHintsDuringLevel { get; }

    /// <summary>The hint colours of the board as it stands: a restart may have mixed them.</summary>
    int[] CurrLevelColorHints { get; }

    bool IsFreeHintAvailableAtCurrLevel();

    void TryGetHint();

    void SetBoughtForTutorial();

    bool CanShowHintButton();

    void AddFreeHints(int count);

    void SaveCurrLevelColorHints(int[] colorHints);
}
