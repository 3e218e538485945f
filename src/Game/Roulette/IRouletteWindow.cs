namespace Game.Roulette;

/// <summary>The prize wheel's window. A bundle offer waits for it to close.</summary>
public interface IRouletteWindow;
