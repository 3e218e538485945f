namespace Game.SortGame.Bottles;

public sealed record BottleCompleted(Bottle Bottle);

/// <summary>A module has locked the bottle.</summary>
public sealed record BottleDisabledOnLevel(Bottle Bottle);
