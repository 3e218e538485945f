using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.SortGame.TopPanel;

/// <summary>
/// A button of the top panel. It subscribes as it wakes, since a level may hide it before its first frame, and it is grey
/// whenever it is not interactable.
/// </summary>
public abstract class TopPanelButton : Component
{
    [Inject] protected ILevelProvider LevelProvider { get; private set; } = null!;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    public Button Button => Node.Require<Button>();

    public void Hide() => Node.IsActive = false;

    public void Show() => Node.IsActive = true;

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
