using System.Collections.Concurrent;

namespace Nembra.Configs.Filling;

/// <summary>
/// Records parsed from the shipped configuration before the game's host exists, for the one host that is handed them. Each
/// is handed out once, to the first parse of the same text into the same type; the parse that follows gets a record of its
/// own. Filled from one thread while the host takes from another.
/// </summary>
public sealed class ParsedAhead
{
    readonly ConcurrentDictionary<(string Text, Type Type), object> records = new();

    public int Count => records.Count;

    /// <summary>Gives the records to a host that is about to install its modules; no other host will see them.</summary>
    public void HandTo(Host host) => host.Local<Handed>().Records = this;

    /// <summary>What was handed to the host, once: whoever takes it owns it, and the host holds it no longer.</summary>
    internal static ParsedAhead? TakeFrom(Host host) => Interlocked.Exchange(ref host.Local<Handed>().Records, null);

    internal void Add(string text, Type type, object record) => records.TryAdd((text, type), record);

    internal bool TryTake(string text, Type type, out object? record)
    {
        record = null;
        return !records.IsEmpty && records.TryRemove((text, type), out record);
    }

    sealed class Handed
    {
        public ParsedAhead? Records;
    }
}
