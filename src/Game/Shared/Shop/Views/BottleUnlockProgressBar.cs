/*
 * Chooses at Start what the player sees as progress: a bar toward the next bottle skin, or the
 * challenge progress when there is no such bottle. GetTargetBottleData picks the bottle from the
 * configured levels, and after a delay ShowProgress fades the group in from zero alpha and fills
 * the bar. If the challenge progress can be shown too, the bar then fades out and hands over to
 * it; otherwise it stays.
 */
using Game.Challenges.Entry;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Shop;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Shop.Views;

/// <summary>Fills a bar toward the level of the next bottle skin, then gives its place to the next challenge's.</summary>
public sealed class BottleUnlockProgressBar(ChallengeUnlockProgress challengeUnlockProgress) : Component
{
    const float DelayBeforeShowing = 1;
    const float BottleLength = 176;

    readonly CanvasGroup canvasGroup = new() { Alpha = 0 };
    readonly BumpAnimation bump = new(1.3f, Motion.Quick);
    readonly Image bottleIcon = Image.Create(null);
    readonly Label progressText = Kit.Label(TextStyles.Tag);

    [Inject] StackvaleConfigs configs = null!;
    [Inject] ShopIconSettings icons = null!;
    [Inject] ILevelProvider levelProvider = null!;

    ProgressBar progressBar = null!;

    public static BottleUnlockProgressBar Build(ChallengeUnlockProgress next)
    {
        var bar = new BottleUnlockProgressBar(next);
        return Kit.Milestone(
            Kit.MilestoneCaption(Palette.Gold).With(new LocalizedText("next_bottle")),
            bar.progressBar = Kit.MilestoneBar(Tone.Pink, bar.progressText),
            new RectNode().With(bar.bump).Holding(ShopCards.FilledBottle(bar.bottleIcon, BottleLength)))
            .With(bar.canvasGroup).As(bar);
    }

    /// <summary>The bottle that a player on this level is working toward. The first of several is owned from the start.</summary>
    public static (string Id, int Level)? GetTargetBottleData(IEnumerable<KeyValuePair<string, int>> bottleLevels, int level)
    {
        (string Id, int Level)? before = null;
        var count = 0;
        foreach (var (id, bottleLevel) in bottleLevels)
        {
            // The levels must come in ascending order, as the target is the first bottle whose
            // level is reached or ahead while the one before it is already passed. With levels 1,
            // 10 and 20, a player on 10 still gets 10, on 11 gets 20, and on 25 gets none.
            if (before?.Level < level && level <= bottleLevel)
                return (id, bottleLevel);
            (before, count) = ((id, bottleLevel), count + 1);
        }
        // A lone bottle has no predecessor to pass, so it is the target itself until its level is
        // behind.
        return count == 1 && before?.Level >= level ? before : null;
    }

    protected override void Start()
    {
        var (config, level) = (configs.GiftBoxBottleLevelsConfig, levelProvider.CurrentLevelNumber);
        var target = level >= config.LevelToShowBottleProgress ? GetTargetBottleData(config.BottleSkinLevels, level) : null;
        Tween.DelayedCall(this, DelayBeforeShowing, () =>
        {
            // The positional pattern matches only a non-null target, so null falls through to the
            // challenge.
            if (target is var (id, targetLevel))
                ShowProgress(id, level, targetLevel);
            else
                challengeUnlockProgress.Show();
        });
    }

    void ShowProgress(string bottleId, int level, int targetLevel)
    {
        bottleIcon.Sprite = icons.GetActiveSpriteFor(ShopGroup.Bottle, bottleId);
        progressText.Text = $"{level} / {targetLevel}";

        // The cast avoids integer division, which would give 0 for 7 / 20 instead of 0.35. The
        // target is never below the level, so 1 is reached only on the target level itself.
        var progress = (float)level / targetLevel;
        var sequence = Tween.Sequence(this).Append(canvasGroup.FadeTo(1, Motion.Quick))
            .Append(progressBar.FillTo(progress, Motion.Slow));
        if (progress >= 1)
            sequence.Append(bump.AnimateOnce());
        if (challengeUnlockProgress.CanBeShown)
        {
            sequence.AppendInterval(Motion.Slow).Append(canvasGroup.FadeTo(0, Motion.Normal))
                .AppendCallback(challengeUnlockProgress.Show);
        }
    }
}
