using System.Globalization;
using Nembra.Saves;

namespace Game.Shared.Statistics;

[SaveComponent("GameParametersSave")]
public sealed class GameParametersSave : ISaveComponent
{
    /// <summary>The first launch, in UTC and the invariant culture's general form.</summary>
    public string InstallDateTime { get; set; } = "";

    /// <summary>How often the no-ads offer has been opened.</summary>
    public int NoAdsOfferCount { get; set; }
}

public sealed class GameParametersSaver(Clock clock) : SaveableComponent<GameParametersSave>
{
    /// <summary>The live record: change it, then call <see cref="SaveData"/>.</summary>
    public GameParametersSave Save { get; private set; } = new();

    public void SaveData() => ScheduleSave();

    public override GameParametersSave PrepareInitialSave() =>
        new() { InstallDateTime = clock.UtcNow.ToString(CultureInfo.InvariantCulture) };

    public override GameParametersSave Serialize() => Save;

    public override void Deserialize(GameParametersSave save, DateTime lastSaveTime) => Save = save;
}
