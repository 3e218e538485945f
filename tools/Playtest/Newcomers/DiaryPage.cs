namespace Playtest.Newcomers;

/// <summary>One level, from the win of the level before. A boss or a challenge on the way belongs to it.</summary>
public sealed class DiaryPage(int level)
{
    public int Level => level;

    /// <summary>What opened uninvited: a list for each stretch in which the player did not pour.</summary>
    public List<List<string>> PopUps { get; } = [];

    public List<Sight> News { get; } = [];

    /// <summary>Seconds of play when the level was won.</summary>
    public double WonAt { get; set; }

    public int Coins { get; set; }

    public int SkinsBought { get; set; }

    /// <summary>Seconds in which neither the board nor a window took a click, the countdown of an ad aside.</summary>
    public double Waited { get; set; }

    public double LongestWait { get; set; }

    /// <summary>The window that the longest wait ended in.</summary>
    public string? LongestWaitFor { get; set; }

    public bool HasPileUp => PopUps.Exists(inARow => inARow.Count > 1);

    public override string ToString() => FormattableString.Invariant(
        $"{Level,5} {WonAt / 60,6:0.0} {Coins,6}{(SkinsBought > 0 ? '*' : ' ')} {Waited,6:0.0} {LongestWait,4:0.0} ")
        + $"{LongestWaitFor,-20} {string.Join("; ", PopUps.Select(inARow => string.Join(" + ", inARow))),-28} "
        + string.Join(", ", News.Select(sight => sight.Name));
}
