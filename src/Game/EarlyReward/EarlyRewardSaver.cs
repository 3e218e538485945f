/*
 * Holds the single flag by which TryShowEarlyRewardCommand offers the reward once; that command
 * sets it directly on CurrSave, the object that Serialize returns.
 */
using Nembra.Saves;

namespace Game.EarlyReward;

[SaveComponent("EarlyReward")]
public sealed class EarlyRewardSave : ISaveComponent
{
    public bool IsOfferShown { get; set; }
}

public sealed class EarlyRewardSaver : SaveableComponent<EarlyRewardSave>
{
    public EarlyRewardSave CurrSave { get; private set; } = new();

    public override EarlyRewardSave Serialize() => CurrSave;

    public override void Deserialize(EarlyRewardSave save, DateTime lastSaveTime) => CurrSave = save;
}
