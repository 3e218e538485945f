namespace Game.Roulette;

public enum SpinType
{
    Free = 0,
    Rewarded = 1,
}

/// <summary>A sector's class. The weight that a sector loses by being won goes to the sectors of lower classes.</summary>
public enum ProbabilityType
{
    None = 0,
    Low = 1,
    Medium = 2,
    High = 3,
}

public enum RouletteGiftType
{
    Coins = 0,
    Undo = 1,
    SortBallsSkin = 2,
    AddBottle = 3,
    CoinsMedium = 4,
    CoinsLarge = 5,
    BgSkin = 6,
}
