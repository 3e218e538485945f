using Game.Shared.Pause;
using Nembra.Ui;
using RavoltGames.Reporting;
using RavoltGames.Signals;

namespace Game.Shared.Support;

/// <summary>Leaves the profile window for the report form.</summary>
public sealed class MarblynSupportButton : SupportButton<MarblynSupportWindowOptionsProvider>
{
    [Inject] SignalBus signalBus = null!;

    protected override void OpenSupportWindow(IWindowOptions windowOptions) =>
        Node.GetInParents<ProfileWindowAnimator>()!.PartlyDisappear().OnComplete(() =>
        {
            UiBuilder.CreateWindowWithOptions<StackvaleSupportWindow>(windowOptions);
            base.OpenSupportWindow(windowOptions);

            // Closing the profile window has let the level's timers go; they must stand until the form is left.
            signalBus.Fire<PauseGame>();
        });
}
