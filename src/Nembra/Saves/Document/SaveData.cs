namespace Nembra.Saves.Document;

/// <summary>One save as it came from a source.</summary>
public abstract record SaveData(SaveModel? Result, bool HasErrors)
{
    public virtual bool IsLocalSave => false;
    public virtual bool IsInitial => false;
    public bool IsEmpty => Result is not { Components.Count: > 0 };
    public bool SaveCameFromNewerBuild => Result is { CameFromNewBuild: true };
}

public sealed record LocalSaveData(SaveModel? Result, bool HasErrors = false) : SaveData(Result, HasErrors)
{
    public override bool IsLocalSave => true;
}

public sealed record RemoteSaveData(SaveModel? Result, bool HasErrors = false) : SaveData(Result, HasErrors);

/// <summary>Stands for the save of a player who has none that can be used.</summary>
public sealed record InitialSaveData() : SaveData(null, false)
{
    public override bool IsInitial => true;
}
