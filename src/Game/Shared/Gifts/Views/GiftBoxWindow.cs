using Game.Shared.CoinFlight;
using Game.Shared.Levels;
using Game.Shared.Rank;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Stages;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Signals;
using RavoltGames.Tools;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Gifts.Views;

/// <summary>The result of a level that has earned a gift. <see cref="GiftBoxOpening"/> says what it shows, and when.</summary>
public sealed partial class GiftBoxWindow : BaseCompletedWindow, IBlocksAdBreaks
{
    // The result is only the way in to the boxes, so it counts and fills quicker than on the plain result.
    const float CountDuration = 0.5f;

    // A glance at the filled bar before the card leaves.
    const float ResultStay = 0.15f;

    // The card shrinks a little as it fades, the way a closing window does, and takes all that it holds with it.
    const float LeaveScale = 0.9f;

    // Long enough for the card to be seen going as a whole, frame after frame, rather than thinning and then gone.
    readonly AlphaFader stageProgressFader = new() { Duration = Motion.Normal };
    readonly AlphaFader rankProgressPanelFader = new() { Duration = Motion.Normal };
    readonly AlphaFader stagedProgressPanelFader = new() { Duration = 3 * Motion.Slow, Ease = Ease.InCubic };
    readonly AlphaFader rewardWindowBottle = new() { Duration = Motion.Normal };

    [Inject] SignalBus signalBus = null!;
    [Inject] IRankSystem rankSystem = null!;
    [Inject] ILevelProvider levelProvider = null!;

    LocalizedText levelText = null!;
    RankPanel rankPanel = null!;
    Image rankGiftIcon = null!;
    StagedProgressPanel stagedProgressPanel = null!;
    RewardCoinsParentChanger rewardCoinsParentChanger = null!;
    GiftBoxView rankGiftBoxView = null!;
    GiftBoxView stageGiftBoxView = null!;
    BottleProposalView bottleProposalView = null!;
    RankUpdated? rankUpdatedInfo;
    Tween? rankFilling;
    bool buttonsNeeded;
    bool isResultLeaving;
    int clicksCount;

    public event Action? FirstAnimationFinished;

    /// <summary>The window closes once so many boxes have been claimed or declined.</summary>
    public int GiftBoxesCount { get; set; }

    /// <summary>Ends once the coins have counted up and the rank's bar has filled, as the card begins to leave.</summary>
    public Task LevelScoresUpdatingTask { get; private set; } = Task.CompletedTask;

    Tween LevelScoreCount => field ??= rankPanel.UpdateLevelScore();

    /// <param name="rankUpdated">Null for a box that was earned before the game was last launched.</param>
    public void InitializeForRankUpdate(RankUpdated? rankUpdated, GiftBoxModel box)
    {
        signalBus.Fire(new ClaimGiftBox(box));
        (rankUpdatedInfo, buttonsNeeded) = (rankUpdated, box.OffersBottleSkin());
        if (rankUpdated is null)
            InitializeRankProgressBar();
        else
            rankPanel.InitViewAfterRankUp(rankUpdated);
        rankGiftIcon.SetActive(true);
        rankGiftBoxView.Initialize(box);
    }

    public void UpdateProgressAfterRankUp()
    {
        if (rankUpdatedInfo is not null)
            rankFilling = rankPanel.UpdateViewAfterRankUp(rankUpdatedInfo);
    }

    public void InitializeRankProgressBar()
    {
        rankPanel.InitViewAfterLevelCompleted();
        LevelScoreCount.OnComplete(() => rankFilling = rankPanel.UpdateViewAfterLevelCompleted());
    }

    public void InitializeForStageGoalReached(GiftBoxModel box)
    {
        var copy = box.DeepCopy();
        signalBus.Fire(new ClaimGiftBox(box));
        stagedProgressPanel.InitializeCompletedProgressBar();
        stageGiftBoxView.Initialize(copy);
    }

    public void InitializeStageProgressBar()
    {
        stagedProgressPanel.InitializeWithoutGift();
        stagedProgressPanelFader.FadeOut();
        InvokeFirstAnimationFinished();
    }

    public TweenSequence StartStageUpdateAnimation()
    {
        var leaving = ResultLeaving;
        ShowRewardWindow();
        HideStageProgress();
        return Tween.Sequence(this).AppendInterval(leaving).Append(stageGiftBoxView.StartGiftAnimation());
    }

    public TweenSequence StartRankUpdateAnimation()
    {
        var leaving = ResultLeaving;
        ClearStage();
        rankGiftBoxView.PlaceBoxAt(rankGiftIcon.Inactive());
        return Tween.Sequence(this).AppendInterval(leaving)
            .Append(buttonsNeeded ? rankGiftBoxView.StartRedRewardedAnimation() : rankGiftBoxView.StartRedSimpleAnimation());
    }

    public void ShowBottleProposal()
    {
        var leaving = ResultLeaving;
        ClearStage();
        Tween.Sequence(this).AppendInterval(leaving).AppendCallback(bottleProposalView.Show);
    }

    public void TryCloseWindow()
    {
        if (++clicksCount < GiftBoxesCount || IsClosing)
            return;
        signalBus.Fire<GiftBoxWindowClosing>();
        rewardCoinsParentChanger.ChangeParent();
        Close();
    }

    public void FirstGiftBoxClaimed() => InvokeFirstAnimationFinished();

    public void InvokeFirstAnimationFinished() => FirstAnimationFinished?.Invoke();

    /// <summary>The gift's stage comes once the result has left: two panels and two titles must never stand in one place.</summary>
    public void ShowRewardWindow() =>
        Tween.Sequence(this).AppendInterval(ResultLeaving).AppendCallback(() => rewardWindowBottle.FadeInIfTransparent());

    public void HideStageProgress()
    {
        // A second fade would start over from where the first has got to, and leave the card standing longer.
        if (!isResultLeaving)
            stageProgressFader.FadeOut();
    }

    public void HideProgressPanel() => rankProgressPanelFader.FadeOut();

    protected override void Start()
    {
        FireSignals();
        levelText.SetParameter($"{levelProvider.CurrentLevelNumber - 1}");
        rankProgressPanelFader.SetActive(rankSystem.IsActive);
        LevelScoresUpdatingTask = ShowResult();
    }

    async Task ShowResult()
    {
        await LevelScoreCount.AsTask();
        // The bar of a plain level begins to fill as the count ends, in a callback of that same tween.
        await Clock.NextFrame();
        if (rankSystem.IsActive && rankFilling is { } filling)
            await filling.AsTask();
        await Clock.Delay(ResultStay);
        if (IsDestroyed)
            return;
        rankPanel.HideTutorialText();
        LeaveResult();
    }

    // Everything on the card fades with it: a part that lingered would stand alone on an empty card.
    void LeaveResult()
    {
        HideStageProgress();
        isResultLeaving = true;
        stageProgressFader.ScaleTo(LeaveScale, stageProgressFader.Duration).Eased(Ease.InOutSine);
    }

    void FireSignals()
    {
        signalBus.Fire<BlockInput>();
        signalBus.Fire<GiftBoxWindowOpening>();
        signalBus.Fire<HideMainScreenButtons>();
    }

    void ClearStage()
    {
        ShowRewardWindow();
        HideStageProgress();
        HideProgressPanel();
    }

    /// <summary>How long the result still takes to fade out once it is asked to.</summary>
    float ResultLeaving => stageProgressFader.CurrentAlpha * stageProgressFader.Duration;
}
