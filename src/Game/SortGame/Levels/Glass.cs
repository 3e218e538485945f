using Newtonsoft.Json;

namespace Game.SortGame.Levels;

/// <summary>One bottle of a level record.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Glass(int[] colors)
{
    public const int EmptySlot = -1;

    [JsonConstructor]
    Glass() : this(null!)
    {
    }

    /// <summary>The colour of every slot, from the bottom.</summary>
    [JsonProperty("col")]
    public int[] Colors { get; set; } = colors;

    public int[] Col { get => Colors; set => Colors = value; }

    public Glass Clone() => new([.. Colors]);
}

public static class GlassExtension
{
    public static Glass EmptyGlass(int cubesInGlass) => new([.. Enumerable.Repeat(Glass.EmptySlot, cubesInGlass)]);

    /// <summary>The number of cubes, as opposed to the number of slots.</summary>
    public static int GetGlassLength(this int[] colors) => colors.Count(color => color != Glass.EmptySlot);
}
