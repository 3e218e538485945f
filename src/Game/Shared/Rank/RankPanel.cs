/*
 * Draws the player's rank and its progress, and animates the change after a level or a rank-up.
 * Each case comes as a pair: the Init method shows the state from before the score, and the
 * matching Update method counts on from there, so Init has to be called first. The values come
 * from the rank system, which has taken in the score by then, or from a RankUpdated signal.
 * UpdateLevelScore is separate and only drives the coin count.
 */
using Game.Shared.Results;
using Game.Shared.Rewards;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Shared.Rank;

/// <summary>The rank's shield and bar on a result window. It also runs the window's coin count, which lies outside it.</summary>
public sealed class RankPanel(TextNumberIncreaseAnimation levelScoreText, Label rankText, ProgressText progressText) : Component
{
    const float ShieldSize = 112;

    static readonly Sprite shieldArt = new("Art/Hud/rank_shield");

    readonly RankShieldAnimation rankShieldAnimation = new() { TargetScale = new Vector3(0.3f), Duration = Motion.Normal };

    [Inject] IRankSystem rankSystem = null!;
    [Inject] ILevelReward levelReward = null!;

    /// <param name="countDuration">Seconds that the progress takes to count up.</param>
    public static RankPanel Build(TextNumberIncreaseAnimation levelScoreText, float countDuration = Motion.Slow)
    {
        var (rank, count) = (Kit.Label(TextStyles.Hud.On(Tone.Purple)), Kit.Label(TextStyles.Tag.On(Tone.Blue)));
        // The panel is Size.Track wide and the bar sits at its right end, so the bar starts 112 *
        // 0.6 = 67.2 from the left. The shield covers 0 to 112 and hides the bar's first 44.8,
        // which is the 0.4 in the caption's offset.
        var line = Kit.Bar(Size.Track - ShieldSize * 0.6f);
        var panel = new RankPanel(levelScoreText, rank, line.As(new ProgressText(count, line.As(new BaseProgressBar(line))) { Duration = countDuration }));
        // The bar says what it measures, just clear of the shield that overlaps its left end.
        var caption = Kit.Text("rank_caption", TextStyles.Tag.On(Tone.Blue)).Hugging(ShieldSize * 2)
            .Pinned(Anchor.Left, ShieldSize * 0.4f + Gap.Normal);
        return new RectNode().Sized(Size.Track, ShieldSize - Gap.Tight).As(panel).Holding(
            line.Pinned(Anchor.Right).Holding(caption, count.Stretched()),
            Kit.Icon(shieldArt, ShieldSize).CenteredOn(Anchor.Left, ShieldSize / 2).With(panel.rankShieldAnimation)
                .Holding(rank.Stretched(Gap.Tight)));
    }

    /// <summary>
    /// The sequence belongs to the parent node, because the coin count must also run when this
    /// panel is inactive.
    /// </summary>
    public TweenSequence UpdateLevelScore() => Tween.Sequence(Node.Parent).Join(levelScoreText.UpdateView(levelReward.Reward));

    public void InitViewAfterLevelCompleted() =>
        Show(rankSystem.CurrentRankLevel, rankSystem.PreviousRankProgress, rankSystem.CurrentRankProgressGoal);

    public Tween UpdateViewAfterLevelCompleted() => UpdateProgressBarAndProgressText();

    public Tween UpdateProgressBarAndProgressText() =>
        Count(rankSystem.PreviousRankProgress, rankSystem.CurrentRankProgress, rankSystem.CurrentRankProgressGoal);

    /// <summary>
    /// The signal carries the new rank, so the shield shows one less until the bar has filled: for
    /// rank 5 it starts at 4.
    /// </summary>
    public void InitViewAfterRankUp(RankUpdated rankUp) =>
        Show(rankUp.Rank - 1, rankUp.RankProgressBeforeUpdate, rankUp.RankProgressGoalBeforeUpdate);

    /// <summary>Fills the bar of the rank just left, and then puts the new rank on the shield.</summary>
    public Tween UpdateViewAfterRankUp(RankUpdated rankUp) =>
        Count(rankUp.RankProgressBeforeUpdate, rankUp.RankProgressGoalBeforeUpdate, rankUp.RankProgressGoalBeforeUpdate)
        .OnComplete(() =>
        {
            // Runs when the bar is full, say at 100/100 after 90/100. The surplus carried into the
            // new rank is not shown here; UpdateViewToCurrentRankState shows it.
            rankText.Text = $"{rankUp.Rank}";
            rankShieldAnimation.PlayAnimation();
        });

    public void UpdateViewToCurrentRankState() =>
        Show(rankSystem.CurrentRankLevel, rankSystem.CurrentRankProgress, rankSystem.CurrentRankProgressGoal);

    public void HideTutorialText() => levelScoreText.HideTutorial();

    void Show(int rank, int progress, int goal)
    {
        rankText.Text = $"{rank}";
        progressText.SetView(progress, goal);
    }

    Tween Count(int from, int to, int goal)
    {
        rankShieldAnimation.PlayAnimation();
        return progressText.UpdateView(from, to, goal);
    }
}
