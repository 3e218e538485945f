/*
 * Builds the hint button and keeps its badge and visibility in step with the hint system and the
 * level signals. A press goes to TryGetHint, and the outcome comes back through two events that
 * switch the ad mark and the count. Each new level decides again whether the button is shown.
 */
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Nembra.Style;

namespace Game.SortGame.TopPanel;

/// <summary>The bulb. Its corner shows the free hints left, or that the next one takes an ad.</summary>
public sealed class ColorHintView : TopPanelButton
{
    readonly BoosterPrice price = new();

    [Inject] IColorHintSystem colorHints = null!;
    [Inject] BoardMode mode = null!;

    public static ColorHintView Build()
    {
        var hint = new ColorHintView();
        return Face(Glyph.Hint, Tone.Orange, () => hint.colorHints.TryGetHint()).Also(hint.price.PutOn).As(hint);
    }

    protected override void Awake()
    {
        colorHints.OnAbleToWatchHintChanged += OnAbleToWatchHintChanged;
        colorHints.OnHintOpened += OnHintOpened;
        Listen<LevelCreated>(OnLevelCreated);
        Listen<AddedFreeColorHints>(UpdateCount);
        Listen<DisableButtons>(Hide);
        // This does not undo the Hide above: the node comes back with a new level or the end of a
        // boss or challenge.
        Listen<EnableButtons>(() => Button.IsInteractable = true);
        HideInSpecialLevels<ChallengeSelected>();
    }

    protected override void OnDestroy()
    {
        // The injected system would otherwise keep calling this view through its handlers after
        // the view is gone.
        colorHints.OnAbleToWatchHintChanged -= OnAbleToWatchHintChanged;
        colorHints.OnHintOpened -= OnHintOpened;
    }

    void OnAbleToWatchHintChanged(bool isFree) => price.ShowAd(!isFree);

    void OnHintOpened() => price.ShowCount(0);

    void OnLevelCreated()
    {
        SetShown(mode.IsStandard && colorHints.CanShowHintButton());
        Button.IsInteractable = true;
        UpdateCount();
    }

    void UpdateCount() => price.ShowCount(colorHints.FreeHintsCount);
}
