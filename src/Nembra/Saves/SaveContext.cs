namespace Nembra.Saves;

public enum SaveBlockingContext
{
    Initial,
    Tutorial,
    Reloading,
    Debug,

    /// <summary>The save file is there but could not be read; writing would replace it with a new player's.</summary>
    UnreadableFile,
}

public enum SaveBehaviour { SaveDisabled, SaveEnabled }

/// <summary>Saving is blocked while any context blocks it. A context that disables it twice must enable it twice.</summary>
public interface ISaveContext
{
    bool IsBlocked { get; }
    IReadOnlyList<SaveBlockingContext> SaveBlockers { get; }

    void ApplyBehaviour(SaveBehaviour behaviour, SaveBlockingContext context);
}

public sealed class SaveContext : ISaveContext
{
    readonly List<SaveBlockingContext> blockers = [SaveBlockingContext.Initial];

    public bool IsBlocked => blockers.Count > 0;
    public IReadOnlyList<SaveBlockingContext> SaveBlockers => blockers;

    public void ApplyBehaviour(SaveBehaviour behaviour, SaveBlockingContext context)
    {
        if (behaviour == SaveBehaviour.SaveDisabled)
            blockers.Add(context);
        else if (!blockers.Remove(context))
            Log.Error($"trying to remove {context} blocking context when it wasn't blocking!");
    }
}
