/*
 * Starts coin flights, either those already in the scene or a new one built on the main canvas.
 * Neither command waits for the coins to land, and each flight destroys its own node at the end.
 */
using Game.Shared.Layout;
using Game.Shared.Levels;
using Game.Shared.Shop.Tutorial;
using Nembra.Commands;
using RavoltGames.Tools.Providers;
using RavoltGames.Ui.Animations;

namespace Game.Shared.CoinFlight;

/// <summary>Sends off the coins of the level just won; levels before the shop's tutorial pay none.</summary>
public sealed class AnimateCoinsCommand(
    IMultipleProvider<LevelScoreMovementAnimation> flights, IShopTutorialAvailability shopTutorial, ILevelProvider levelProvider)
    : InstantCommand
{
    public override void Run()
    {
        // The current number has already moved past the level just won: with 8 current, the
        // question is about 7.
        var paidNothing = shopTutorial.MustBeShownInFuture(levelProvider.CurrentLevelNumber - 1);
        // Copied to a list first, since destroying a flight may change the instances during the
        // loop.
        foreach (var flight in flights.Instances.Where(flight => flight.Exists()).ToList())
        {
            if (paidNothing)
                flight.DestroyWithGradient();
            else
                flight.MoveLevelScoreToProgressBar().Forget();
        }
    }
}

/// <summary>Shows coins that were granted outside a level.</summary>
public sealed class CreateCoinsAnimationWindowCommand(
    Templates templates, UIAnimationSettings settings, IProvider<MainCanvasProvider> canvas) : InstantCommand
{
    public override void Run() => Fly().Forget();

    async Task Fly()
    {
        // Nobody awaits this task, so a failure, such as a missing canvas, is caught and logged
        // here.
        try
        {
            await canvas.Instance!.Node.Add(templates.Build(settings.CoinsAnimationTemplate))
                .Require<LevelScoreMovementAnimation>().MoveLevelScoreToProgressBar();
        }
        catch (Exception failure)
        {
            Log.Info($"Minor: exception in CreateCoinsAnimationWindowCommand: {failure.Message}");
        }
    }
}
