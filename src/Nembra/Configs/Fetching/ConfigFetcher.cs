/*
 * Fetches the values of one config service a single time and serves them by lower-case key. The
 * order of calls is SetDefault if wanted, StartFetching, one of the waits, and then the getters,
 * which throw until the fetcher is loaded or timed out. When the fetch ends, OnFetchOver reads the
 * server values and stores them over the defaults, unless OnTimeout came first. The flags and the
 * stored values carry the outcome from these callbacks to the getters.
 */
using Nembra.Configs.Providers;
using Pair = System.Collections.Generic.KeyValuePair<string, string>;

namespace Nembra.Configs.Fetching;

/// <summary>
/// The fetch and the timeout may each end on any thread. One lock makes them one decision: either the values are published,
/// together with <see cref="IsLoaded"/>, before the wait ends, or they never are.
/// </summary>
public sealed class ConfigFetcher(IConfigServiceWrapper serviceWrapper) : IConfigFetcher
{
    const string ConfigNamespace = "";

    readonly Lock gate = new();
    /// <summary>
    /// The getters read this without the lock. That works because values are stored before IsLoaded
    /// turns true, and no more are stored after a timeout.
    /// </summary>
    readonly OrderedDictionary<string, string> configs = [];
    Task? fetchingTask;
    bool wasProvidedWithDefaultValues;
    bool wasFetchingTimedOut;
    /// <summary>
    /// Volatile, so a thread that reads true without the lock also sees the values stored before it
    /// was set.
    /// </summary>
    volatile bool isLoaded;

    public IConfigServiceWrapper ServiceWrapper { get; set; } = serviceWrapper;

    public bool IsLoaded
    {
        get => isLoaded;
        private set
        {
            Log.Info($"Setting Fetcher IsLoaded to {value}");
            isLoaded = value;
        }
    }

    public void SetDefault(IEnumerable<Pair> pairs)
    {
        // Defaults that came after the start could overwrite server values.
        ThrowIfStarted();
        wasProvidedWithDefaultValues = true;
        Store(pairs);
    }

    public void StartFetching()
    {
        ThrowIfStarted();
        Task fetch;
        try
        {
            fetch = ServiceWrapper.FetchAsync();
        }
        catch (Exception failure)
        {
            // A service that throws before it returns a task is handled like a failed fetch, so
            // OnFetchOver still runs and defaults still become available.
            fetch = Task.FromException(failure);
        }
        // Keeps the continuation, not the fetch: whoever waits on it finds the outcome already
        // processed, and a failed fetch does not by itself make the wait throw.
        fetchingTask = Then(fetch, OnFetchOver);
    }

    /// <summary>
    /// Ends with the fetch or the delay, whichever is first, and does not say which; the caller
    /// reads IsLoaded for that. The delay is not canceled when the fetch wins, so OnTimeout may
    /// still run later.
    /// </summary>
    public Task WaitFor(Task delayTask)
    {
        var fetching = WaitFetching();
        if (!IsLoaded)
            return Task.WhenAny(fetching, Then(delayTask, _ => OnTimeout()));
        Log.Info("Configs are already loaded, not waiting.");
        return Task.CompletedTask;
    }

    public void Wait() => WaitFetching().Wait();

    public Task WaitFetching() => fetchingTask ?? throw new InvalidOperationException("You should call StartFetching first");

    /// <summary>
    /// A copy in stored order. Unlike the getters it does not check that the fetch is over, so the
    /// caller has to wait first.
    /// </summary>
    public IEnumerable<Pair> GetAllConfigPairs() => [.. configs];

    public string GetConfigOf(string key)
    {
        ThrowIfNotReady();
        if (configs.TryGetValue(Unify(key), out var value))
            return value;
        var available = string.Concat(configs.Keys.Order(StringComparer.Ordinal).Select(known => ", " + known));
        throw new KeyNotFoundException($"Config of {Unify(key)} wasn't found. Available configs are: {available}");
    }

    /// <summary>
    /// When no key begins with the prefix the result is "[]", where GetConfigOf would throw.
    /// </summary>
    public string GetMultiConfigOf(string key)
    {
        ThrowIfNotReady();
        return JoinArrays(configs, key);
    }

    /// <summary>
    /// The elements of the JSON arrays of every key that begins with <paramref name="key"/>, as one array. A value that is
    /// no array is a <see cref="FormatException"/> that names its own key, which the joined text could not.
    /// </summary>
    internal static string JoinArrays(IEnumerable<Pair> configs, string key)
    {
        // With a = "[1,2]", ab = "[]" and ac = "[3]", the key "A" gives "[1,2,3]". Only the prefix
        // is lowered here, so the pairs must already have lower-case keys.
        var prefix = Unify(key);
        var elements =
            from pair in configs
            where pair.Key.StartsWith(prefix, StringComparison.Ordinal) && !string.IsNullOrWhiteSpace(pair.Value)
            let inner = InnerOf(pair)
            where !string.IsNullOrWhiteSpace(inner) // An empty array would join as a null element.
            select inner;
        return $"[{string.Join(',', elements)}]";
    }

