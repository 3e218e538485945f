namespace Platform.Analytics;

/// <summary>The client of the attribution service.</summary>
public interface IAppsFlyer
{
    /// <summary>The id under which the service knows this installation.</summary>
    string GetAppsFlyerId();
}
