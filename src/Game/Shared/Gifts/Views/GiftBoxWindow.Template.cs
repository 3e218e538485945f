using Game.Shared.CoinFlight;
using Game.Shared.Gifts.Animations;
using Game.Shared.Rank;
using Game.Shared.Results;
using Game.Shared.Stages;
using Nembra.Localization;
using Nembra.Style;

namespace Game.Shared.Gifts.Views;

public sealed partial class GiftBoxWindow
{
    /// <summary>It stands on the result backdrop, which needs no dimming.</summary>
    public override bool TransparentBack => true;

    /// <summary>Its glow dims the whole screen behind it, where the win's celebration then rests.</summary>
    public override bool CoversScreen => true;

    [Template("UI/" + nameof(GiftBoxWindow))]
    static GiftBoxWindow Build() => Kit.Modal<GiftBoxWindow>(window => [Kit.Spilling(window.Content())]);

    ISceneItem[] Content()
    {
        var header = Kit.Title("gift_title", Tone.Pink).At(0, GiftStage.Header);
        stageGiftBoxView = GiftBoxView.Build("gift_stage_caption", Tone.Red, "StageGiftBox");
        rankGiftBoxView = GiftBoxView.Build("gift_rank_caption", Tone.Purple, BottleProposalView.Placement);
        bottleProposalView = BottleProposalView.Build(boxRewardHeader: header);
        stageGiftBoxView.Ended += TryCloseWindow;
        stageGiftBoxView.Ended += FirstGiftBoxClaimed;
        rankGiftBoxView.Ended += TryCloseWindow;
        bottleProposalView.Ended += TryCloseWindow;

        var gradient = Kit.Icon(Art.Glow, Canvas.Size.Y).Tinted(Tone.Purple.Face.WithAlpha(0));
        return
        [
            gradient.With(new GiftBoxWindowAnimator(gradient)),
            Result().With(stageProgressFader),
            new RectNode().Stretched().With(new CanvasGroup { Alpha = 0 }, rewardWindowBottle).Holding(
                Kit.Icon(Art.Rays, Canvas.Size.X * 1.3f).Tinted(Palette.Gold.WithAlpha(0.5f)).Spinning(),
                Kit.Icon(Art.Glow, Canvas.Size.X).Tinted(Palette.Gold.WithAlpha(0.3f)),
                header),
            stageGiftBoxView,
            rankGiftBoxView,
            bottleProposalView,
        ];
    }

    Stack Result()
    {
        var layout = ResultLayout.WithBanner;
        var (title, levelScoreText) = TextNumberIncreaseAnimation.BuildWithTitle(layout, CountDuration);
        var flight = levelScoreText.Node.Add(LevelScoreMovementAnimation.Build(levelScoreText));
        rewardCoinsParentChanger = levelScoreText.As(new RewardCoinsParentChanger(flight));
        rankGiftIcon = GiftBoxAnimator.Picture(Tone.Purple).CenteredOn(Anchor.Right, 0, Gap.Tight).Swaying().Inactive();
        return layout.Panel(
            title,
            levelText = Kit.Label(TextStyles.Heading).As(new LocalizedText("level_completed")),
            stagedProgressPanel = StagedProgressPanel.Build(stageGiftBoxView.Box).With(stagedProgressPanelFader),
            levelScoreText,
            rankPanel = RankPanel.Build(levelScoreText, CountDuration).With(rankProgressPanelFader).Holding(rankGiftIcon));
    }
}
