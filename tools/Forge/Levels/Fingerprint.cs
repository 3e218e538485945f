using Forge.Solving;

namespace Forge.Levels;

static class Fingerprint
{
    /// <summary>A text that stays the same when a board's colours are swapped or its bottles reordered.</summary>
    public static string Of(Puzzle puzzle)
    {
        var bottles = puzzle.Tubes.Where(tube => !tube.IsEmpty).Select(tube => tube.Slots[..tube.Count]).ToList();

        // A colour is known by the slots it takes and by the pattern of repeats in the bottles that hold it.
        var places = bottles
            .SelectMany(balls => balls.Select((color, slot) => (color, place: $"{slot}:{Pattern(balls)}")))
            .ToLookup(ball => ball.color, ball => ball.place);
        return Sorted(bottles.Select(balls => $"[{string.Join('|', balls.Select(color => Sorted(places[color])))}]"));
    }

    static string Pattern(int[] balls) => string.Concat(balls.Select(color => Array.IndexOf(balls, color)));

    static string Sorted(IEnumerable<string> parts) => string.Join(',', parts.Order(StringComparer.Ordinal));
}
