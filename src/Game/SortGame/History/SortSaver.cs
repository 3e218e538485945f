using Game.Shared.Levels;
using Game.SortGame.Levels;
using Nembra.Saves;
using Newtonsoft.Json;

namespace Game.SortGame.History;

[SaveComponent("SortSave")]
public sealed class SortSave : IFrozenSaveComponent
{
    /// <summary>A snapshot cannot change once it is taken, so each is encoded for the file once.</summary>
    [JsonProperty(ItemConverterType = typeof(EncodedOnceConverter<BoardSnapshot>))]
    public List<BoardSnapshot> LevelStates { get; set; } = [];
}

/// <summary>Writes the move history into the save. It is never played on from there: a level starts from its record.</summary>
public sealed class SortSaver(ILevelProvider levelProvider, SortLevelModel model, SignalBus signalBus)
    : SaveableComponent<SortSave>
{
    public SortSave LastSave { get; private set; } = new();

    bool IsLevelSaved => levelProvider.CurrentMode == GameMode.Sort && !levelProvider.IsTutorialLevel();

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<SortLevelViewUpdated>(() =>
        {
            if (IsLevelSaved)
                ScheduleSave();
        });
    }

    public BoardSnapshot? GetLastSave() => LastSave.LevelStates.LastOrDefault();

    public override SortSave PrepareInitialSave() =>
        LastSave = new() { LevelStates = [new BoardSnapshot(-1, [new GlassSnapshot(GlassExtension.EmptyGlass(4).Colors)])] };

    public override SortSave Serialize() => IsLevelSaved ? LastSave = new() { LevelStates = [.. model.LevelStates] } : LastSave;

    public override void Deserialize(SortSave save, DateTime lastSaveTime) => LastSave = save;
}
