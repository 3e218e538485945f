/*
 * Draws one challenge and swaps between four faces that are built on first use and then kept.
 * Initialize serves the list and InitializeForPopUp the popup; both store the data and go through
 * Show to UpdateViewInfo, which alone picks the face. Presses leave as events that carry the
 * challenge id. The data object is shared with whoever passed it in, and a skip writes to it, so
 * another view of the same object changes at its next UpdateViewInfo.
 */
using Game.Challenges.Tutorials;
using Game.Shared.Configs;
using Nembra.Style;

namespace Game.Challenges.List;

/// <summary>One challenge in a list: its number, and exactly one of its four states.</summary>
public sealed class ListChallengeView : ChallengeView
{
    public const float Height = 124;

    const float NumberSize = 88;

    /// <summary>
    /// The left inset clears the medal and the space around it, so a face never lies under the
    /// number.
    /// </summary>
    static readonly Insets Beside = new(NumberSize + Gap.Normal + Gap.Tight, 0, Gap.Tight, 0);

    readonly Image medal = Kit.Disc(Palette.Clay, NumberSize);
    readonly Label challengeLevelNumText = Kit.Label(TextStyles.Hud);

    // A list holds every challenge, and each shows one face only: the others are built when it first needs them, so that
    // opening the list does not build them all.
    ListChallengeLockedState? lockedState;
    ListChallengeUnlockedState? unlockedState;
    ListChallengePartiallyUnlockedState? partiallyUnlockedState;
    ListChallengeSkippablePartiallyUnlockedState? skippablePartiallyUnlockedState;
    /// <summary>
    /// Remembered because a waiting face may be built after InitializeForPopUp has run;
    /// WirePopupButton applies it to such late ones.
    /// </summary>
    bool arePopupButtonsOff;

    [Inject] StackvaleConfigs configs = null!;
    [Inject] ChallengesSaver saver = null!;

    public event Action<string>? ChallengeSelecting;

    public event Action<string>? OnPopupButtonClicked;

    public event Action<string>? OnSkippedForAd;

    public ChallengeViewInitializationData InitializationData { get; private set; } = null!;

    /// <summary>The one that is showing.</summary>
    public ListChallengeState State { get; private set; } = null!;

    /// <summary>
    /// Reads the fields, not the lazy properties below, so going through the faces builds none of
    /// them. Those not yet built are null.
    /// </summary>
    ListChallengeState?[] States => [lockedState, unlockedState, partiallyUnlockedState, skippablePartiallyUnlockedState];

    ListChallengeLockedState Locked => lockedState ??= Add(new ListChallengeLockedState());

    ListChallengeUnlockedState Unlocked => unlockedState ??= Add(new ListChallengeUnlockedState(), state =>
        state.PlayButton.Clicked += StartChallenge);

    ListChallengePartiallyUnlockedState PartiallyUnlocked => partiallyUnlockedState ??= Add(
        new ListChallengePartiallyUnlockedState(), WirePopupButton);

    ListChallengeSkippablePartiallyUnlockedState SkippablePartiallyUnlocked => skippablePartiallyUnlockedState ??= Add(
        new ListChallengeSkippablePartiallyUnlockedState(), state =>
        {
            WirePopupButton(state);
            state.SkipAd.OnAdWatched += SkipForAd;
        });

    bool InvitesToPlay => InitializationData is { IsTutorialOnPlay: false, StarsCount: < 0 }
        && configs.SortTutorialConfig.ChallengesTutorialConfig.ChallengesPageTutorialConfig.IsBumpEnabled;

    [Template("Challenges/" + nameof(ListChallengeView))]
    public static ListChallengeView Build()
    {
        var view = new ListChallengeView();
        // The medal's left margin is (124 - 88) / 2 = 18, the same as the space above and below
        // it.
        return Kit.Box(Palette.Sand, Gap.Normal).Sized(Size.Content, Height).As(view).Holding(
            view.medal.Pinned(Anchor.Left, (Height - NumberSize) / 2)
                .Holding(view.challengeLevelNumText.Stretched(Gap.Tight / 2)));
    }

    public override void Initialize(ChallengeViewInitializationData data)
    {
        // Asking for Unlocked builds that face even if another will show; Add leaves it inactive
        // until it is picked. The PlayChallengeButton attached here is what
        // OpenFirstChallengeTutorialView searches for.
        if (data.IsTutorialOnPlay)
            Unlocked.PlayButton.Node.Attach(new PlayChallengeButton()).AddSubscription();
        Show(data, isBumpUnlocked: true);
    }

    public void InitializeForPopUp(ChallengeViewInitializationData data)
    {
        // Set before Show, which may build a waiting face. The loop turns off the buttons that
        // already exist, so a press inside the popup cannot ask for the popup again.
        arePopupButtonsOff = true;
        foreach (var state in (ListChallengePartiallyUnlockedState?[])[partiallyUnlockedState, skippablePartiallyUnlockedState])
            state?.PopupButton.IsInteractable = false;
        Show(data, isBumpUnlocked: false);
    }

    public void UpdateViewInfo(bool isBumpUnlocked)
    {
        foreach (var state in States)
            state?.Disable();
        // The order of the cases matters: an open rule not yet passed wins over everything else.
        // Next, an unpassed predecessor makes the challenge wait, unless it was skipped for an ad.
        // The pattern does not match a null PreviousChallengeSaveData, so a challenge without a
        // predecessor falls through to Unlocked.
        State = InitializationData switch
        {
            { IsOpenRulePassed: false } => Locked,
            { PreviousChallengeSaveData.IsPassed: false, WasSkippedForAd: false } data =>
                data.CanSkipForAd ? SkippablePartiallyUnlocked : PartiallyUnlocked,
            _ => Unlocked,
        };
        State.Enable(InitializationData);
        // Compares with the field, since the Unlocked property would build the face merely to
        // compare it.
        medal.Color = State == unlockedState ? Tone.Pink.Face : Palette.Clay;
        if (State == unlockedState && isBumpUnlocked && InvitesToPlay)
            unlockedState!.BumpAnimation.StartAnimation();
    }

    public void StartChallenge() => ChallengeSelecting?.Invoke(InitializationData.ChallengeId);

    public void RequestPopup() => OnPopupButtonClicked?.Invoke(InitializationData.ChallengeId);

    void SkipForAd()
    {
        // The saved record keeps the skip for later sessions, and the flag in the data makes the
        // redraw below pick Unlocked. The event goes out last, so its handlers find both already
        // set.
        saver.GetChallengeSave(InitializationData.ChallengeId).WasSkipped = InitializationData.WasSkippedForAd = true;
        saver.SaveChallenges();
        UpdateViewInfo(isBumpUnlocked: true);
        OnSkippedForAd?.Invoke(InitializationData.ChallengeId);
    }

    T Add<T>(T state, Action<T>? wire = null) where T : ListChallengeState
    {
        wire?.Invoke(state);
        Node.Add(state.Body.Stretched(Beside).Inactive());
        return state;
    }

    void WirePopupButton(ListChallengePartiallyUnlockedState state)
    {
        state.PopupButton.Clicked += RequestPopup;
        if (arePopupButtonsOff)
            state.PopupButton.IsInteractable = false;
    }

    void Show(ChallengeViewInitializationData data, bool isBumpUnlocked)
    {
        InitializationData = data;
        challengeLevelNumText.Text = $"{data.OrderNumber}";
        UpdateViewInfo(isBumpUnlocked);
    }
}
