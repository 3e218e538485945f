using Game.Ads;
using Game.Challenges.List;
using Game.Shared.Levels;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.SortGame.Views;
using Nembra.Commands;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Challenges.Windows;

/// <summary>Shows the stars that a challenge has just been rated with. Its closing ends the challenge.</summary>
public class ChallengeCompletedWindow : BaseCompletedWindow
{
    /// <summary>The most stars that a challenge is rated with.</summary>
    const int AllStars = 3;

    [Inject] IChallengesLevelProvider levelProvider = null!;
    [Inject] ChallengesSaver saver = null!;
    [Inject] SignalBus signalBus = null!;

    ChallengeRateStarsListView stars = null!;
    LocalizedText hint = null!;

    protected override void Start()
    {
        signalBus.Fire<BlockInput>();
        signalBus.Fire<HideMainScreenButtons>();
        var challengeId = levelProvider.CurrentChallenge.ChallengeConfig.ChallengeId;
        stars.UpdateView(challengeId);
        // Advice on saving moves means nothing to a player who has saved enough of them for every star.
        if (saver.GetChallengeSave(challengeId).RateStarsCount >= AllStars)
            hint.SetKey("challenge_stars_all");
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        signalBus.Fire<ChallengeLevelCompleted>();
        signalBus.Fire<ResumeInput>();
    }

    [Template("UI/" + nameof(ChallengeCompletedWindow))]
    static ChallengeCompletedWindow BuildAboveMrec() => Build<ChallengeCompletedWindow>(ResultLayout.AboveMrec);

    [Template("UI/" + nameof(ChallengeCompletedWindowWithBanner))]
    static ChallengeCompletedWindow BuildWithBanner() => Build<ChallengeCompletedWindowWithBanner>(ResultLayout.WithBanner);

    static T Build<T>(ResultLayout layout) where T : ChallengeCompletedWindow, new() => Kit.Modal<T>(window =>
    [
        Kit.Backdrop(Tone.Purple),
        layout.Panel(
            Kit.Title("challenge_completed_title", Tone.Pink),
            LevelNumber.Label(TextStyles.Heading),
            Kit.Hero(window.stars = ChallengeRateStarsListView.BuildPodium(), Size.Hero),
            Kit.Text("challenge_stars_hint").Also(text => window.hint = text.Node.Require<LocalizedText>()),
            Kit.Button("continue", window.Close, size: Size.WideButton)),
    ]);
}

public sealed class ChallengeCompletedWindowWithBanner : ChallengeCompletedWindow;

/// <summary>The next step of its chain shows the medium rectangle.</summary>
public sealed class OpenChallengeCompletedWindow(UiBuilder uiBuilder, AdsConditionsChecker adsConditions) : InstantCommand
{
    public override void Run() =>
        uiBuilder.OpenResult<ChallengeCompletedWindow, ChallengeCompletedWindowWithBanner>(adsConditions);
}
