using Newtonsoft.Json;

namespace Game.SortGame.Levels;

public enum BottleModuleType
{
    None = 0,
    TimedBottle = 1,
    LimitedMovesBottle = 2,
}

/// <summary>Attaches a module to the glass with index <see cref="BottleIndx"/> of a level record.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class BottleModuleConfig
{
    [JsonProperty(Order = -2)]
    public int BottleIndx { get; set; }

    public virtual int BottleModuleLevel => 0;

    public virtual bool HasBottleFrameChanges => false;

    public virtual bool HasBottleCapChanges => false;

    public virtual BottleModuleType BottleModuleType => BottleModuleType.None;
}

public sealed class LimitedTimeBottleModuleConfig : BottleModuleConfig
{
    /// <summary>From this many <see cref="TimerCycles"/> on, the bottle never stops for good.</summary>
    public const int EndlessCycles = 999;

    [JsonProperty]
    public int ActiveSec { get; set; }

    [JsonProperty]
    public int InactiveSec { get; set; }

    /// <summary>How many times the bottle changes phase before it keeps its last one.</summary>
    [JsonProperty]
    public int TimerCycles { get; set; }

    [JsonProperty]
    public bool StartActive { get; set; }

    public override bool HasBottleCapChanges => true;

    public override BottleModuleType BottleModuleType => BottleModuleType.TimedBottle;
}

public sealed class LimitedMovesBottleModuleConfig : BottleModuleConfig
{
    /// <summary>How many pours out of the bottle lock it.</summary>
    [JsonProperty]
    public int Moves { get; set; }

    public override bool HasBottleCapChanges => true;

    public override BottleModuleType BottleModuleType => BottleModuleType.LimitedMovesBottle;
}
