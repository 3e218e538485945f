using Nembra.Saves;

namespace Game.Analytics;

[SaveComponent("EventSave")]
public sealed class EventSave : ISaveComponent
{
    /// <summary>The last level that was completed in order.</summary>
    public int LastSendEvent { get; set; }
}

/// <summary>Tells a level's first completion from a repeated one. It asks for no save; the next one carries it.</summary>
public sealed class EventSaver : SaveableComponent<EventSave>
{
    EventSave save = new();

    public bool IsPreviousEventSend(int level) => level == save.LastSendEvent + 1;

    public void TryAddEvent(int level)
    {
        if (IsPreviousEventSend(level))
            save.LastSendEvent = level;
        Log.Info($"<color=green>Last saved event for completed level => {save.LastSendEvent} </color>");
    }

    public override EventSave Serialize() => save;

    public override void Deserialize(EventSave save, DateTime lastSaveTime) => this.save = save;
}
