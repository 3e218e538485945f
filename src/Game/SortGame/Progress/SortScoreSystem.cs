/*
 * Scores the board when a level is completing, provided scoring is enabled. The score is the
 * number of bottles that are not empty times the points for one.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;

namespace Game.SortGame.Progress;

public sealed class SortScoreSystem(StackvaleConfigs configs, SignalBus signalBus, ILevelViewProvider<VondrelLevel> board)
    : SortModeService(signalBus), IScoreSystem
{
    public event Action? ScoreChanged;

    public bool IsActive => configs.ScoreSystemConfig.IsEnabled;

    public int Score { get; set; }

    /// <summary>
    /// The first bottle's size sets the price for the whole board; without bottles, size 0 is
    /// looked up.
    /// </summary>
    public int PointsPerBottle =>
        configs.ScoreSystemConfig.PointsForBottle(board.Bottles() is [var first, ..] ? first.MaxStackSize : 0);

    public void OnLevelCompleting()
    {
        if (IsActive)
            CountScore();
    }

    public void CountScore()
    {
        // Set before the signal and the event, so listeners already read the new score.
        Score = GetCurrentLevelScore();
        SignalBus.Fire(new ScoreUpdated(Score));
        ScoreChanged?.Invoke();
    }

    public int GetCurrentLevelScore() => board.Bottles().Count(bottle => bottle.NotEmpty()) * PointsPerBottle;

    protected override void Subscribe() => SignalBus.Subscribe<LevelCompleting>(OnLevelCompleting);
}
