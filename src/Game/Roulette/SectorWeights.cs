namespace Game.Roulette;

/// <summary>The odds of the wheel's sectors. Whatever a short list leaves out weighs nothing and changes nothing.</summary>
static class SectorWeights
{
    /// <param name="history">Every sector won so far. Those that the wheel no longer has are passed over.</param>
    /// <param name="locked">For each sector, whether its gift has run out.</param>
    public static float[] Compute(
        RouletteProbabilityConfigs config, int usedSpins, IEnumerable<int> history, IReadOnlyList<bool> locked)
    {
        var rows = config.SectorsProbabilities;
        float[] weights = [.. rows.ElementAtOrDefault(Math.Min(usedSpins, rows.Count - 1))?.Take(locked.Count) ?? []];
        foreach (var sector in history.Where(sector => sector >= 0 && sector < weights.Length))
            ApplyWin(config, weights, sector);
        ShareOutLocked(config, weights, locked);
        return weights;
    }

    /// <param name="share">How far along the sum of the weights the draw fell, from 0 to 1.</param>
    public static int Pick(IReadOnlyList<float> weights, float share)
    {
        var (drawn, sum) = (weights.Sum() * share, 0f);
        for (var sector = 0; sector < weights.Count; sector++)
        {
            sum += weights[sector];
            if (sum > drawn)
                return sector;
        }
        return 0;
    }

    static void ApplyWin(RouletteProbabilityConfigs config, float[] weights, int won)
    {
        var wonClass = config.ClassOf(won);
        if (config.ProbabilityTypesList.FirstOrDefault(data => data.ProbabilityType == wonClass) is not { Multiplier: > 0 } rule)
            return;

        var before = weights[won];
        weights[won] *= rule.Multiplier;
        var lower = Enumerable.Range(0, weights.Length).Where(sector => config.ClassOf(sector) < wonClass).ToList();
        foreach (var sector in lower)
            weights[sector] += (before - weights[won]) / lower.Count;
    }

    static void ShareOutLocked(RouletteProbabilityConfigs config, float[] weights, IReadOnlyList<bool> locked)
    {
        var lockedWeights = weights.Where((_, sector) => locked[sector]).ToList();
        var share = lockedWeights.Sum() / Math.Max(1, config.SectorsNumber - lockedWeights.Count);
        for (var sector = 0; sector < weights.Length; sector++)
            weights[sector] = locked[sector] ? 0 : weights[sector] + share;
    }
}
