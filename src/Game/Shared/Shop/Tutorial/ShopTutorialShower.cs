using Game.Shared.Signals;
using Nembra.Ui;
using Nembra.Utils;

namespace Game.Shared.Shop.Tutorial;

/// <summary>Opens the shop tutorial when its level starts. A player who quits in the middle of it is not asked again.</summary>
public sealed class ShopTutorialShower(
    SignalBus signalBus, IShopTutorialAvailability availability, UiBuilder uiBuilder, IApplicationEventsTracker application)
    : IInitializable
{
    bool hasStarted;

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(TryShow);
        application.ApplicationQuitting += OnQuitting;
    }

    void TryShow()
    {
        if (!availability.IsAvailable() || uiBuilder.Find<ShopTutorialWindow>() is not null)
            return;
        hasStarted = true;
        uiBuilder.CreateWindow<ShopTutorialWindow>();
        signalBus.Fire<ShopTutorialStarted>();
    }

    void OnQuitting()
    {
        if (!hasStarted || !availability.IsAvailable())
            return;
        signalBus.Fire(new ShopTutorialEnded(Completed: false));
        availability.SetUnavailable();
    }
}
