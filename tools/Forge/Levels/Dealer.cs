using Forge.Solving;

namespace Forge.Levels;

enum Layout
{
    /// <summary>Full bottles and two empty ones.</summary>
    Classic,

    /// <summary>As <see cref="Classic"/>, with many balls dealt in pairs: long, satisfying pours.</summary>
    Paired,

    /// <summary>One empty bottle, and another bottle's worth of room spread over the rest.</summary>
    Ragged,

    /// <summary>Full bottles and a single empty one.</summary>
    Tight,

    /// <summary>One bottle's worth of room, spread over all of them.</summary>
    Crowded,
}

readonly record struct Shape(int Colors, int Height, Layout Layout);

/// <summary>Deals random boards of a shape; they are not always winnable.</summary>
static class Dealer
{
    /// <summary>The ball colours run from the boldest to the most muted, so a small board draws on the first few.</summary>
    const int PaletteSize = 14;

    public static Puzzle Deal(Shape shape, bool anyColor, Random random)
    {
        while (true)
        {
            var balls = ShuffleBalls(shape, random);
            var tubes = Fillings(shape, random)
                .Select(count => new Tube([.. Enumerable.Range(0, count).Select(_ => balls.Dequeue())], shape.Height))
                .ToList();

            // A bottle that is sorted, or one ball short of it, looks like a mistake.
            if (tubes.All(tube => tube.BottomRun < Math.Max(2, shape.Height - 1)))
                return new Puzzle(tubes, anyColor);
        }
    }

    static Queue<int> ShuffleBalls(Shape shape, Random random)
    {
        var palette = Enumerable.Range(0, Math.Clamp(shape.Colors + 2, 6, PaletteSize)).ToArray();
        random.Shuffle(palette);

        var pairs = shape.Layout == Layout.Paired ? (shape.Height - 1) / 2 : 0;
        var clumps = palette.Take(shape.Colors)
            .SelectMany(color => Enumerable.Range(0, shape.Height - pairs)
                .Select(i => Enumerable.Repeat(color, i < pairs ? 2 : 1)))
            .ToArray();
        random.Shuffle(clumps);
        return new Queue<int>(clumps.SelectMany(clump => clump));
    }

    /// <summary>How many balls each bottle starts with; the empty bottles come last.</summary>
    static IEnumerable<int> Fillings(Shape shape, Random random)
    {
        var (spread, empties) = shape.Layout switch
        {
            Layout.Ragged => (1, 1),
            Layout.Tight => (0, 1),
            Layout.Crowded => (1, 0),
            _ => (0, 2),
        };

        var counts = Enumerable.Repeat(shape.Height, shape.Colors + spread).ToArray();
        for (var room = spread * shape.Height; room > 0;)
        {
            var bottle = random.Next(counts.Length);
            if (counts[bottle] > 2)
                (counts[bottle], room) = (counts[bottle] - 1, room - 1);
        }

        return counts.Concat(Enumerable.Repeat(0, empties));
    }
}
