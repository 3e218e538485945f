using Game.Shared.Signals;
using Game.Shared.Sounds;
using Nembra.Utils;

namespace Game.Shared.Statistics;

/// <summary>Once the game scene is up, notes that the first run is behind and starts the music.</summary>
public sealed class ModeChecker(SignalBus signalBus, StackvaleGameSounds sounds) : IInitializable
{
    readonly PrefsStoredValue<bool> isFirstRun = new("IsFirstRun", true);

    public void Initialize() => signalBus.Subscribe<GameSceneLoaded>(OnGameSceneLoaded);

    void OnGameSceneLoaded()
    {
        isFirstRun.Value = false;
        sounds.PlayMusic();
    }
}
