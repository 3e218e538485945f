namespace Engine.Injection;

/// <summary>The extra values of one creation or injection. They are handed out in order, and need not all be used.</summary>
readonly struct Extras(object[] values)
{
    readonly bool[] used = values.Length == 0 ? [] : new bool[values.Length];

    public object? TakeUnused(Type type)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (used[i] || !type.IsInstanceOfType(values[i]))
                continue;
            used[i] = true;
            return values[i];
        }
        return null;
    }

    public object? TakeAgain(Type type) => Array.Find(values, type.IsInstanceOfType);
}
