using RavoltGames.Tools;

namespace Game.SortGame.Settings;

/// <summary>A bottle skin. A frame is drawn in front of the cubes, and stretches between its nine-slice borders.</summary>
public sealed class BottleFrameElements
{
    /// <summary>The slot count that <see cref="FrameSize"/> describes, and whose sprite serves counts that have none.</summary>
    public const int DefaultCubesCount = 4;

    public string Id { get; init; } = "";

    public SerializableDictionary<int, Sprite> FrameBasedOnCubesCount { get; init; } = [];

    /// <summary>In slots.</summary>
    public Vector2 FrameSize { get; init; } = new(1.36f, 4.66f);

    /// <summary>The extra bottle before it is opened.</summary>
    public Sprite? AdditionalBottle { get; init; }

    /// <summary>The slot that the extra bottle would gain next.</summary>
    public Sprite? AdditionalBottleSection { get; init; }

    /// <summary>From the top of the frame to the centre of the section.</summary>
    public Vector3 AdditionalBottleSectionOffset { get; init; }

    public Sprite FrameFor(int slots) =>
        FrameBasedOnCubesCount.TryGetValue(slots, out var sprite) ? sprite : FrameBasedOnCubesCount[DefaultCubesCount];
}

public sealed class SortBottleFramesSettings : SettingsAsset
{
    public BottleFrameElements[] BottleFrames { get; init; } = [];

    public string DefaultId { get; init; } = "bottle_default";

    public BottleFrameElements GetById(string id) => Array.Find(BottleFrames, each => each.Id == id) ?? BottleFrames[0];
}
