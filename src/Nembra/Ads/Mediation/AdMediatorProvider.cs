/*
 * Starts the injected adapters in list order on the InitialiseAdMediators signal, and publishes a
 * default only when the last one is running. Until then the lookup by ad type returns null.
 */
namespace Nembra.Ads.Mediation;

/// <summary>Starts the adapters when start-up says so, and names the default one once all of them are running.</summary>
public sealed class AdMediatorProvider(List<IAdMediator> mediators, SignalBus signals) : IAdMediatorProvider, IInitializable
{
    public const string DefaultName = "AppLovinMax";

    IAdMediator? defaultMediator;

    public void Initialize() => signals.Subscribe<InitialiseAdMediators>(StartMediators);

    public IAdMediator? GetMediator(string name) => mediators.Find(mediator => mediator.Name == name);

    public IAdMediator? GetMediator(AdType adtype) => defaultMediator;

    /// <summary>
    /// Holds one element even before a default exists, so callers must check that element for null.
    /// </summary>
    public IAdMediator?[] GetAllMediators() => [defaultMediator];

    void StartMediators()
    {
        foreach (var mediator in mediators)
        {
            // Subscribed before the start, so an adapter that finishes at once is still heard.
            mediator.Initialized += ChooseDefault;
            mediator.Initialize();
        }
    }

    void ChooseDefault()
    {
        if (mediators.TrueForAll(mediator => mediator.IsInitialized))
            defaultMediator = GetMediator(DefaultName);
    }
}
