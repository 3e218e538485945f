/*
 * Runs one family of tutorials along the life of a level and locks the buttons early for those
 * that guide. LevelReadyToStart takes the hold when a guided tutorial of the level will open.
 * TryLoad then closes what is still open, settles the hold and activates what is due. Subclasses
 * supply the family and its tutorials and may override how they are matched.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;

namespace Game.Shared.Tutorials;

/// <summary>Opens the tutorials of one family when their level starts or restarts, and closes them when it ends.</summary>
public abstract class LevelTutorialLoader<T> : IInitializable where T : ILevelTutorial
{
    readonly List<T> activeTutorials = [];
    /// <summary>
    /// Marks a hold that this loader asked for, so that it gives back no other.
    /// </summary>
    bool isHoldingButtons;

    [Inject] IChallengesLevelProvider challengesLevelProvider = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] ButtonsHeldForTutorial heldButtons = null!;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected abstract TutorialType TargetTutorial { get; }

    protected abstract IReadOnlyList<T> Tutorials { get; }

    protected CurrentChallengeData CurrentChallenge => challengesLevelProvider.CurrentChallenge;

    public virtual void Initialize()
    {
        Subscribe();

        // The row of buttons fades in as the level is ready, and its tutorials open only later.
        SignalBus.Subscribe<LevelReadyToStart>(HoldButtonsForGuide);
    }

    protected virtual void Subscribe()
    {
        SignalBus.Subscribe<TryStartTutorials>(TryLoad);
        SignalBus.Subscribe<LevelRestarted>(TryLoad);
        SignalBus.Subscribe<LevelCompleting>(DeactivateTutorials);
        SignalBus.Subscribe<LevelFailing>(DeactivateTutorials);
    }

    protected virtual void TryLoad()
    {
        // Comes first, so that a restart does not activate tutorials on top of those still open.
        DeactivateTutorials();
        var type = GetTutorialType();
        var level = GetCurrentLevelNumber(type);
        var isDue = IsTargetTutorial(type) && IsTutorialLevel(level);
        // The hold is settled once, at the first load after it was taken. A guide that is due
        // leaves the buttons held for its window to take over; otherwise they are released here,
        // before any other tutorial opens.
        if (isHoldingButtons)
        {
            isHoldingButtons = false;
            if (!isDue || !HasGuide(level))
                heldButtons.Release();
        }

        if (isDue)
            TryCallTutorialLoading(level);
    }

    protected virtual bool IsTutorialLevel(int levelNum) => Tutorials.Any(tutorial => tutorial.TargetLevel == levelNum);

    protected virtual bool IsTargetTutorial(TutorialType tutorialType) => tutorialType == TargetTutorial;

    protected virtual List<T> GetTutorialsForLevel(int levelNum) =>
        [.. Tutorials.Where(tutorial => tutorial.TargetLevel == levelNum)];

    // A hold that an earlier level left, whose tutorials never came to be loaded, ends with the next level's arrival.
    void HoldButtonsForGuide()
    {
        var type = GetTutorialType();
        var level = GetCurrentLevelNumber(type);
        if (IsTargetTutorial(type) && IsTutorialLevel(level) && HasGuide(level))
        {
            isHoldingButtons = true;
            // Does nothing when the buttons are already held, so two guided levels in a row do not
            // disable them twice.
            heldButtons.Hold();
        }
        else if (isHoldingButtons)
        {
            isHoldingButtons = false;
            heldButtons.Release();
        }
    }

    /// <summary>
    /// Asked when the level is ready and again at loading, so a WillOpen that has turned false in
    /// between releases the buttons.
    /// </summary>
    bool HasGuide(int levelNum) => GetTutorialsForLevel(levelNum).Exists(tutorial => tutorial is IGuidedTutorial { WillOpen: true });

    protected void DeactivateTutorials()
    {
        activeTutorials.ForEach(tutorial => tutorial.Deactivate());
        activeTutorials.Clear();
    }

    /// <summary>
    /// Gives only Sort or Challenges, so a loader of another family, such as Shop, has to override
    /// IsTargetTutorial to match.
    /// </summary>
    TutorialType GetTutorialType() => CurrentChallenge.IsEmpty ? TutorialType.Sort : TutorialType.Challenges;

    /// <summary>
    /// Expects the type from GetTutorialType, which ensures that the challenge's level is read only
    /// when there is a challenge.
    /// </summary>
    int GetCurrentLevelNumber(TutorialType tutorialType) =>
        tutorialType == TutorialType.Challenges ? CurrentChallenge.Level.LevelNumber : levelProvider.CurrentLevelNumber;

    void TryCallTutorialLoading(int levelNum)
    {
        activeTutorials.AddRange(GetTutorialsForLevel(levelNum));
        activeTutorials.ForEach(tutorial => tutorial.Activate());
    }
}
