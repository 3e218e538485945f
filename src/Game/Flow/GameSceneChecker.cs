using Game.Shared.Signals;

namespace Game.Flow;

/// <summary>Makes its scene the active one and, once the rest of it has started, reports it loaded.</summary>
public sealed class GameSceneChecker(string sceneName) : Component
{
    [Inject] SignalBus signalBus = null!;

    protected override void Start() => StartRoutine(Report());

    IEnumerable<Wait> Report()
    {
        Host.Scenes.Active = Host.Scenes.Named(sceneName) ?? throw new InvalidOperationException($"{sceneName} is not loaded.");
        yield return Wait.Frame;
        signalBus.Fire<GameSceneLoaded>();
    }
}
