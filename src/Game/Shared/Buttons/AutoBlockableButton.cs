namespace Game.Shared.Buttons;

/// <summary>A button that locks and unlocks itself: whenever one of its checkers changes, it asks them all again.</summary>
public abstract class AutoBlockableButton : Button
{
    protected List<IButtonAvailabilityChecker> AvailabilityCheckers { get; set; } = [];

    /// <summary>Fills <see cref="AvailabilityCheckers"/>.</summary>
    protected abstract void DefineAvailabilityCheckers();

    protected virtual bool IsAvailable() => AvailabilityCheckers.TrueForAll(checker => checker.IsAvailable);

    protected override void Awake()
    {
        DefineAvailabilityCheckers();
        AvailabilityCheckers.ForEach(checker => checker.OnAvailabilityChanged += OnAvailabilityChanged);
        OnAvailabilityChanged();
    }

    protected override void OnDestroy() =>
        AvailabilityCheckers.ForEach(checker => checker.OnAvailabilityChanged -= OnAvailabilityChanged);

    void OnAvailabilityChanged() => IsInteractable = IsAvailable();
}
