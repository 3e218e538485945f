namespace Nembra.Saves.Document;

public sealed record CompareResult(bool AreEqual, SaveMeta? BestOne);

/// <summary>A summary of a save by which two saves that conflict can be ranked.</summary>
public abstract class SaveMeta
{
    public abstract bool IsEqualTo(SaveMeta? other);

    public abstract CompareResult? CompareTo(SaveMeta? other);
}

public abstract class SaveMeta<T> : SaveMeta where T : SaveMeta
{
    public override bool IsEqualTo(SaveMeta? other) => other is T typed && IsEqualToInternal(typed);

    public override CompareResult? CompareTo(SaveMeta? other) => other is T typed ? CompareToInternal(typed) : null;

    protected abstract bool IsEqualToInternal(T other);

    protected abstract CompareResult CompareToInternal(T other);
}
