using Game.Shared.Levels;
using Game.SortGame.Progress;
using Nembra.Style;

namespace Game.Shared.Stages;

/// <summary>Picks the stage that a bar shows. On a result window the current level is the next one to play.</summary>
public sealed class GameProgressBar(StagedProgressBar stagedProgressBar) : Component
{
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] LevelPointProvider levelPointProvider = null!;
    [Inject] IStagedProgressSystem stagedProgressSystem = null!;

    int Step => stagedProgressSystem.StagedProgressStep;

    public static GameProgressBar Build(float width, CanvasGroup? animatedBox = null)
    {
        var bar = new RectNode().Sized(width, Size.Badge + Gap.Normal).As(new StagedProgressBar(animatedBox));
        return bar.As(new GameProgressBar(bar));
    }

    /// <summary>The stage of the current level. With stages switched off the bar stays empty.</summary>
    public void ActivateGlobalProgressBar()
    {
        if (Step < 1)
            return;
        var place = (levelProvider.CurrentLevelNumber - 1) % Step;
        var first = levelProvider.CurrentLevelNumber - place;
        stagedProgressBar.Init(levelPointProvider, place);
        stagedProgressBar.InitStages(first, first + Step + 1);
    }

    /// <summary>The stage that the level just played has finished, with its gift taken off.</summary>
    public void ActivateCompletedProgressBar()
    {
        if (Step < 1)
            return;
        stagedProgressBar.Init(levelPointProvider, Step - 1);
        stagedProgressBar.InitStages(levelProvider.CurrentLevelNumber - Step, levelProvider.CurrentLevelNumber + 1);
        stagedProgressBar.HideGift().Forget();
    }
}
