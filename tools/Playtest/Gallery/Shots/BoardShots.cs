/*
 * Stages the sorting board in its main states, from the first level to a won one. Most shots lay
 * out a board from text, launch it and then pour between bottles by index, counted from zero.
 * Settings of the level go in through the callback of WithBoard, before the launch.
 */
using Game.SortGame.Boosters;
using Game.SortGame.Levels;

namespace Playtest.Gallery.Shots;

sealed class BoardShots : IShots
{
    /// <summary>
    /// Each group is a bottle from the bottom up, and a dot is a free place. These are bottles 0 to
    /// 7, of which 7 is empty.
    /// </summary>
    const string Busy = "0123 4501 666. 2376 4507 1235 47.. ....";

    public IEnumerable<Shot> All =>
    [
        new("Board_first", player => player.Launch()),
        new("Board_in_play", InPlay),
        new("Board_largest", player => player.AtLevel(175).Launch().ReachBoard().WaitUntilStill()),
        new("Board_tall", player => player.WithBoard("012345 123450 234501 345012 450123 501234 ...... ......").Launch()),
        new("Board_hidden", player => player.WithBoard(Busy, level => level.Parameters.Hidden.IsEnabled = true).Launch()),
        // The bottles' points rise from their caps as the last one fills.
        new("Board_won", player => player.WithBoard("0001 111. 0...").Launch().Pour(0, 1).Pour(2, 0).Wait(0.3f)),
        new("Board_modules", player => player.WithBoard(Busy, AddModules).Launch().Pour(0, 7).Wait(2)),
        Shot.Of<ColorHintWindow>(player =>
            player.WithBoard(Busy, level => level.HintColors = [0, 2, 3]).Launch().Resolve<IColorHintSystem>().TryGetHint()),
    ];

    static void InPlay(Player player)
    {
        // Pouring 3 into 2 puts the 6 on top of 2376 onto 666. and fills that bottle. NewBottle
        // must come before the last pour, as it adds the bottle with index 8.
        player.WithBoard(Busy).Launch().Pour(3, 2).Click("NewBottle").Click("IncreaseCapacity").Pour(0, 8).Wait(2.5f);
        player.Click(player.Bottles[1]).WaitUntilStill();
    }

    static void AddModules(LevelContent level)
    {
        // The indices refer to Busy. Bottle 0 has a single move, and the shot's one pour is out of
        // it; bottle 1 starts active and bottle 3 does not, so both states are in the picture.
        level.LimitedMovesBottles = [new() { BottleIndx = 0, Moves = 1 }, new() { BottleIndx = 5, Moves = 3 }];
        level.LimitedTimeBottles =
        [
            new() { BottleIndx = 1, ActiveSec = 10, InactiveSec = 5, TimerCycles = 999, StartActive = true },
            new() { BottleIndx = 3, ActiveSec = 10, InactiveSec = 10, TimerCycles = 999 },
        ];
    }
}
