using Game.Ads;
using Nembra.Ui;

namespace Game.Shared.Results;

public static class ResultWindows
{
    /// <summary>Opens the shape of a window that suits the ad that may show beside it, unless either shape is open.</summary>
    public static void OpenResult<TWindow, TWithBanner>(this UiBuilder uiBuilder, AdsConditionsChecker adsConditions)
        where TWindow : Window where TWithBanner : TWindow
    {
        if (uiBuilder.Find<TWindow>() is not null)
            return;
        if (adsConditions.CanShowMrec())
            uiBuilder.CreateWindow<TWindow>();
        else
            uiBuilder.CreateWindow<TWithBanner>();
    }
}
