using Nembra.Ui;

namespace RavoltGames.Ui.Widgets;

public interface IFolowee
{
    /// <summary>The world point to follow, or null once there is none.</summary>
    Vector3? Anchor { get; }
}

/// <summary>A window that stays on a point of the world, and closes when the point is gone.</summary>
public abstract class FollowingPopUp<TFolowee> : Window where TFolowee : class, IFolowee
{
    public override bool IsBlockingDrag => false;

    protected TFolowee? Folowee { get; private set; }

    public void Init(TFolowee? folowee)
    {
        Folowee = folowee;
        FollowOrClose();
        InitInternal();
    }

    public void AnimateShow(float duration, float delay)
    {
        this.ScaleTo(1, duration).From(0).Delayed(delay).Eased(Ease.OutBack);
        FollowOrClose();
    }

    public void UpdatePosition()
    {
        if (Folowee?.Anchor is { } anchor)
            Node.Position = anchor;
    }

    protected virtual void InitInternal() { }

    protected override void LateUpdate() => FollowOrClose();

    void FollowOrClose()
    {
        if (Folowee?.Anchor is null)
            Close();
        UpdatePosition();
    }
}
