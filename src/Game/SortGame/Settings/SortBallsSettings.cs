using System.Runtime.Serialization;

namespace Game.SortGame.Settings;

/// <summary>One colour of the game, and the symbol that tells it apart without colour.</summary>
public sealed record BallColor(Color Ink, Sprite Symbol);

/// <summary>A ball skin. It either lists its <see cref="Balls"/>, or gives a <see cref="Body"/> to make them from.</summary>
public sealed class BallGroup
{
    public string Group { get; init; } = "";

    /// <summary>Drawn in each ink of the palette, under that colour's symbol.</summary>
    public Sprite? Body { get; init; }

    /// <summary>By colour index.</summary>
    public Sprite[] Balls { get; set; } = [];
}

public sealed class SortBallsSettings : SettingsAsset
{
    public const string DefaultGroup = "ball_default";

    public BallColor[] Palette { get; init; } = [];

    public BallGroup[] BallGroups { get; init; } = [];

    /// <summary>Colour indices run from 0 up to but not including this.</summary>
    public int ColorCount => GetByGroupId(DefaultGroup).Length;

    /// <summary>An unknown id gets the first skin, as in every lookup of a skin.</summary>
    public Sprite[] GetByGroupId(string groupId) =>
        (Array.Find(BallGroups, each => each.Group == groupId) ?? BallGroups[0]).Balls;

    [OnDeserialized]
    void PaintBodies(StreamingContext context)
    {
        foreach (var group in BallGroups)
        {
            if (group.Body is { } body)
                group.Balls = Array.ConvertAll(Palette, color => body.In(color.Ink).Under(color.Symbol));
        }
    }
}

public sealed class BossBallsSettings : SettingsAsset
{
    public Sprite[] BallSprites { get; init; } = [];
}
