namespace Game.Shared.Signals;

public sealed record ScoreUpdated(int Score);

public sealed record RankUpdated(int Rank, int RankProgressBeforeUpdate, int RankProgressGoalBeforeUpdate, int Score);

public sealed record StageProgressGoalReached;

public sealed record AdditionalBottleUsed;

public sealed record AdditionalBottlesUpdated;

/// <summary>Coins were granted outside a purchase. <paramref name="CurrBalance"/> is the balance after the grant.</summary>
public sealed record CurrencyCollected(string Placement, int Amount, int CurrBalance);

/// <summary>The player watched an ad to raise a result window's coin reward.</summary>
public sealed record AdditionalCoinsOfferAccepted(
    string Mode, int Level, string OfferType, string OfferValue, int OverallPlayerReward, int PlayerCoins);

/// <summary>Coins granted outside a level should fly to the shop button.</summary>
public sealed record CreateCoinsAnimationWindow;
