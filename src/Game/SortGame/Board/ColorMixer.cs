using Game.SortGame.Levels;

namespace Game.SortGame.Board;

/// <summary>Repaints a level, so that a restarted board is the same puzzle with a new face.</summary>
public static class ColorMixer
{
    public static void Mix(LevelContent content, int paletteSize, Random random)
    {
        var colors = content.Glasses.SelectMany(glass => glass.Colors).Where(color => color != Glass.EmptySlot).Distinct();
        var unused = Enumerable.Range(0, paletteSize).ToList();
        var repainted = new Dictionary<int, int>();
        foreach (var (position, color) in colors.Index())
        {
            // With no candidate left, the colour takes the one that is still free: two colours must never merge.
            var candidates = unused.FindAll(candidate => candidate != position);
            repainted[color] = candidates.Count > 0 ? candidates[random.Next(candidates.Count)] : unused.FirstOrDefault(color);
            unused.Remove(repainted[color]);
        }

        foreach (var glass in content.Glasses)
            glass.Colors = Repaint(glass.Colors);
        if (content.HintColors is { } hints)
            content.HintColors = Repaint(hints);

        int[] Repaint(int[] slots) => Array.ConvertAll(slots, color => repainted.GetValueOrDefault(color, color));
    }
}
