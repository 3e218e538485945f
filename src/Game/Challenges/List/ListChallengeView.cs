using Game.Challenges.Tutorials;
using Game.Shared.Configs;
using Nembra.Style;

namespace Game.Challenges.List;

/// <summary>One challenge in a list: its number, and exactly one of its four states.</summary>
public sealed class ListChallengeView : ChallengeView
{
    public const float Height = 124;

    const float NumberSize = 88;

    readonly Image medal = Kit.Disc(Palette.Clay, NumberSize);
    readonly Label challengeLevelNumText = Kit.Label(TextStyles.Hud);
    readonly ListChallengeLockedState lockedState = new();
    readonly ListChallengeUnlockedState unlockedState = new();
    readonly ListChallengePartiallyUnlockedState partiallyUnlockedState = new();
    readonly ListChallengeSkippablePartiallyUnlockedState skippablePartiallyUnlockedState = new();

    [Inject] StackvaleConfigs configs = null!;
    [Inject] ChallengesSaver saver = null!;

    public event Action<string>? ChallengeSelecting;

    public event Action<string>? OnPopupButtonClicked;

    public event Action<string>? OnSkippedForAd;

    public ChallengeViewInitializationData InitializationData { get; private set; } = null!;

    /// <summary>The one that is showing.</summary>
    public ListChallengeState State { get; private set; } = null!;

    ListChallengeState[] States => [lockedState, unlockedState, partiallyUnlockedState, skippablePartiallyUnlockedState];

    bool InvitesToPlay => InitializationData is { IsTutorialOnPlay: false, StarsCount: < 0 }
        && configs.SortTutorialConfig.ChallengesTutorialConfig.ChallengesPageTutorialConfig.IsBumpEnabled;

    [Template("Challenges/" + nameof(ListChallengeView))]
    public static ListChallengeView Build()
    {
        var view = new ListChallengeView();
        view.unlockedState.PlayButton.Clicked += view.StartChallenge;
        view.partiallyUnlockedState.PopupButton.Clicked += view.RequestPopup;
        view.skippablePartiallyUnlockedState.PopupButton.Clicked += view.RequestPopup;
        view.skippablePartiallyUnlockedState.SkipAd.OnAdWatched += view.SkipForAd;

        var beside = new Insets(NumberSize + Gap.Normal + Gap.Tight, 0, Gap.Tight, 0);
        return Kit.Box(Palette.Sand, Gap.Normal).Sized(Size.Content, Height).As(view).Holding(
        [
            view.medal.Pinned(Anchor.Left, (Height - NumberSize) / 2)
                .Holding(view.challengeLevelNumText.Stretched(Gap.Tight / 2)),
            .. view.States.Select(state => state.Body.Stretched(beside).Inactive()),
        ]);
    }

    public override void Initialize(ChallengeViewInitializationData data)
    {
        if (data.IsTutorialOnPlay)
            unlockedState.PlayButton.Node.Attach(new PlayChallengeButton()).AddSubscription();
        Show(data, isBumpUnlocked: true);
    }

    public void InitializeForPopUp(ChallengeViewInitializationData data)
    {
        partiallyUnlockedState.PopupButton.IsInteractable = skippablePartiallyUnlockedState.PopupButton.IsInteractable = false;
        Show(data, isBumpUnlocked: false);
    }

    public void UpdateViewInfo(bool isBumpUnlocked)
    {
        foreach (var state in States)
            state.Disable();
        State = InitializationData switch
        {
            { IsOpenRulePassed: false } => lockedState,
            { PreviousChallengeSaveData.IsPassed: false, WasSkippedForAd: false } data =>
                data.CanSkipForAd ? skippablePartiallyUnlockedState : partiallyUnlockedState,
            _ => unlockedState,
        };
        State.Enable(InitializationData);
        medal.Color = State == unlockedState ? Tone.Pink.Face : Palette.Clay;
        if (State == unlockedState && isBumpUnlocked && InvitesToPlay)
            unlockedState.BumpAnimation.StartAnimation();
    }

    public void StartChallenge() => ChallengeSelecting?.Invoke(InitializationData.ChallengeId);

    public void RequestPopup() => OnPopupButtonClicked?.Invoke(InitializationData.ChallengeId);

    void SkipForAd()
    {
        saver.GetChallengeSave(InitializationData.ChallengeId).WasSkipped = InitializationData.WasSkippedForAd = true;
        saver.SaveChallenges();
        UpdateViewInfo(isBumpUnlocked: true);
        OnSkippedForAd?.Invoke(InitializationData.ChallengeId);
    }

    void Show(ChallengeViewInitializationData data, bool isBumpUnlocked)
    {
        InitializationData = data;
        challengeLevelNumText.Text = $"{data.OrderNumber}";
        UpdateViewInfo(isBumpUnlocked);
    }
}
