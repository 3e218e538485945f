/*
 * Keeps the bundle button in step with levels and offers. The signals that may show it lead to
 * CreateWindow, which needs a ready store, a started bundle with settings and a place, in that
 * order. Most of them first check that a standard level is on screen; the start of a level only
 * waits briefly.
 */
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.Stores;
using Game.Shared.Signals;

namespace Game.InAppPurchases.Buttons;

public sealed class OpenBundleButtonWindowLevelCreator(
    IapBundlesController controller, IIapStore store, IapBundleProductsSettings settings, Clock clock)
    : OfferButtonCreator<BundleButtonWindow>
{
    const float LevelStartDelay = 0.1f;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<LevelStarted>(() => OnLevelStarted().Forget());
        SignalBus.Subscribe<LevelRestarted>(CreateWindowOnStandardLevel);
        SignalBus.Subscribe<BundleOfferStarted>(CreateWindowOnStandardLevel);
        SignalBus.Subscribe<BundleOfferEnded>(CloseWindow);

        // On a slow connection the running offers are resumed only after the first level has begun.
        SignalBus.Subscribe<IapBundlesInitialized>(() =>
        {
            if (controller.StartedBundles.Count > 0)
                CreateWindowOnStandardLevel();
        });
    }

    async Task OnLevelStarted()
    {
        await clock.DelayUnscaled(LevelStartDelay);
        CreateWindow();
    }

    void CreateWindowOnStandardLevel()
    {
        if (IsStandardLevelOnScreen)
            CreateWindow();
        else
            CloseWindow();
    }

    void CreateWindow()
    {
        // Started bundles without settings are skipped, and the first one left gives the button
        // its look.
        var looks = controller.StartedBundles.Select(bundle => settings.GetSettings(bundle.Id)).NotNullOnly();
        if (!store.IsInitialized)
        {
            // The button is closed here and returns only when a later signal leads to CreateWindow
            // again.
            SignalBus.Fire<CheckConnection>();
            CloseWindow();
        }
        else if (looks.FirstOrDefault() is not { } look)
        {
            CloseWindow();
        }
        else if (TryPlaceButton() is { } window)
        {
            window.Setup(look.BundleButtonSprite, look.BundleButtonSpriteShine, look.Id);
        }
        else
        {
            // Without a place the window stays open but hidden, until TryPlaceButton succeeds and
            // shows it.
            OpenWindow?.HideButton();
        }
    }
}
