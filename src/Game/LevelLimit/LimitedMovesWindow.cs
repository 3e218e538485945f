/*
 * Shows how many moves are left in a level. The base window draws the counter and refreshes it
 * from MovesLeft, which a subclass supplies; the standard mode's window reads it from its system
 * and ties the refresh to that system's events. Starts and restarts change the count without
 * raising MovesUpdated, so the window listens for their signals as well.
 */
using Game.HardLevelTitles;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Game.SortGame.Views;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Ui.Animations;

namespace Game.LevelLimit;

/// <summary>Shows the moves left of some mode's limit. Its template holds <see cref="Counter"/>.</summary>
public abstract class LimitedMovesWindow : Window
{
    const int FewMoves = 3;

    readonly LocalizedText movesText = new("moves_left");
    readonly BumpAnimation movesTextBump = new(1.12f, Motion.Quick);

    protected abstract int MovesLeft { get; }

    public void UpdateView()
    {
        movesText.SetParameter($"{MovesLeft}");
        // Set on each refresh in both directions, because granted moves can lift the count again:
        // 3 is red, 4 is white.
        movesText.Label.Color = MovesLeft <= FewMoves ? Tone.Red.Face.Lighter(0.2f) : Color.White;
    }

    public void BumpMovesText() => movesTextBump.AnimateOnce();

    protected Image Counter() =>
        LimitChip.Build(LimitChip.Icon(Art.Moves), Kit.Label(TextStyles.Hud).With(movesText), Size.HalfButton.X)
            .With(movesTextBump);

    /// <summary>The handler for the system's <c>MovesUpdated</c>.</summary>
    protected void OnMovesUpdated()
    {
        UpdateView();
        BumpMovesText();
    }

    protected override void Start()
    {
        UpdateView();
        Listen<LevelRestarted>(UpdateView);
    }
}

/// <summary>The game window of a standard level that is limited in moves.</summary>
public sealed class DefaultModeLimitedMovesWindow : LimitedMovesWindow, IDefaultModeWindow, IHardLevelIndicatorWindow
{
    [Inject] DefaultModeLimitedMovesSystem system = null!;

    public HardLevelIndicatorLoader HardLevelIndicatorLoader { get; } = HardLevelIndicatorLoader.Around(LevelNumber.Build());

    protected override int MovesLeft => system.MovesLeft;

    protected override void Start()
    {
        // The base reads MovesLeft straight away, so the system must have been injected by now.
        base.Start();
        system.MovesUpdated += OnMovesUpdated;
        Listen<LevelStarted>(UpdateView);
    }

    /// <summary>
    /// The system's event would otherwise keep a reference to the destroyed window and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => system.MovesUpdated -= OnMovesUpdated;

    [Template("UI/" + nameof(DefaultModeLimitedMovesWindow))]
    static DefaultModeLimitedMovesWindow Build() =>
        Kit.Overlay<DefaultModeLimitedMovesWindow>(window => [window.HardLevelIndicatorLoader, window.Counter()]);
}
