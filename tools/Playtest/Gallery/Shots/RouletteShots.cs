/*
 * Lists the gallery's roulette shots, each pairing a screen with a script that brings a player to
 * it. Most scripts go through Launch, which prepares the level and the wheel, and two of the three
 * rigged ones differ only in the sector chosen.
 */
using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;

namespace Playtest.Gallery.Shots;

sealed class RouletteShots : IShots
{
    /// <summary>
    /// The tutorial shot starts at Level - 1 and wins it, so that the player crosses into this
    /// level.
    /// </summary>
    const int Level = RouletteVerbs.FirstWheelLevel;
    const int BallsSector = 1;
    const int JackpotSector = 6;

    public IEnumerable<Shot> All =>
    [
        Shot.Of<RouletteTutorialView>(player =>
            player.PastShopTutorial().AtLevel(Level - 1).Launch().WinLevel().Click("continue").Wait(4)),
        Shot.Of<OpenRouletteButtonWindow>(player => Launch(player, spinsUsed: 1)),
        Shot.Of<RouletteWindow>(player => Launch(player).OpenWheel()),
        Shot.Of<RouletteWindow>(player => Launch(player, spinsUsed: 1).OpenWheel(), "ad"),
        Shot.Of<RouletteWindow>(player => Launch(player, spinsUsed: 4).OpenWheel(), "spent"),
        new($"{nameof(RouletteWindow)}_stopped", player => Rigged(player, JackpotSector).Click("Spin").Wait(4.65f)),
        Shot.Of<RouletteWindow>(player => Rigged(player, JackpotSector).SpinWheel(), "jackpot"),
        Shot.Of<RouletteWindow>(player => Rigged(player, BallsSector).SpinWheel(), "skin"),
    ];

    /// <summary>
    /// The spins used are set before the launch; the shots pass 0, 1 or 4.
    /// </summary>
    static Player Launch(Player player, int spinsUsed = 0) => player.AtLevel(Level).WithWheel(spinsUsed).Launch();

    /// <summary>
    /// Opens the wheel before rigging it and leaves the spin to the caller, so one shot can stop at
    /// 4.65 after the click.
    /// </summary>
    static Player Rigged(Player player, int sector) => Launch(player).OpenWheel().RigWheel(sector);
}
