using Game.Shared.Corners;
using Game.Shared.Levels;
using Game.SortGame.Board;

namespace Game.Roulette;

public sealed class OpenRouletteButtonPlacementSettings : ButtonPlacementSettings;

/// <summary>Places the wheel's in-level button, and the sign-up button, which takes its place from it.</summary>
public sealed class OpenRouletteButtonPlacementDetector(
    OpenRouletteButtonPlacementSettings settings, ILevelViewProvider<VondrelLevel> board)
    : ButtonPlacementDetector(settings, board);
