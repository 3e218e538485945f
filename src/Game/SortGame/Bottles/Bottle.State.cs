/*
 * Works out whether a bottle can be tapped, and drives the modules that may lock it. Every reason
 * has its own field, and RefreshCollider derives the collider from all of them, so a change to any
 * must be followed by that call. Modules report back through OnModuleLocked and OnModuleReleased,
 * which keep the set of locks and the tint. Completion hides the modules, and UnComplete brings
 * them back.
 */
using Game.SortGame.BottleModules;
using Game.SortGame.Levels;

namespace Game.SortGame.Bottles;

// Whether the bottle takes taps. Each reason not to is kept apart, so that lifting one never lifts another:
// the end of the drop-in keeps a tutorial's lock, and the end of a tutorial keeps a module's.
public sealed partial class Bottle
{
    const float TintingDuration = 0.2f;
    static readonly Color DisabledBottleTintColor = Color.Hex(0xaaa5cc);

    readonly List<BottleModule> bottleModules = [];
    readonly HashSet<BottleModule> lockingModules = [];
    bool isEnabled = true;
    bool isDroppingIn;
    bool isUnusedAdditionalBottle;
    bool isStartedBottleCompetingAnimation;

    /// <summary>Whether its completion has begun to play, shine and cork, and has not been undone.</summary>
    public bool IsSealing => isStartedBottleCompetingAnimation;

    public bool TakesTaps => Collider.TakesTaps;

    public bool IsDeactivatedByModule => lockingModules.Count > 0;

    public IReadOnlyList<BottleModule> Modules => bottleModules;

    public void EnableBottle()
    {
        isEnabled = true;
        RefreshCollider();
        // During the drop-in the modules wait for EndDropIn. Starting them again later is
        // harmless, as a running module ignores it.
        if (!isDroppingIn)
            StartModules();
    }

    /// <summary>
    /// Shuts out taps only; the modules keep running, so a timer goes on counting.
    /// </summary>
    public void DisableBottle()
    {
        isEnabled = false;
        RefreshCollider();
    }

    public void BeginDropIn()
    {
        isDroppingIn = true;
        RefreshCollider();
    }

    public void EndDropIn()
    {
        isDroppingIn = false;
        RefreshCollider();
        StartModules();
    }

    public void InitAsAdditionalBottle()
    {
        isUnusedAdditionalBottle = true;
        RefreshCollider();
    }

    public void UseAsAdditionalBottle()
    {
        isUnusedAdditionalBottle = false;
        RefreshCollider();
    }

    public void ShowBottleCompleting()
    {
        if (isStartedBottleCompetingAnimation)
            return;
        isStartedBottleCompetingAnimation = true;
        DisableBottle();

        // A hidden module does not run, so nothing can lock or reopen the bottle while it is complete.
        bottleModules.ForEach(module => module.SetActive(false));
        // Only the dark tint is lifted. The lock itself stays in the set, so UnComplete can show
        // it again.
        if (IsDeactivatedByModule)
            AddTintToElements(Color.White);
        Effects.PlayCompletion();
    }

    /// <summary>
    /// Leaves isEnabled as it is, so taps return only after EnableBottle.
    /// </summary>
    public void UnComplete()
    {
        (isStartedBottleCompetingAnimation, Completed) = (false, false);
        // Comes before ShowLock, whose effect it would otherwise cancel.
        Effects.Cancel();
        bottleModules.ForEach(module => module.SetActive(true));
        StartModules();
        if (IsDeactivatedByModule)
            ShowLock();
    }

    public void Bounce() => Effects.PlayBottleFrameSealingAnimation();

    public void StopModules() => bottleModules.ForEach(module => module.StopModule());

    public void StartRevertModules() => bottleModules.ForEach(module => module.StartRevert());

    public void EndRevertModules() => bottleModules.ForEach(module => module.EndRevert());

    public bool IsBottleFailed() => bottleModules.Exists(module => module.IsBottleFailedByModule());

    /// <summary>
    /// One module is enough, if its lock can be final and it is not running. A module that has not
    /// been started yet also meets this.
    /// </summary>
    public bool IsBottleDisabledCompletely() =>
        bottleModules.Exists(module => module.HasStrictDeactivation && module.IsModuleInactive());

    /// <summary>
    /// Fits a single cube to the bottle's present state, dark while any module locks it and white
    /// otherwise.
    /// </summary>
    public void SetTintColor(SortCube cube) =>
        cube.SetTint(IsDeactivatedByModule ? DisabledBottleTintColor : Color.White, TintingDuration);

    public void AddTintToElements(Color color)
    {
        foreach (var cube in CubesStack)
            cube.SetTint(color, TintingDuration);
        BottleFrame.SetTint(color, TintingDuration);
    }

    void RefreshCollider()
    {
        if (isEnabled && !isDroppingIn && !isUnusedAdditionalBottle && !IsDeactivatedByModule)
            Collider.Enable();
        else
            Collider.Disable();
    }

    void StartModules() => bottleModules.ForEach(module => module.StartModule());

    void CreateModules(IEnumerable<BottleModuleConfig> configs)
    {
        // If several modules change the cap, the last one in the list decides.
        var capType = BottleModuleType.None;
        foreach (var config in configs)
        {
            var module = Foot.Add(BottleModule.Build(config.BottleModuleType));
            module.Init(config, this, signalBus);
            module.BottleBecameActive += OnModuleReleased;
            module.BottleBecameInactive += OnModuleLocked;
            bottleModules.Add(module);
            if (config.HasBottleCapChanges)
                capType = module.ModuleType;
        }
        BottleCap.Init(capType);
    }

    void OnModuleLocked(BottleModule module)
    {
        // A set, so a module that reports its lock twice is still released by one report.
        lockingModules.Add(module);
        RefreshCollider();
        // Fired once the lock is in the set and the collider is off, so listeners see the bottle
        // as locked.
        signalBus.Fire(new BottleDisabledOnLevel(this));
        ShowLock();
    }

    void OnModuleReleased(BottleModule module)
    {
        // A module also reports the bottle usable when it first starts, without having locked it;
        // Remove is then false and nothing is touched. With two locks, the first release leaves
        // one and the bottle stays shut.
        if (!lockingModules.Remove(module) || IsDeactivatedByModule)
            return;
        AddTintToElements(Color.White);
        Effects.Cancel();
        RefreshCollider();
    }

    /// <summary>
    /// The tint is handed over as a callback, so the lock effect chooses the moment the bottle
    /// darkens.
    /// </summary>
    void ShowLock() => Effects.PlayLock(() => AddTintToElements(DisabledBottleTintColor));
}
