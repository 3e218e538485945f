namespace Desktop.Drawing;

/// <summary>
/// Finds where what is laid for a frame differs from what a picture shows, as a few rectangles of whole pixels, matching the
/// quads of the two by look and order: a quad that moves in the order, as a ball does that leaves its bottle, changes only
/// where it was and is.
/// </summary>
sealed class Changes
{
    // Beyond this share of the window a frame of several parts is drawn whole, since culling would save little and the parts
    // may overlap; one part is drawn as it is.
    public const float MostRedrawnShare = 0.6f;

    // A change of at least this share of the window spans much of it, as turning rays do.
    public const float LargeShare = 0.2f;

    // Each part costs its draw calls, so a busy frame has a few; a calm one has as many as it is given, so that small things
    // far apart, as stars that rise around a waiting window, are each drawn in a box of their own rather than in one that
    // spans them all, whose pixels would cost more.
    const int BusyParts = 4;

    // For matching what is laid with what is shown: by look, the first shown of each, the next shown alike, and the match.
    readonly Dictionary<Laid, int> firstShown = new(new LooksAlike());
    int[] nextShown = [], matched = [], runEnds = [], runBefore = [];

    /// <summary>Whether the screen is calm, only what idles moving on it, which has a frame drawn in more parts.</summary>
    public bool IsCalm { get; set; }

    /// <summary>Finds the parts, which may overlap: each is drawn whole.</summary>
    /// <param name="parts">Filled with the parts; a calm frame may have as many as it holds.</param>
    /// <param name="lowest">
    /// Where in what is laid now the lowest change is, and the lowest that spans much of the window; -1 where there is none.
    /// </param>
    /// <returns>How many parts it found: none where the two are alike, and the whole window where nothing is shown.</returns>
    public int Find(ReadOnlySpan<Laid> now, ReadOnlySpan<Laid> then, PixelSize window, Rect[] parts, out (int Any, int Large) lowest)
    {
        var (count, whole) = (0, Whole(window));
        lowest = (-1, -1);
        if (then.Length == 0)
        {
            parts[0] = whole;
            return 1;
        }

        // What is alike at both ends is most of a frame, and cheap to tell.
        var (first, last) = (0, 0);
        var common = Math.Min(now.Length, then.Length);
        while (first < common && now[first].Looks(then[first]))
            first++;
        while (last < common - first && now[^(last + 1)].Looks(then[^(last + 1)]))
            last++;
        if (first + last < now.Length || first + last < then.Length)
        {
            var (any, large) = Between(now[first..^last], then[first..^last], LargeShare * window.Width * window.Height, whole,
                parts, ref count);
            lowest = (any < 0 ? any : first + any, large < 0 ? large : first + large);
        }

        var area = 0f;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var region = parts[i];
            var pixels = Rect.Between(new Vector2(MathF.Floor(region.Min.X), MathF.Floor(region.Min.Y)),
                new Vector2(MathF.Ceiling(region.Max.X), MathF.Ceiling(region.Max.Y))).Intersect(whole);
            if (pixels.IsEmpty)
                continue;
            parts[kept++] = pixels;
            area += pixels.Width * pixels.Height;
        }
        if (kept <= 1 || area <= MostRedrawnShare * window.Width * window.Height)
            return kept;
        parts[0] = whole;
        return 1;
    }

    public static float Area(ReadOnlySpan<Rect> parts)
    {
        var area = 0f;
        foreach (var part in parts)
            area += part.Width * part.Height;
        return area;
    }

    public static Rect Whole(PixelSize window) => new(Vector2.Zero, window.ToVector());

    /// <summary>
    /// Finds what changed between what is laid and what is shown, where quads may have come, gone or moved in the order. The
    /// quads that look as they did and keep their order among themselves, as many as can, hold still: beyond the rest the two
    /// pictures are alike.
    /// </summary>
    /// <returns>
    /// Where in what is laid now the lowest change is, and the lowest that covers at least so many pixels of the window; -1
    /// where there is none.
    /// </returns>
    (int Any, int Large) Between(ReadOnlySpan<Laid> now, ReadOnlySpan<Laid> then, float large, Rect window, Rect[] parts,
        ref int count)
    {
        if (matched.Length < now.Length)
            (matched, runEnds, runBefore) = (new int[2 * now.Length], new int[2 * now.Length], new int[2 * now.Length]);
        if (nextShown.Length < then.Length)
            nextShown = new int[2 * then.Length];

        firstShown.Clear();
        for (var i = then.Length - 1; i >= 0; i--)
        {
            nextShown[i] = firstShown.TryGetValue(then[i], out var next) ? next : -1;
            firstShown[then[i]] = i;
        }
        for (var i = 0; i < now.Length; i++)
        {
            matched[i] = -1;
            if (!firstShown.TryGetValue(now[i], out var shownAt))
                continue;
            matched[i] = shownAt;
            if (nextShown[shownAt] < 0)
                firstShown.Remove(now[i]);
            else
                firstShown[now[i]] = nextShown[shownAt];
        }

        // The longest run of matches in the order shown: runEnds[k] ends the best run of k + 1 found so far.
        var runs = 0;
        for (var i = 0; i < now.Length; i++)
        {
            if (matched[i] < 0)
                continue;
            var (low, high) = (0, runs);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (matched[runEnds[middle]] < matched[i])
                    low = middle + 1;
                else
                    high = middle;
            }
            runBefore[i] = low > 0 ? runEnds[low - 1] : -1;
            runEnds[low] = i;
            runs = Math.Max(runs, low + 1);
        }

        // What holds still is marked by its match turned negative, after which unmatched quads of either picture change.
        for (var i = runs > 0 ? runEnds[runs - 1] : -1; i >= 0; i = runBefore[i])
        {
            nextShown[matched[i]] = int.MinValue;
            matched[i] = int.MinValue;
        }
        var lowest = (Any: -1, Large: -1);
        for (var i = 0; i < now.Length; i++)
        {
            if (matched[i] == int.MinValue)
                continue;
            Change(now[i].Bounds, parts, ref count);
            var inside = now[i].Bounds.Intersect(window);
            if (lowest.Large < 0 && inside.Width * inside.Height >= large)
                lowest.Large = i;
            if (lowest.Any < 0)
                lowest.Any = i;
        }
        for (var i = 0; i < then.Length; i++)
        {
            if (nextShown[i] != int.MinValue)
                Change(then[i].Bounds, parts, ref count);
        }
        return lowest;
    }

    /// <summary>Joins the bounds to the region that grows least by them, or makes them a region of their own.</summary>
    void Change(Rect bounds, Rect[] parts, ref int count)
    {
        if (bounds.IsEmpty)
            return;
        var (best, growth) = (-1, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var joined = parts[i].Union(bounds);
            var grows = joined.Width * joined.Height - parts[i].Width * parts[i].Height;
            if (grows < growth)
                (best, growth) = (i, grows);
        }
        if (best >= 0 && (count == (IsCalm ? parts.Length : BusyParts) || growth <= bounds.Width * bounds.Height))
            parts[best] = parts[best].Union(bounds);
        else
            parts[count++] = bounds;
    }
}
