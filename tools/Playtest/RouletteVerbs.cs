using Desktop;
using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;
using Newtonsoft.Json.Linq;

namespace Playtest;

public static class RouletteVerbs
{
    public const int FirstWheelLevel = 8;

    const string Main = "roulette_main_configs";

    /// <summary>
    /// The wheel waits for the shop's tutorial, which a player past its level has been through. A player who is merely put
    /// on such a level, to play something else, meets no wheel unless it is asked for by this, or by <see cref="WithWheel"/>:
    /// <see cref="Player.AtLevel"/> holds it back by its first level.
    /// </summary>
    public static Player PastShopTutorial(this Player player)
    {
        player.MeetsTheWheel = true;
        player.WithPreference("local:ShopTutorialShown", true);
        var file = player.RemoteFile(Main);
        return File.Exists(file) && JObject.Parse(File.ReadAllText(file))["MinLevel"]?.Value<int>() == HeldBack
            ? player.WithConfig(Main, $"{{ MinLevel: {Shipped(Main)["MinLevel"]} }}") : player;
    }

    // A first level that no player reaches.
    const int HeldBack = 100_000;

    internal static Player HoldingBackTheWheel(this Player player, int level) =>
        player.MeetsTheWheel || level <= Shipped("shop_tutorial")["Level"]!.Value<int>() ? player
            : player.WithConfig(Main, $"{{ MinLevel: {HeldBack} }}");

    static JObject Shipped(string key) =>
        JObject.Parse(new Resources(Composition.AssetsDirectory).TryReadText("Configs/" + key) ?? "{}");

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
