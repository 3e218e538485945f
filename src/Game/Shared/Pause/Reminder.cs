namespace Game.Shared.Pause;

/// <summary>Shows a marker while its subclass says that a reminder is due.</summary>
public abstract class Reminder(ISceneItem view) : Component
{
    public void UpdateState() => view.SetActive(NeedToRemind());

    protected abstract bool NeedToRemind();

    protected override void OnEnable() => UpdateState();
}
