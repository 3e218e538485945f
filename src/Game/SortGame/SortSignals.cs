namespace Game.SortGame;

/// <summary>The stacks of the board changed; its chain appends a snapshot to the history.</summary>
public sealed record SortLevelViewUpdated;

/// <summary>A snapshot was appended to the history.</summary>
public sealed record SortLevelModelUpdated;

public sealed record SortLevelViewReverted;

/// <summary>The board starts over: the history is emptied and the extra bottle closes.</summary>
public sealed record ResetSortLevelModel;

/// <summary>With a cube lifted, the player tapped a bottle that cannot take it.</summary>
public sealed record WrongBottleSelected;

/// <summary>The player lifted or dropped a cube, or, with <paramref name="IsSelectedToPut"/>, started a pour.</summary>
public sealed record RightBottleSelected(bool IsSelectedToPut);

public sealed record UndoUsed;

public sealed record StagesConfigsUpdated;

public sealed record AddedFreeColorHints;
