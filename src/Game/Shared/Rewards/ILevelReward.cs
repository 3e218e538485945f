namespace Game.Shared.Rewards;

/// <summary>The coins paid for a completed level.</summary>
public interface ILevelReward
{
    /// <summary>The coins of the last completed level, with every increase since.</summary>
    int Reward { get; }

    void Apply();

    /// <summary>Draws a new <see cref="Reward"/>.</summary>
    int Calculate();

    /// <summary>Pays extra coins at once and adds them to <see cref="Reward"/>.</summary>
    void Increase(int value);
}
