using Game.Ads;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Shared.Results;

/// <summary>
/// Opens the revive offer of the mode that is being played. The next step of its chain shows the medium rectangle.
/// </summary>
public sealed class CreateLevelFailedWindowCommand(UiBuilder uiBuilder, AdsConditionsChecker adsConditions) : InstantCommand
{
    public override void Run() => Open<LevelFailedWindow, LevelFailedWindowWithBanner>();

    void Open<TWindow, TWithBanner>() where TWindow : Window where TWithBanner : TWindow
    {
        if (uiBuilder.Find<TWindow>() is not null)
            return;
        if (adsConditions.CanShowMrec())
            uiBuilder.CreateWindow<TWindow>();
        else
            uiBuilder.CreateWindow<TWithBanner>();
    }
}
