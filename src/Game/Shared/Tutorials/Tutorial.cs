/*
 * Decides whether a tutorial may open, and opens or closes its window. Activate asks WillOpen,
 * which joins two checks supplied by the subclass, and then calls CreateView. The window is looked
 * up through UiBuilder on each use, so no reference kept here can go stale.
 */
using Game.Shared.Configs;
using Nembra.Ui;

namespace Game.Shared.Tutorials;

/// <summary>Opens and closes one kind of window. It keeps no state: it is active exactly while that window is open.</summary>
public abstract class Tutorial<TView, TConfig> : ITutorial where TView : TutorialView
{
    [Inject] UiBuilder uiBuilder = null!;

    [Inject] protected StackvaleConfigs Configs { get; private set; } = null!;

    protected abstract TConfig Config { get; }

    /// <summary>
    /// The config check runs first; if it fails, the custom conditions are not evaluated.
    /// </summary>
    public bool WillOpen => IsConfigsPassed() && IsCustomConditionsPassed();

    public virtual void Activate()
    {
        if (WillOpen)
            CreateView(useGlobalRoot: false);
    }

    public virtual void Deactivate() => DestroyView();

    protected abstract bool IsConfigsPassed();

    protected abstract bool IsCustomConditionsPassed();

    protected void CreateView(bool useGlobalRoot)
    {
        // While the lookup finds a window the call does nothing, whichever root it asks for.
        if (GetWindow() is null)
            uiBuilder.CreateWindow<TView>(useGlobalRoot ? UiRootType.Global : UiRootType.Local);
    }

    protected void DestroyView() => GetWindow()?.Close();

    protected TView? GetWindow() => uiBuilder.Find<TView>();
}

public abstract class LevelTutorial<TView, TConfig> : Tutorial<TView, TConfig>, ILevelTutorial where TView : TutorialView
{
    public abstract int TargetLevel { get; }
}
