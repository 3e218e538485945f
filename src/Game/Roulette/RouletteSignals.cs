namespace Game.Roulette;

public sealed record OpenRouletteWindow;

public sealed record CloseRouletteWindow;
