/*
 * Builds one row for each configured challenge, in order, and keeps the rows in a list whose
 * indexes stand for places in that order. Start creates and wires the rows, then sets the scroll
 * from the saved progress. After that, events drive it: a press on a waiting row opens the popup
 * with neighbouring challenges, and a skip, made in a row or in the popup, redraws the rows it
 * affects.
 */
using Nembra.Style;
using Nembra.Utils;

namespace Game.Challenges.List;

/// <summary>Every challenge, in a scrolling list that opens at the first one still to be completed.</summary>
public sealed class ChallengesListView : Component
{
    const int VisibleViewsCount = 4;

    // How many items stay in view above the one scrolled to.
    const float ScrollOffset = 1;

    readonly Stack challengesViewsContainer = Stack.Column(Gap.Tight);
    readonly List<ListChallengeView> challengeViews = [];

    [Inject] ListChallengeViewFactory factory = null!;
    [Inject] ChallengesConfigs configs = null!;
    [Inject] ChallengesSaver saver = null!;

    /// <summary>It covers the screen, so the window that holds the list holds this on top of all else.</summary>
    public CompletePreviousChallengePopup Popup { get; } = CompletePreviousChallengePopup.Build();

    ScrollView Scroll => Node.GetInChildren<ScrollView>()!;

    public static ChallengesListView Build()
    {
        var list = new ChallengesListView();
        // Each row brings one gap and the last gap is taken off again: 4 row heights and the 3
        // gaps between them.
        var height = VisibleViewsCount * (ListChallengeView.Height + Gap.Tight) - Gap.Tight;
        return Stack.Column(Gap.Tight, Kit.Heading("challenges_title"), Kit.Scroll(list.challengesViewsContainer, height))
            .As(list);
    }

    public void DisableScroll() => Scroll.IsInteractable = false;

    protected override void Start()
    {
        foreach (var challenge in configs.GetOrderedChallenges())
        {
            var view = factory.Create(challenge, challengesViewsContainer.Node);
            view.OnPopupButtonClicked += OnPopupButtonClicked;
            view.OnSkippedForAd += OnSkippedForAd;
            challengeViews.Add(view);
        }
        Popup.OnSkippedForAd += OnSkippedForAd;
        challengesViewsContainer.Node.Add(Kit.Label(TextStyles.Caption).With(new VersionIndicator()));

        Node.LayOut();
        var hidden = challengeViews.Count - VisibleViewsCount;
        // The divisor is the number of rows that do not fit. With 20 rows, 16 are hidden, and a
        // last completed index of 9 gives (9 - 1) / 16 = 0.5. With 4 rows or fewer it would be
        // zero or negative, so the list stays at 0.
        Scroll.Progress = hidden > 0 ? (saver.GetLastCompletedChallengeIndex() - ScrollOffset) / hidden : 0;
    }

    int IndexOf(string challengeId) => challengeViews.FindIndex(view => view.InitializationData.ChallengeId == challengeId);

    void OnPopupButtonClicked(string challengeId)
    {
        var playable = saver.GetLastAvailableToPlayBefore(IndexOf(challengeId));
        // A playable index of 5 gives the range 4..7, so rows 4, 5 and 6. At 0, Max keeps the
        // start from becoming -1, which a range rejects, and 0..2 gives two rows. Take cuts off
        // whatever lies past the end of the list.
        Popup.Open([.. challengeViews.Take(Math.Max(0, playable - 1)..(playable + 2)).Select(view => view.InitializationData)]);
    }

    void OnSkippedForAd(string challengeId)
    {
        // The row after the skipped one is redrawn too, because its state depends on its
        // predecessor. After a skip in the popup, the row here already sees the change: both views
        // hold the same data object.
        foreach (var view in challengeViews.Skip(IndexOf(challengeId)).Take(2))
            view.UpdateViewInfo(isBumpUnlocked: true);
    }
}
