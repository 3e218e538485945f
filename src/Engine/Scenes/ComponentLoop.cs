/*
 * Carries components from being enabled to their per-frame calls, and nodes from `Node.Destroy` to
 * their end. `Component.Refresh` enlists a component when it begins to run; `StartNew` starts it
 * once and sorts it into the lists that `Update` and `LateUpdate` walk. `DestroyDoomed` empties a
 * separate queue of nodes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Calls the per-frame steps of the components that have them, in the order they were started.</summary>
sealed class ComponentLoop
{
    static readonly ConcurrentDictionary<Type, (bool Updates, bool LateUpdates)> stepsByType = new();

    readonly Queue<Component> toStart = new();
    readonly Queue<Node> doomed = new();
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            toStart.Enqueue(component);
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    public void StartNew()
    {
        // Drained until empty, so a component that another's `Start` enables is started in this
        // same pass.
        while (toStart.TryDequeue(out var component))
        {
            // On, off and on again before starting queues a component twice; the second entry is
            // skipped. One that is off is dropped, and `Refresh` enlists it when it next runs.
            if (component.IsStarted || !component.IsRunning)
                continue;

            var steps = stepsByType.GetOrAdd(component.GetType(), static type => (Overrides(type, "Update"), Overrides(type, "LateUpdate")));
            if (steps.Updates)
                updating.Add(component);
            if (steps.LateUpdates)
                lateUpdating.Add(component);
            component.RunStart();
        }
    }

    public void Update() => Run(updating, static component => component.RunUpdate());

    public void LateUpdate() => Run(lateUpdating, static component => component.RunLateUpdate());

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    static void Run(List<Component> components, Action<Component> step)
    {
        // Purged before the walk, since removing during the `foreach` would throw.
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
        {
            if (component.IsRunning)
                step(component);
        }
    }

    /// <summary>
    /// Without an override, the lookup finds the empty method declared by `Component`.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
