/*
 * Reports wheel spins and the opening and closing of the roulette window. Each event passes
 * through AddPosition, which adds the player's place last.
 */
using Game.Roulette;
using Game.Shared.Signals;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

public sealed class RouletteAnalytics(PlayContext play) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        Route<SpinUsed>("SpinWheel", spin => AddPosition(Parameters.Value
            .Add("isItFree", spin.SpinType == SpinType.Free)
            .Add("prize", spin.RouletteGiftType)
            .Add("amount", spin.Amount)
            .Add("value", spin.ProbabilityType)
            .Add("spinNumber", spin.SpinNumber)));
        Route<OpenRouletteWindow>("OpenWheel", signal => AddPosition(Parameters.Value.Add("spinCount", signal.SpinNumber)));
        Route<CloseRouletteWindow>("CloseWheel", signal => AddPosition(Parameters.Value.Add("spinCount", signal.SpinNumber)));
    }

    /// <summary>
    /// Challenge is null unless a non-empty challenge is current, so the mode is either
    /// "challenges" with the challenge's own number or "default" with the number in the
    /// progression.
    /// </summary>
    Parameters AddPosition(Parameters parameters) => play.Challenge is { } challenge
        ? parameters.Add("level", challenge.Number()).Add("mode", "challenges")
        : parameters.Add("level", play.LevelNumber).Add("mode", "default");
}
