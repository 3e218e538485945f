using Nembra.Saves;

namespace Game.TrustedTime;

public sealed class TrustedTimeSaver : SaveableComponent<TrustedTimeData>
{
    /// <summary>
    /// Makes the trusted clock follow the device's, so that a tester can move timed features by changing the date.
    /// </summary>
    public bool IsCheater { get; private set; }

    public void SetCheater(bool isCheater)
    {
        IsCheater = isCheater;
        ScheduleSave();
    }

    public override TrustedTimeData Serialize() => new() { IsCheater = IsCheater };

    public override void Deserialize(TrustedTimeData save, DateTime lastSaveTime) => IsCheater = save.IsCheater;
}

[SaveComponent("TrustedTime")]
public sealed record TrustedTimeData : ISaveComponent
{
    public bool IsCheater { get; init; }
}
