namespace Game.Shared.Pause;

/// <summary>Marks a window behind which the level's time stands still for as long as it is open.</summary>
public interface IHoldsLevelTime;
