/*
 * Shows up to three challenges in views that are built once and refilled at each Open. A press on
 * Play in one of them fires ChallengeSelected and closes the popup. A skip is passed on through
 * OnSkippedForAd, so that the list behind can redraw its own rows.
 */
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Challenges.List;

/// <summary>Answers a press on a waiting challenge with the one to play first, between its neighbours.</summary>
public sealed class CompletePreviousChallengePopup : Component
{
    readonly ListChallengeView[] challengeViews =
        [ListChallengeView.Build(), ListChallengeView.Build(), ListChallengeView.Build()];

    [Inject] SignalBus signalBus = null!;
    [Inject] ChallengesConfigs configs = null!;

    public event Action<string>? OnSkippedForAd;

    public static CompletePreviousChallengePopup Build()
    {
        var popup = new CompletePreviousChallengePopup();
        foreach (var view in popup.challengeViews)
        {
            view.ChallengeSelecting += popup.Play;
            // The lambda reads the event when a skip happens, so it reaches handlers added after
            // Build, as the list's is. Passing the event's delegate itself would fix its value
            // now, while it is still null.
            view.OnSkippedForAd += id => popup.OnSkippedForAd?.Invoke(id);
        }
        var panel = Kit.Panel(
            Kit.Title("challenge_previous_title", Tone.Pink),
            Kit.Text("challenge_previous_text"),
            Stack.Column(Gap.Tight, popup.challengeViews),
            Kit.CloseButton(popup.Close));
        return new RectNode().Stretched().Inactive().Holding(Kit.Dimmer().Blocking(), panel.PoppingIn()).As(popup);
    }

    /// <param name="challengesData">Three at most, in the order of the list.</param>
    public void Open(IReadOnlyList<ChallengeViewInitializationData> challengesData)
    {
        Node.IsActive = true;
        // Views beyond the data are hidden and keep what they last showed. Two entries leave the
        // third view off, and the Zip below stops after the second.
        foreach (var (index, view) in challengeViews.Index())
            view.SetActive(index < challengesData.Count);
        foreach (var (view, data) in challengeViews.Zip(challengesData))
            view.InitializeForPopUp(data);
    }

    public void Close() => Node.IsActive = false;

    void Play(string challengeId)
    {
        // The signal carries the whole config, while the view knows only the id, so the id must be
        // one that the configs contain.
        signalBus.Fire(new ChallengeSelected(configs.GetChallengeConfigById(challengeId)!));
        Close();
    }
}
