using Game.HardLevelTitles;
using Game.LevelLimit;
using Game.Shared.Buttons;
using Game.Shared.Layout;
using Game.Shared.Signals;
using Game.SortGame.Views;
using Nembra.Style;
using RavoltGames.Tools.Providers;

namespace Game.Challenges.Windows;

/// <summary>The game window of a challenge. Its close button lives in the top panel, in the pause button's stead.</summary>
public sealed class ChallengeLimitedMovesWindow : LimitedMovesWindow, IHardLevelIndicatorWindow
{
    [Inject] ChallengesLimitedMovesSystem system = null!;
    [Inject] IProvider<LowPriorityWindowsHolder> holder = null!;

    Image viewContainer = null!;

    public HardLevelIndicatorLoader HardLevelIndicatorLoader { get; } = HardLevelIndicatorLoader.Around(LevelNumber.Build());

    public CloseChallengeButton CloseChallengeButton { get; } = new();

    protected override int MovesLeft => system.MovesLeft;

    public void CloseChallengeLevel()
    {
        if (IsClosing)
            return;
        CloseChallengeButton.CloseChallenge();
        Close();
    }

    protected override void Start()
    {
        base.Start();
        // A revive opens it while the failed window is still there.
        Node.SetParent(holder.Instance!, keepWorldPlacement: false);
        viewContainer.SetActive(system.IsActive);
        system.MovesUpdated += OnMovesUpdated;
    }

    protected override void BeforeClosing() => CloseChallengeButton.Node.Destroy();

    protected override void OnDestroy() => system.MovesUpdated -= OnMovesUpdated;

    [Template("UI/" + nameof(ChallengeLimitedMovesWindow))]
    static ChallengeLimitedMovesWindow Build() => Kit.Overlay<ChallengeLimitedMovesWindow>(window =>
    [
        window.HardLevelIndicatorLoader,
        window.viewContainer = window.Counter(),
        Kit.IconButton(Glyph.Close, Tone.Red, window.CloseChallengeLevel, behaviour: window.CloseChallengeButton)
            .With(new TransportableButton()).PoppingIn(),
    ]);
}

/// <summary>
/// Locked with the other buttons: during the guided pour, and during the winning one, which would otherwise land on a board
/// that no longer counts as a challenge's.
/// </summary>
public sealed class CloseChallengeButton : Button
{
    [Inject] SignalBus signalBus = null!;

    public void CloseChallenge() => signalBus.Fire<ChallengeLevelClosing>();

    public void Disable() => IsInteractable = false;

    public void Enable() => IsInteractable = true;

    protected override void Awake()
    {
        Listen<DisableButtons>(Disable);
        Listen<EnableButtons>(Enable);
    }
}
