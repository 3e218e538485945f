namespace Nembra.DebugPanel;

/// <summary>A debug view with one value that a debug option sets.</summary>
public abstract class DebugViewParameter<TValue> : Component
{
    public abstract void ApplyValue(TValue value);
}

/// <summary>Keeps the value of a debug view, which may come and go.</summary>
public abstract class DebugViewParameterController<TInstance, TValue>(TValue value) where TInstance : DebugViewParameter<TValue>
{
    TInstance? instance;

    public void SetInstance(TInstance view)
    {
        instance = view;
        Synchronize();
    }

    public void SetNewAlpha(TValue newValue)
    {
        value = newValue;
        Synchronize();
    }

    void Synchronize()
    {
        if (instance.Exists())
            instance.ApplyValue(value);
    }
}

public sealed class DebugPanelAlphaController() : DebugViewParameterController<DebugPanel, float>(1);

public sealed class DebugButtonVisibilityController() : DebugViewParameterController<DebugButton, bool>(true);
