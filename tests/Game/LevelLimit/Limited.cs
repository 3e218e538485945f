using Game.SortGame.Levels;

namespace Tests.Game.LevelLimit;

static class Limited
{
    /// <summary>Two pours win it, 0 to 1 and 2 to 0. The ball of bottle 2 can go to bottle 3 and back for ever.</summary>
    public const string Board = "0001 111. 0... ....";

    public static Player Launch(int seconds = 0, int moves = 0, string revives = "{}") => new Player()
        .WithConfig("limit_revive", revives)
        .WithBoard(Board, level =>
        {
            level.Parameters.Time = new TimeLimit { IsEnabled = seconds > 0, Seconds = seconds };
            level.Parameters.Moves = new MovesLimit { IsEnabled = moves > 0, Quantity = moves };
        })
        .Launch();

    public static Player Dawdle(this Player player, int pours)
    {
        for (var i = 0; i < pours; i++)
        {
            var from = player.Bottles[2].Empty() ? 3 : 2;
            player.Pour(from, 5 - from);
        }
        return player;
    }
}
