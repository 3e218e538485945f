using Nembra.Style;

namespace Game.Shared.Stages;

/// <summary>The stage's bar on a result window.</summary>
public sealed class StagedProgressPanel(GameProgressBar gameProgressBar, ISceneItem? giftBox) : Component
{
    /// <param name="giftBox">An animated box of the window's, which is moved onto the gift point of a finished stage.</param>
    public static StagedProgressPanel Build(CanvasGroup? giftBox = null)
    {
        var bar = GameProgressBar.Build(Size.Track, giftBox);
        return bar.As(new StagedProgressPanel(bar, giftBox));
    }

    public void Initialize() => gameProgressBar.ActivateGlobalProgressBar();

    public void InitializeWithoutGift()
    {
        Initialize();
        giftBox?.SetActive(false);
    }

    public void InitializeCompletedProgressBar() => gameProgressBar.ActivateCompletedProgressBar();
}