    static string InnerOf(Pair pair)
    {
        // Only the outer brackets are checked, not the JSON between them: " [1, 2] " gives "1, 2".
        // The pattern needs two characters, so a lone "[" is refused.
        var value = pair.Value.Trim();
        return value is ['[', .., ']'] ? value[1..^1]
            : throw new FormatException($"The value of {pair.Key} is not a list: {(value.Length > 40 ? value[..40] + "…" : value)}");
    }

    /// <summary>The values as they are kept: by key in lower case, a later value of a key in place of the earlier.</summary>
    internal static OrderedDictionary<string, string> Keyed(IEnumerable<Pair> pairs)
    {
        var keyed = new OrderedDictionary<string, string>();
        foreach (var (key, value) in pairs)
            keyed[Unify(key)] = value;
        return keyed;
    }

    /// <summary>
    /// Independent of the culture; under a Turkish one, plain lowering would turn "I" into a
    /// dotless letter and miss the key.
    /// </summary>
    static string Unify(string key) => key.ToLowerInvariant();

    /// <summary>
    /// The step runs whether the task succeeded, failed or was canceled. The default scheduler
    /// keeps it off the caller's own, so a thread blocked in Wait does not hold up the step.
    /// </summary>
    static Task Then(Task task, Action<Task> step) =>
        task.ContinueWith(step, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    void OnFetchOver(Task fetch)
    {
        Log.Info("Fetch over.");
        // Null for a canceled fetch, which is therefore logged below without exception details.
        var failure = fetch.Exception;
        List<Pair>? values = null;
        try
        {
            // Read outside the lock: a service that is slow to activate must not hold up the timeout.
            if (fetch.IsCompletedSuccessfully && !Volatile.Read(ref wasFetchingTimedOut))
                values = ReadServerValues();
        }
        catch (Exception thrown)
        {
            // The values stay null, so a failure while reading them takes the same path as a
            // failed fetch.
            failure = new(thrown);
        }

        lock (gate)
        {
            // The flag is checked again, because the timeout may have come while the values were
            // being read; they are then dropped.
            if (values is not null && !wasFetchingTimedOut)
            {
                PopulateConfigsWithServerValues(values);
            }
            else
            {
                IsLoaded = false;
                Log.Error($"Remote config loading error: canceled = {fetch.IsCanceled}, faulted = {failure is not null}, "
                    + $"timedOut = {wasFetchingTimedOut}");
                if (failure is not null)
                    ServiceWrapper.LogExceptionDetails(failure);
            }
            // Defaults make the fetcher count as loaded after a failure or timeout too, so a true
            // IsLoaded does not prove that server values arrived.
            if (wasProvidedWithDefaultValues)
                IsLoaded = true;
        }
    }

    void OnTimeout()
    {
        lock (gate)
        {
            // A fetch that was published first wins. After a failed fetch without defaults the
            // flag is still set, and the getters then find an empty store.
            if (IsLoaded)
                return;
            Log.Warning("Configs fetching timeout reached.");
            wasFetchingTimedOut = true;
        }
    }

    List<Pair> ReadServerValues()
    {
        ServiceWrapper.ApplyFetched();
        var keys = ServiceWrapper.GetKeys(ConfigNamespace);
        // Copied into a list at once, so the calls to the service are over before the lock is
        // taken.
        return [.. keys.Select(key => new Pair(key, ServiceWrapper.GetValue(key, ConfigNamespace).StringValue))];
    }

    void PopulateConfigsWithServerValues(List<Pair> values)
    {
        Store(values);
        IsLoaded = true;
    }

    void Store(IEnumerable<Pair> pairs)
    {
        // Overwriting leaves a key in its place, so joined arrays follow the order of the
        // defaults, with keys known only to the server at the end.
        foreach (var (key, value) in pairs)
            configs[Unify(key)] = value;
    }

    void ThrowIfStarted()
    {
        if (fetchingTask is null)
            return;
        throw new InvalidOperationException("One instance of ConfigFetcher should only be started once! Beware that a lot of "
            + "other parts of code could be already using the values provided by the first run. Hence getting other values "
            + "will lead to inconsistencies in config values.");
    }

    void ThrowIfNotReady()
    {
        // A timeout opens the getters as well: the stored values can no longer change, so the
        // answers stay consistent.
        if (IsLoaded || Volatile.Read(ref wasFetchingTimedOut))
            return;
        throw new InvalidOperationException("You should not call this method until the end of the fetching process. Use WaitFor "
            + "to wait for it to finish.Providing you with default values here may lead to inconsistencies between default and "
            + "server-config values!");
    }
}
