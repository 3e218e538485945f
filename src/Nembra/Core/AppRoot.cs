namespace Nembra.Core;

/// <summary>Starts the app, once the container has made and initialized its services.</summary>
public sealed class AppRoot : Component
{
    [Inject] SignalBus signalBus = null!;

    protected override void Start()
    {
        Host.RunInBackgroundWindow = true;
        Host.TargetFrameRate = 60;
        Host.Scenes.KeepAcrossScenes(this);
        signalBus.Fire<StartApp>();
    }
}
