/*
 * Lets a developer steer the wheel from the debug panel. Build makes the panel and hands its
 * methods to the buttons, and a press writes to the injected IRoulette. Only the reset also fires
 * RouletteUpdated; the ad switch and the weights set a property and log the outcome.
 */
using System.Globalization;
using Game.Shared.Debugging;
using Nembra.DebugPanel;
using Nembra.Style;

namespace Game.Roulette;

/// <summary>The wheel's section of the debug panel. Its field takes a weight for each sector, as in "0;0;1".</summary>
public sealed class RouletteDebugMiniPanel : Component
{
    readonly TextField probabilities = DebugKit.Input("RouletteProbabilities");

    [Inject] IRoulette roulette = null!;
    [Inject] SignalBus signalBus = null!;

    public void ResetRoulette()
    {
        roulette.ResetRoulette();
        signalBus.Fire<RouletteUpdated>();
    }

    public void ApplyFakeRewarded()
    {
        roulette.UseFakeRewarded = true;
        Log.Info("[Roulette] Using fake rewarded ads (call of rewarded returns success).");
    }

    public void DeclineFakeRewarded()
    {
        roulette.UseFakeRewarded = false;
        Log.Info("[Roulette] Using real rewarded ads.");
    }

    public void SaveProbabilities()
    {
        // An empty field has to be caught before parsing: Split would yield one empty part, on
        // which float.Parse throws, and the weights could not be set back to null.
        if (probabilities.Text.Length == 0)
        {
            roulette.CustomProbs = null;
            Log.Info("<color=red>[Roulette] Empty custom probabilities field.</color>");
            return;
        }

        try
        {
            // The list is built in full before it is assigned, so "0;x;1" throws at its second
            // part and leaves the former weights in place. The invariant culture reads "0.5" with
            // a point, whatever the device's language.
            roulette.CustomProbs =
                [.. probabilities.Text.Split(';').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
            var values = string.Join(", ", roulette.CustomProbs.Select(weight => weight.ToString(CultureInfo.InvariantCulture)));
            Log.Info($"<color=red>[Roulette] Applied new custom probabilities = {values}.</color>");
        }
        catch (FormatException failure)
        {
            Log.Error($"[Roulette] DEBUG ONLY error: {failure.Message}");
        }
    }

    [Template(DebugComponent.Folder + nameof(RouletteDebugMiniPanel))]
    static RouletteDebugMiniPanel Build()
    {
        var panel = new RouletteDebugMiniPanel();
        return DebugKit.Section(
            panel,
            priority: 8,
            Kit.Row(
                DebugKit.Action("Reset spins", panel.ResetRoulette),
                DebugKit.Action("Fake ads", panel.ApplyFakeRewarded),
                DebugKit.Action("Real ads", panel.DeclineFakeRewarded)),
            Kit.Row(panel.probabilities, DebugKit.Action("Set weights", panel.SaveProbabilities)));
    }
}
