namespace Game.EarlyReward;

/// <summary>The early reward's pop-up closed, with the result "Closed" or "Claimed".</summary>
public sealed record EarlyRewardPopUp(int Level, string Result);
