/*
 * Groups the parts of the wheel window by face, so that a face can be switched on or off as a
 * whole through Elements. The lists of canvas groups pick out the parts that change around a spin
 * and its result.
 */
namespace Game.Roulette.Views;

/// <summary>One of the wheel window's two faces.</summary>
public abstract class ElementsContainer
{
    /// <summary>
    /// Starts empty, and a part held only by a property of a subclass is not switched until it is
    /// added here.
    /// </summary>
    public List<Node> Elements { get; } = [];

    public void SetElementsActive(bool isActive) => Elements.ForEach(element => element.IsActive = isActive);

    public void Show() => SetElementsActive(true);

    public void Hide() => SetElementsActive(false);
}

public sealed class MainWindowElementsContainer : ElementsContainer
{
    public required RouletteWheel Wheel { get; init; }
    public required Button SpinButton { get; init; }
    public required Image AdIndicator { get; init; }
    public required Label FreeSpinText { get; init; }
    public required Label AdSpinText { get; init; }
    public required Button CloseButton { get; init; }
    public required ISceneItem NoSpinsAvailableElement { get; init; }

    public List<CanvasGroup> ElementsHideAtSpin { get; } = [];
    public List<CanvasGroup> ElementsHideAtResult { get; } = [];
    /// <summary>
    /// Builds a new list at each read, so additions belong in the two source lists.
    /// </summary>
    public List<CanvasGroup> ElementsShowBeforeSpin => [.. ElementsHideAtSpin, .. ElementsHideAtResult];
}

public sealed class GiftWindowElementsContainer : ElementsContainer
{
    public required RectNode GiftContainer { get; init; }
    public required Button TakeGiftButton { get; init; }

    public List<CanvasGroup> ElementsShowAtResult { get; } = [];
    /// <summary>
    /// The very list of ElementsShowAtResult, so adding to one adds to both.
    /// </summary>
    public List<CanvasGroup> ElementsHideBeforeSpin => ElementsShowAtResult;
}
