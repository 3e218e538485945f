using System.Collections.ObjectModel;
using Game.SortGame.Levels;
using Newtonsoft.Json;

namespace Game.SortGame.History;

/// <summary>
/// The board as it stood after a move. Nothing can change it once it is taken, which the save relies on: it encodes each
/// snapshot once and keeps those bytes for as long as the snapshot is in the history.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BoardSnapshot
{
    public BoardSnapshot(int level, IEnumerable<GlassSnapshot> glasses) =>
        (Level, Glasses) = (level, Array.AsReadOnly(glasses.ToArray()));

    // The names are those of the stored keys, which a snapshot shares with a level record.
    [JsonConstructor]
    BoardSnapshot(int lvl, GlassSnapshot[]? gl) : this(lvl, (IEnumerable<GlassSnapshot>?)gl ?? [])
    {
    }

    [JsonProperty("lvl")]
    public int Level { get; }

    [JsonProperty("gl")]
    public ReadOnlyCollection<GlassSnapshot> Glasses { get; }

    // A snapshot adds no empty bottles; the key is written as before, so that the stored history keeps its shape.
    [JsonProperty("em")]
    int EmptyGlassesAmount => 0;
}

/// <summary>One bottle of a <see cref="BoardSnapshot"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GlassSnapshot
{
    [JsonConstructor]
    public GlassSnapshot(IEnumerable<int> col, int position = 0, IEnumerable<bool>? hidden = null)
    {
        Colors = Array.AsReadOnly(col.ToArray());
        Position = position;
        Hidden = hidden is null ? null : Array.AsReadOnly(hidden.ToArray());
    }

    /// <summary>The colour of every slot, from the bottom, <see cref="Glass.EmptySlot"/> where it is empty.</summary>
    [JsonProperty("col")]
    public ReadOnlyCollection<int> Colors { get; }

    /// <summary>The index of the bottle on the board; not kept in the save.</summary>
    public int Position { get; }

    /// <summary>Whether each cube from the bottom is shown covered; not kept in the save.</summary>
    public ReadOnlyCollection<bool>? Hidden { get; }

    /// <summary>The number of cubes, as opposed to the number of slots.</summary>
    public int CubeCount => Colors.Count(color => color != Glass.EmptySlot);
}
