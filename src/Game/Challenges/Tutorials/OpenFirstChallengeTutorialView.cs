using Game.Shared.Levels;
using Game.Shared.Pause;
using Game.Shared.Tutorials;
using Game.SortGame.Tutorials;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;
using Nembra.Utils;
using RavoltGames.Ui;

namespace Game.Challenges.Tutorials;

/// <summary>
/// Locks the profile window and points at the first challenge's play button, until that is pressed. The window lies in
/// the shade with the button in a spotlight, so the locked controls read as set aside rather than broken.
/// </summary>
public sealed class OpenFirstChallengeTutorialView : TutorialView
{
    const float HandBelowCaption = 20;

    static readonly Vector2 PlayButton = Size.HalfButton * new Vector2(0.6f, 0.8f);

    // The spotlight takes the button's own size once the button is found.
    readonly ClickingHandAnimation hand = ClickingHandAnimation.BelowRightOf(PlayButton).Inactive();
    readonly InvertedUiMask spotlight = InvertedUiMask.Build(PlayButton).Inactive();

    [Inject] UiBuilder uiBuilder = null!;
    [Inject] IApplicationEventsTracker appEvents = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelProvider levelProvider = null!;

    PlayChallengeButton? button;

    protected override void Start()
    {
        var profile = uiBuilder.Find<ProfileWindow>();
        button = profile?.Node.GetInChildren<PlayChallengeButton>();
        // With nothing to press, the locks would shut the player in.
        if (profile is null || button is null)
        {
            Close();
            return;
        }

        appEvents.ApplicationQuitting += Abandon;
        signalBus.Fire(new ProfilePageTutorialStarted(levelProvider.CurrentLevelNumber));
        button.OnClick += () => End(TutorialResult.Completed);
        hand.SetActive(true);
        hand.PlayTapOnTargetAnimation(button.CentralTransform.Position, HandBelowCaption);
        profile.ProfileWindowTutorial.DisableButtons();
        profile.ChallengesListView.DisableScroll();
        spotlight.Fit(button.RectNode.Size + new Vector2(Gap.Tight));
        spotlight.PlaceMask(button.Node.Position);
        spotlight.ScaleIn(1);
    }

    // The window beneath is still popping in at first, and may go without the button being pressed.
    protected override void LateUpdate()
    {
        if (button.Exists())
        {
            hand.PlaceBelow(button.CentralTransform.Position, HandBelowCaption);
            spotlight.PlaceMask(button.Node.Position);
        }
        else
            Abandon();
    }

    protected override void OnDestroy() => appEvents.ApplicationQuitting -= Abandon;

    [Template("UI/" + nameof(OpenFirstChallengeTutorialView))]
    static OpenFirstChallengeTutorialView Build() =>
        Kit.Overlay<OpenFirstChallengeTutorialView>(view => [view.spotlight, view.hand], new DefaultFader());

    void Abandon() => End(TutorialResult.Uncompleted);

    void End(string result)
    {
        if (IsClosing)
            return;
        hand.SetActive(false);
        spotlight.FadeOut();
        signalBus.Fire(new ProfilePageTutorialEnded(levelProvider.CurrentLevelNumber, result));
        Close();
    }
}

/// <summary>Marks the first challenge's play button for the tutorial.</summary>
public sealed class PlayChallengeButton : Component
{
    public event Action? OnClick;

    public Node CentralTransform => this.Caption().Node;

    public void AddSubscription() => Node.Require<Button>().Clicked += CallAction;

    public void CallAction() => OnClick?.Invoke();
}
