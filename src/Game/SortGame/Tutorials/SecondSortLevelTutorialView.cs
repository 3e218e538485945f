using Game.SortGame.Bottles;
using Nembra.Style;
using RavoltGames.Signals;

namespace Game.SortGame.Tutorials;

/// <summary>Teaches that a ball goes only onto its own colour. After the guided pour the markers stay to help.</summary>
public sealed class SecondSortLevelTutorialView() : GuidedSortLevelTutorialView(source: 1, target: 2)
{
    const float HandAboveFoot = 50;

    protected override void Start()
    {
        base.Start();
        TutorialText.SetActive(Config.SecondLevelTutorialConfig.IsPlaceBlocksSameColorTextEnabled);
        SignalBus.Fire<ResumeInput>();
    }

    protected override void TapOn(Bottle bottle) => Hand.PlayTapOnTargetAnimation(bottle.Bounds.GetMinZ(), -HandAboveFoot);

    [Template("UI/" + nameof(SecondSortLevelTutorialView))]
    static SecondSortLevelTutorialView Build() => Kit.Overlay<SecondSortLevelTutorialView>(
        view => [view.BuildText("tutorial_same_color"), TutorialHintsView.Build(), view.Hand], FadingLine());
}
