namespace Game.SortGame.Boosters;

public interface IUndoSystem
{
    event Action<int>? OnUndoCountChanged;

    int UndoCount { get; set; }

    /// <summary>Undoes used in the current level.</summary>
    int UsedUndoCount { get; set; }

    bool HavePreviousState();

    /// <summary>Takes back the last move and spends an undo; whether one is left is the caller's to check.</summary>
    void Undo();

    bool HaveUndoCount();

    void WatchAdToGetUndoes();
}
