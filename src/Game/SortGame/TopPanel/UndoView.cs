/*
 * Runs the undo button: a press takes back a move or asks for an ad, and the look of the button
 * follows the undo system. A changed count or a new level refreshes it at once, the board's
 * signals one frame later. Each path ends in UpdateInteractivity, which sets the button's state
 * before the badge, because the badge reads it.
 */
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Nembra.Style;

namespace Game.SortGame.TopPanel;

/// <summary>
/// The undo button. It is grey only while undos are stored and there is nothing to take back; with none it offers an ad.
/// </summary>
public sealed class UndoView : TopPanelButton
{
    readonly BoosterPrice price = new();

    [Inject] IUndoSystem undoSystem = null!;
    [Inject] BoardMode mode = null!;

    public static UndoView Build()
    {
        var undo = new UndoView();
        return Face(Glyph.Undo, Tone.Blue, undo.TryUndo).Also(undo.price.PutOn).As(undo);
    }

    public void ShowUndoCount() => Log.Info($"UndoCount {undoSystem.UndoCount}");

    protected override void Awake()
    {
        undoSystem.OnUndoCountChanged += OnUndoCountChanged;
        Listen<DisableButtons>(Hide);
        Listen<LevelCreated>(OnLevelCreated);
        Listen<SortLevelViewReverted>(OnLevelUpdated);
        Listen<SortLevelModelUpdated>(OnLevelUpdated);
        Listen<SortLevelViewUpdated>(OnLevelUpdated);
        Listen<LevelCompleting>(Hide);
        HideInSpecialLevels<ChallengeLevelStarted>();
    }

    protected override void OnDestroy() => undoSystem.OnUndoCountChanged -= OnUndoCountChanged;

    void TryUndo()
    {
        // With no undo stored, a press asks for the ad even when there is no move to take back.
        if (!undoSystem.HaveUndoCount())
            undoSystem.WatchAdToGetUndoes();
        else if (undoSystem.HavePreviousState())
            undoSystem.Undo();
    }

    void OnUndoCountChanged(int count) => UpdateInteractivity();

    void OnLevelCreated()
    {
        TryHide();
        UpdateInteractivity();
    }

    void TryHide() => SetShown(mode.IsStandard && !LevelProvider.IsTutorialLevel());

    void OnLevelUpdated() => UpdateOnceHistoryIsWritten().Forget();

    async Task UpdateOnceHistoryIsWritten()
    {
        // The snapshot is appended in the chain of SortLevelViewUpdated, so a read within that
        // signal could still find the old history.
        await Clock.NextFrame();
        UpdateInteractivity();
    }

    void UpdateInteractivity()
    {
        // With 2 undos and no previous state, both sides are false and the button is grey; with 0
        // undos the right side is true whatever the history holds.
        Button.IsInteractable = undoSystem.HavePreviousState() || !undoSystem.HaveUndoCount();
        UpdateUndoCountView(undoSystem.UndoCount);
    }

    void UpdateUndoCountView(int count)
    {
        // A grey button hides its stock: 3 undos with nothing to take back give a count of 0 and
        // no ad mark.
        price.ShowCount(Button.IsInteractable ? count : 0);
        price.ShowAd(count <= 0);
    }
}
