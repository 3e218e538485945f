/*
 * Builds the node tree of the level result, in one layout for the medium rectangle and one for the
 * banner. Both templates go through Content, which sets the unlock progress and the balance around
 * the main panel. Panel also fills the fields that the rest of the class works with, so the
 * behaviour in Start relies on it having run.
 */
using Game.Challenges.Entry;
using Game.Shared.CoinFlight;
using Game.Shared.Rank;
using Game.Shared.Rewards.Extra;
using Game.Shared.Shop.Buttons;
using Game.Shared.Shop.Views;
using Game.Shared.Stages;
using Nembra.Localization;
using Nembra.Style;

namespace Game.Shared.Results;

public partial class LevelCompletedWindow
{
    [Template("UI/" + nameof(LevelCompletedWindow))]
    static LevelCompletedWindow BuildAboveMrec() =>
        Kit.Modal<LevelCompletedWindow>(window => window.Content(ResultLayout.AboveMrec));

    [Template("UI/" + nameof(LevelCompletedWindowWithBanner))]
    static LevelCompletedWindow BuildWithBanner() =>
        Kit.Modal<LevelCompletedWindowWithBanner>(window => window.Content(ResultLayout.WithBanner));

    ISceneItem[] Content(ResultLayout layout)
    {
        // Built ahead of the list because the bottle bar takes it as its next view; both are
        // pinned to the same spot.
        var challengeProgress = ChallengeUnlockProgress.Build();
        return
        [
            Panel(layout),
            BottleUnlockProgressBar.Build(next: challengeProgress).Pinned(Anchor.TopLeft, Gap.Wide, -Gap.Tight),
            challengeProgress.Pinned(Anchor.TopLeft, Gap.Wide, -Gap.Tight),
            AnimatedOpenShopButton.BuildBalance().Pinned(Anchor.TopRight, -Gap.Wide, -Gap.Wide),
        ];
    }

    Stack Panel(ResultLayout layout)
    {
        // Created before the layout, since its bar and its buttons go to different places in it.
        // The last argument is the window's method that pays out the extra coins.
        offer = new AdditionalCoinsOffer(
            "ExtraFixedCoinsCompletedWindowSort",
            "BonusRouletteCoinsLevelReward",
            layout.OfferButtonSize,
            IncreaseOverallLevelReward);

        var (title, levelScoreText) = TextNumberIncreaseAnimation.BuildWithTitle(layout);
        // The movement animation has to exist before the parent changer, which takes it as an
        // argument. Both hang on the score's node.
        levelScoreMovementAnimation = levelScoreText.Node.Add(LevelScoreMovementAnimation.Build(levelScoreText));
        rewardCoinsParentChanger = levelScoreText.As(new RewardCoinsParentChanger(levelScoreMovementAnimation));
        // Each panel gets a fader of its own, and ShowRank fades the two in together by these
        // indexes.
        rankPanel = RankPanel.Build(levelScoreText).With(alphaFaders[0]);
        stagedProgressPanel = StagedProgressPanel.Build().With(alphaFaders[1]);
        // Two continue buttons are built, and SetUpAdditionalReward leaves one of them active: the
        // delayed one beside an offer, the simple one without.
        return layout.Panel(
            title,
            levelText = Kit.Label(TextStyles.Heading).As(new LocalizedText("level_completed")),
            stagedProgressPanel,
            levelScoreText,
            rankPanel,
            offer.Bar,
            layout.Group(
                offer.Buttons,
                skipAdButton = Kit.Button("continue", Continue, size: layout.DeclineButtonSize).As(new DelayedChoice()),
                simpleContinueButton = Kit.Button("continue", Continue, size: Size.WideButton)));
    }
}
