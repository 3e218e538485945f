namespace Nembra.DebugPanel.Options;

/// <summary>A run-time setting that a module offers to developers through the debug panel.</summary>
public interface IDebugOption
{
    /// <summary>The caption, and also the preference key of an option that has a value.</summary>
    string Name { get; set; }

    void Init();
}
