using Game.Shared.Signals;

namespace Game.HardLevelTitles;

/// <summary>A game window that shows a level's caption.</summary>
public interface IHardLevelIndicatorWindow
{
    HardLevelIndicatorLoader HardLevelIndicatorLoader { get; }
}

/// <summary>On a hard level, hides the caption until the title has played, then shows it on the hard-level indicator.</summary>
public sealed class HardLevelIndicatorLoader(RectNode levelText) : Component
{
    const float TitleDelay = 0.5f;

    [Inject] HardLevelTitlesSettings settings = null!;
    [Inject] HardLevelTitle hardLevelTitle = null!;

    bool awaitsTitle;

    /// <summary>A loader that takes the caption's place and holds it.</summary>
    public static HardLevelIndicatorLoader Around(ISceneItem caption)
    {
        var text = caption.Rect();
        var place = new RectNode { Size = text.Size, AnchoredPosition = text.AnchoredPosition };
        return place.Holding(text.CenteredOn(Anchor.Center)).As(new HardLevelIndicatorLoader(text));
    }

    protected override void Start()
    {
        if (!hardLevelTitle.IsHardLevelTitleActive())
            return;
        (awaitsTitle, levelText.IsActive) = (true, false);
        Listen<HardLevelTitleAnimationFinished>(ShowIndicator);
        Tween.DelayedCall(this, TitleDelay, hardLevelTitle.ShowTitle);
    }

    void ShowIndicator()
    {
        if (!awaitsTitle)
            return;
        awaitsTitle = false;
        var indicator = Node.Add(Host.Templates.Build(settings.HardLevelIndicatorView)).Require<HardLevelIndicatorView>();
        levelText.SetParent(indicator.AnimatedTarget, keepWorldPlacement: false);
        levelText.Stretched().IsActive = true;
    }
}
