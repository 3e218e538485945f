namespace Forge.Levels;

/// <param name="Intensity">Which of the boards dealt to keep: the easiest at 0, the hardest at 1.</param>
sealed record BoardOrder(Shape Shape, double Intensity, bool AnyColor = false)
{
    public Func<RatedBoard, bool> Accepts { get; init; } = _ => true;
}

/// <summary>Turns orders into winnable boards, no two of them alike.</summary>
static class Foundry
{
    const int Choices = 9;

    public static List<RatedBoard> Fill(IEnumerable<BoardOrder> orders, Random random)
    {
        // Each order has a random source of its own, so the boards do not depend on how the threads interleave.
        var jobs = orders.Select(order => (Order: order, Random: new Random(random.Next()))).ToList();
        var boards = jobs.AsParallel().AsOrdered().Select(job => Choose(job.Order, job.Random)).ToList();

        HashSet<string> taken = [];
        foreach (var (index, job) in jobs.Index())
        {
            while (!taken.Add(Fingerprint.Of(boards[index].Puzzle)))
                boards[index] = Choose(job.Order, job.Random);
        }

        return boards;
    }

    static RatedBoard Choose(BoardOrder order, Random random) => Enumerable.InfiniteSequence(0, 1)
        .Select(_ => RatedBoard.Rate(Dealer.Deal(order.Shape, order.AnyColor, random)))
        .OfType<RatedBoard>()
        .Where(order.Accepts)
        .Take(Choices)
        .OrderBy(board => board.Difficulty)
        .ElementAt((int)Math.Round(order.Intensity * (Choices - 1)));
}
