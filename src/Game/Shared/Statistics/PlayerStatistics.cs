using Game.Shared.Signals;
using Nembra.Utils;

namespace Game.Shared.Statistics;

/// <summary>Counts the launches of the game.</summary>
public sealed class PlayerStatistics(SignalBus signalBus) : IInitializable
{
    readonly PrefsStoredValue<int> storedSessionsCount = new("StoredSessionsCount", 0);

    /// <summary>This launch is included from <see cref="InitializeHome"/> on.</summary>
    public int SessionsCount
    {
        get => storedSessionsCount.Value;
        set => storedSessionsCount.Value = value;
    }

    public void Initialize() =>
        signalBus.Subscribe<InitializeHome>(() => signalBus.Fire(new SessionCountIncremented(++SessionsCount)));
}
