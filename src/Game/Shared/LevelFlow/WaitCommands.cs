using Game.Shared.Configs;
using Nembra.Commands;
using Nembra.Utils;

namespace Game.Shared.LevelFlow;

public abstract class LevelDelayCommand(Func<LevelSettings, float> seconds) : Command
{
    [Inject] LevelBasedConfigs configs = null!;

    public override async Task Execute() => await seconds(configs.LevelSettings);
}

/// <summary>
/// Stands between paying for a level and moving on from it. Quitting cuts it short, or the last save would hold the reward
/// and the same level, to be paid again.
/// </summary>
public sealed class WaitAfterLevelCompletingCommand(Host host) : LevelDelayCommand(delays => delays.LevelCompleteDelay)
{
    public override async Task Execute()
    {
        var quit = new TaskCompletionSource();
        host.Quitting += quit.SetResult;
        await await Task.WhenAny(base.Execute(), quit.Task);
        host.Quitting -= quit.SetResult;
    }
}

public sealed class WaitBeforeLevelCompletedCommand() : LevelDelayCommand(delays => delays.LevelEndDelay);

public sealed class WaitBeforeLevelFailedCommand() : LevelDelayCommand(delays => delays.LevelFailDelay);
