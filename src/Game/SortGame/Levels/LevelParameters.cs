/*
 * Holds the time, moves and hidden-colour limits of a level record, each a switch with or without
 * an amount. The short-named properties read and write the same values and are left out of the
 * JSON, because only marked members are stored. Cloning goes limit by limit, so a copy can be
 * changed without touching its source.
 */
using Newtonsoft.Json;

namespace Game.SortGame.Levels;

/// <summary>The limits of a level. A stored record must carry all three, even when they are off.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelParameters
{
    [JsonProperty("tim")]
    public TimeLimit Time { get; set; } = null!;

    [JsonProperty("mov")]
    public MovesLimit Moves { get; set; } = null!;

    [JsonProperty("hi")]
    public HiddenLimit Hidden { get; set; } = null!;

    public TimeLimit Tim { get => Time; set => Time = value; }
    public MovesLimit Mov { get => Moves; set => Moves = value; }
    public HiddenLimit Hi { get => Hidden; set => Hidden = value; }

    public static LevelParameters Unlimited() => new() { Time = new(), Moves = new(), Hidden = new() };

    /// <summary>
    /// Throws if a limit is null, which is why PlayableLevels looks for missing limits before it
    /// clones a record.
    /// </summary>
    public LevelParameters Clone() => new() { Hidden = Hidden.Clone(), Time = Time.Clone(), Moves = Moves.Clone() };
}

/// <summary>A switch stored as a number: only exactly 1 is on.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class LevelLimitSwitch
{
    /// <summary>
    /// The negative order writes the switch ahead of the amount that a derived limit adds.
    /// </summary>
    [JsonProperty("en", Order = -2)]
    public int En { get; set; }

    public bool IsEnabled
    {
        get => En == 1;
        set => En = value ? 1 : 0;
    }
}

public sealed class TimeLimit : LevelLimitSwitch
{
    [JsonProperty("sec")]
    public int Seconds { get; set; }

    public int Sec { get => Seconds; set => Seconds = value; }

    /// <summary>
    /// Copying through IsEnabled evens out odd numbers: a stored 2 counts as off, and the clone
    /// holds 0.
    /// </summary>
    public TimeLimit Clone() => new() { IsEnabled = IsEnabled, Seconds = Seconds };
}

public sealed class MovesLimit : LevelLimitSwitch
{
    [JsonProperty("qu")]
    public int Quantity { get; set; }

    public int Qu { get => Quantity; set => Quantity = value; }

    public MovesLimit Clone() => new() { IsEnabled = IsEnabled, Quantity = Quantity };
}

public sealed class HiddenLimit : LevelLimitSwitch
{
    public HiddenLimit Clone() => new() { IsEnabled = IsEnabled };
}
