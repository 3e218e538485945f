using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.SortGame.TopPanel;

/// <summary>
/// A button of the top panel. It subscribes as it wakes, since a level may hide it before its first frame, and it is grey
/// whenever it is not interactable. It pops in when shown and fades out when hidden, taking no press as it goes.
/// </summary>
public abstract class TopPanelButton : Component
{
    Tween? leaving;

    [Inject] protected ILevelProvider LevelProvider { get; private set; } = null!;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    public Button Button => Node.Require<Button>();

    /// <summary>Whether it is on its way out, or gone.</summary>
    public bool IsHiding => !Node.IsActive || leaving is { IsAlive: true };

    public void Hide()
    {
        if (IsHiding)
            return;
        if (!Node.IsSeen)
        {
            Node.IsActive = false;
            return;
        }

        var group = Node.GetOrAttach<CanvasGroup>();
        group.IsInteractable = false;
        leaving = group.FadeTo(0, Motion.Quick).Eased(Ease.OutQuad).OnComplete(() =>
        {
            Node.IsActive = false;
            Settle(group);
        });
    }

    public void Show()
    {
        if (leaving is { IsAlive: true })
        {
            leaving.Kill();
            Settle(Node.Require<CanvasGroup>());
            return;
        }

        Node.IsActive = true;
    }

    /// <summary>Shows or hides it at once, for a new board, and ends any fade that an old one began.</summary>
    protected void SetShown(bool isShown)
    {
        if (leaving is { IsAlive: true })
        {
            leaving.Kill();
            Settle(Node.Require<CanvasGroup>());
        }

        Node.IsActive = isShown;
    }

    static void Settle(CanvasGroup group) => (group.Alpha, group.IsInteractable) = (1, true);

    protected static Button Face(Sprite glyph, Tone tone, Action onClick, float delay = 0) =>
        Kit.IconButton(glyph, tone, onClick).PoppingIn(delay);

    /// <summary>Keeps the button off the screen from a boss's start, or from this signal of a challenge, to its end.</summary>
    protected void HideInSpecialLevels<TChallengeBegun>()
    {
        Listen<SwitchToBoss>(Hide);
        Listen<TChallengeBegun>(Hide);
        Listen<BossLevelEnded>(Show);
        Listen<ChallengeLevelCompleted>(Show);
        Listen<ChallengeLevelFailed>(Show);
        Listen<ChallengeLevelClosed>(Show);
    }
}
