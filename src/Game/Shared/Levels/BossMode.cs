namespace Game.Shared.Levels;

/// <summary>Whether a boss level is being played. Never saved: a run always starts on a standard level.</summary>
public interface IBossMode
{
    bool IsActive { get; }

    void Activate();

    void Dismiss();
}

public sealed class BossMode : IBossMode
{
    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;

    public void Dismiss() => IsActive = false;
}
