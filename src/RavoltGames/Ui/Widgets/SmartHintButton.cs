/*
 * Pops a hint object in and out, with Subscribe, Init and Unsubscribe as hooks for subclasses. A
 * repeated TryShow does not replay the pop, but still rewinds MoveTween and calls Init.
 */
using Nembra.Ui;

namespace RavoltGames.Ui.Widgets;

/// <summary>The base of a button that pops up when it has something to suggest.</summary>
public abstract class SmartHintButton(Node hintObject) : Component
{
    public bool IsActive { get; private set; }

    protected Tween? MoveTween { get; set; }

    public abstract void OnClick();

    public void TryShow()
    {
        if (!IsActive)
        {
            if (hintObject.IsTweening())
                hintObject.Punch(1, 0.2f, 0.5f);
            else
                hintObject.ScaleTo(1, 0.15f).From(0).Eased(Ease.OutBack);
            hintObject.IsActive = true;
        }

        MoveTween?.Rewind();
        IsActive = true;
        Init();
    }

    public void TryHide()
    {
        if (!IsActive)
            return;
        // Cleared before the shrinking ends, so a TryShow in the meantime counts as a new show.
        IsActive = false;
        // Full scale is restored as the hint is switched off, so that it is not left at zero.
        hintObject.ScaleTo(0, 0.12f).OnComplete(() => hintObject.Scaled(1).Inactive());
        MoveTween?.Rewind();
    }

    protected virtual void Subscribe() { }

    protected virtual void Init() { }

    protected virtual void Unsubscribe() { }

    protected override void Start() => Subscribe();

    protected override void OnDestroy() => Unsubscribe();
}
