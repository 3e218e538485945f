/*
 * Gives the points of a stage bar a common base: callers set a state, and the subclass decides in
 * its setter how that state looks.
 */
namespace Game.Shared.Stages;

public enum PointState { Active = 0, Inactive = 1, Completed = 2 }

/// <summary>One level on the bar of a stage.</summary>
public abstract class StagePoint(Label title) : Component
{
    public Label Title => title;

    public abstract PointState CurrentState { get; set; }

    public void SetActive() => CurrentState = PointState.Active;

    public void SetInactive() => CurrentState = PointState.Inactive;

    public void SetCompleted() => CurrentState = PointState.Completed;

    public virtual void UpdateTitle(string value) => title.Text = value;
}
