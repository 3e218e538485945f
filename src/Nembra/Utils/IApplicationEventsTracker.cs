namespace Nembra.Utils;

public interface IApplicationEventsTracker
{
    /// <summary>True when the app goes to the background, false when it comes back.</summary>
    event Action<bool>? ApplicationPause;

    event Action? ApplicationQuitting;

    event Action<bool>? ApplicationFocus;
}
