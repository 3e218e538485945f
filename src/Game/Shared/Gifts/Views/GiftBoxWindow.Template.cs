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

    // Its glows and rays, the largest pictures that it brings, at their sizes on the canvas.
    static (Sprite Picture, float Size)[] Glows => [(Art.Glow, Canvas.Size.Y), (Art.Rays, Canvas.Size.X * 1.3f), (Art.Glow, Canvas.Size.X)];

    /// <summary>
    /// Has the screen make ahead the glows and rays of the window, which it shows at once from its first frame: made then,
    /// they held that frame back.
    /// </summary>
    public static void Foresee(Screen screen)
    {
        foreach (var (picture, size) in Glows)
            screen.Foresee(picture, new Vector2(size));
    }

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

        var gradient = Kit.Icon(Glows[0].Picture, Glows[0].Size).Tinted(Tone.Purple.Face.WithAlpha(0));
        return
        [
            gradient.With(new GiftBoxWindowAnimator(gradient)),
            Result().With(stageProgressFader),
            new RectNode().Stretched().With(new CanvasGroup { Alpha = 0 }, rewardWindowBottle).Holding(
                Kit.Icon(Glows[1].Picture, Glows[1].Size).Tinted(Palette.Gold.WithAlpha(0.5f)).Spinning(),
                Kit.Icon(Glows[2].Picture, Glows[2].Size).Tinted(Palette.Gold.WithAlpha(0.3f)),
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
