using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;

namespace Playtest;

public static class RouletteVerbs
{
    public const int FirstWheelLevel = 8;

    /// <summary>
    /// The wheel waits for the shop's tutorial, which a player who is merely put on a later level has not been through.
    /// </summary>
    public static Player PastShopTutorial(this Player player) => player.WithPreference("local:ShopTutorialShown", true);

    /// <summary>
    /// The player knows the wheel and has used so many spins today, the free one first. With none used, it opens at launch.
    /// </summary>
    public static Player WithWheel(this Player player, int spinsUsed = 0) => player.PastShopTutorial().WithSave(new RouletteSave
    {
        IsTutorialShown = true,
        UsedSpinsCounter = [new(SpinType.Free, Math.Min(spinsUsed, 1)), new(SpinType.Rewarded, Math.Max(spinsUsed - 1, 0))],
        LastTimerStartDateTime = FormattableString.Invariant($"{player.Time.GetUtcNow().UtcDateTime.Date}"),
    });

    /// <summary>Waits until the wheel's window takes clicks, opening it by its button if it is not there.</summary>
    public static Player OpenWheel(this Player player)
    {
        if (!player.Within(1, () => player.Sees<RouletteWindow>()))
            player.Click<OpenRouletteButton>().WaitFor<RouletteWindow>();
        return player.WaitUntil(() => player.CanClick("Close"));
    }

    /// <summary>From now on, every spin stops on this sector.</summary>
    public static Player RigWheel(this Player player, int sector)
    {
        player.Resolve<IRoulette>().CustomProbs = [.. new float[sector], 1];
        return player;
    }

    /// <summary>Spins, watching an ad if it takes one, and waits until the prize can be taken.</summary>
    public static Player SpinWheel(this Player player)
    {
        var isFree = player.Resolve<IRoulette>().GetAvailableSpinsCount(SpinType.Free) > 0;
        player.Click("Spin");
        return (isFree ? player : player.WatchAd()).WaitUntil(() => player.CanClick("roulette_take"));
    }

    public static Player TakePrize(this Player player) => player.Click("roulette_take").Wait(1);
}
