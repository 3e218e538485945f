/*
 * Shows how near the player is to the next challenge's target level. Start picks that challenge
 * and fills the data, or hides the node if there is nothing to show. Show then sets the state
 * before the last completed level, fades in and moves the bar to the present one. It must come
 * after Start, for it does nothing while the data is null.
 */
using Game.Shared.Levels;
using Game.Shared.Rank;
using Nembra.Localization;
using Nembra.Style;

namespace Game.Challenges.Entry;

/// <param name="CurrPlayerProgressLevel">The number of standard levels completed.</param>
public sealed record UnlockProgressData(int OpenRuleLevel, int OrderNumber, int CurrPlayerProgressLevel)
{
    /// <summary>
    /// Held at 0, so with no level completed the bar starts and ends at the same place.
    /// </summary>
    public int PreviousLevel => Math.Max(CurrPlayerProgressLevel - 1, 0);

    public float PreviousProgress => GetProgress(PreviousLevel);

    public float CurrentProgress => GetProgress(CurrPlayerProgressLevel);

    /// <summary>
    /// A target of 0 or less counts as reached, which also avoids dividing by zero. The cast keeps
    /// the fraction: 4 of 5 gives 0.8, and 7 of 5 is cut to 1.
    /// </summary>
    public float GetProgress(int level) => OpenRuleLevel <= 0 ? 1 : Math.Clamp((float)level / OpenRuleLevel, 0, 1);
}

/// <summary>After a level, moves a bar one step toward the next challenge, and opens its lock on arriving.</summary>
public sealed class ChallengeUnlockProgress : Component
{
    const float Delay = 0.1f;

    readonly CanvasGroup canvasGroup = new() { Alpha = 0 };
    readonly LocalizedText challengeNumber = new("challenge_level");
    readonly LocalizedText targetLevel = new("challenge_after_level");
    readonly Label levelsProgress = Kit.Label(TextStyles.Tag);
    readonly LockOpeningAnimation lockOpeningAnimation = LockOpeningAnimation.Build(Size.Icon * 0.72f);

    [Inject] ChallengesConfigs configs = null!;
    [Inject] ILevelProvider levelProvider = null!;

    BaseProgressBar progressBar = null!;
    /// <summary>
    /// Stays null below the configured minimum level, or when no challenge has its target still
    /// ahead or just reached.
    /// </summary>
    UnlockProgressData? data;

    public bool CanBeShown => data is not null;

    public static ChallengeUnlockProgress Build()
    {
        var view = new ChallengeUnlockProgress();
        var bar = Kit.MilestoneBar(Tone.Pink, view.levelsProgress);
        view.progressBar = bar.As(new BaseProgressBar(bar));
        var caption = Stack.Row(
            Gap.Tight,
            Kit.MilestoneCaption(Palette.Gold).With(view.challengeNumber),
            Kit.MilestoneCaption(Color.White).With(view.targetLevel));
        return Kit.Milestone(caption, bar, view.lockOpeningAnimation).With(view.canvasGroup).As(view);
    }

    public void Show()
    {
        if (data is not { } shown)
            return;
        challengeNumber.SetParameter($"{shown.OrderNumber}");
        targetLevel.SetParameter($"{shown.OpenRuleLevel}");
        // Text and bar both begin one level back; the text catches up in Arrive, once the bar has
        // stopped.
        ShowLevels(shown.PreviousLevel);
        progressBar.Init(shown.PreviousProgress);
        canvasGroup.FadeTo(1, Motion.Quick).Delayed(Delay)
            .OnComplete(() => progressBar.UpdateProgressTo(shown.CurrentProgress).OnComplete(Arrive));

        void ShowLevels(int completed) => levelsProgress.Text = $"{completed} / {shown.OpenRuleLevel}";

        void Arrive()
        {
            ShowLevels(shown.CurrPlayerProgressLevel);
            // Start passes over targets already left behind, so the two are equal just after the
            // level that reaches the target, and the lock opens that once.
            if (shown.OpenRuleLevel == shown.CurrPlayerProgressLevel)
                lockOpeningAnimation.Animate();
        }
    }

    protected override void Start()
    {
        // The current level is not completed yet, so level - 1 are. With targets 5 and 10, level 6
        // gives 5 completed and still picks 5, so the bar goes from 0.8 to 1. Level 7 picks 10 and
        // goes from 0.5 to 0.6. The first match in display order wins, even if a later challenge
        // has a lower target.
        var level = levelProvider.CurrentLevelNumber;
        if (level >= configs.ChallengesViewsConfigs.MinLevelChallengesUnlockProgressToShow
            && configs.GetOrderedChallenges().Find(challenge => challenge.OpenRule.TargetLevel >= level - 1) is { } next)
            data = new UnlockProgressData(next.OpenRule.TargetLevel, configs.GetOrderNumber(next.ChallengeId), level - 1);
        Node.IsActive = CanBeShown;
    }
}
