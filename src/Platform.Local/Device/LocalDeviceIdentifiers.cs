/*
 * Hands out an advertising id and an app set id through callbacks posted to the main thread. Both
 * ids come from Kept, which stores them in the preferences so that they last between runs.
 */
using Platform.Device;

namespace Platform.Local.Device;

[ServiceSection("deviceIds")]
public sealed record DeviceIdSwitches
{
    /// <summary>The device gives out neither of its ids.</summary>
    public bool Withheld { get; init; }
}

/// <summary>Makes each id up when it is first asked for, and keeps it.</summary>
public sealed class LocalDeviceIdentifiers(Host host, ServiceSwitches switches) : IDeviceIdentifiers
{
    bool IsWithheld => switches.Get<DeviceIdSwitches>().Withheld;

    /// <summary>
    /// The result says whether an answer will come: when the ids are withheld it is false and the
    /// callback is not called.
    /// </summary>
    public bool RequestAdvertisingId(Action<string?> answer)
    {
        if (!IsWithheld)
            host.MainThread.Post(() => answer(Kept("device::advertising_id")));
        return !IsWithheld;
    }

    public void RequestAppSetId(Action<string> succeeded, Action<Exception> failed) => host.MainThread.Post(() =>
    {
        if (IsWithheld)
            failed(new InvalidOperationException("The device withholds its ids."));
        else
            succeeded(Kept("device::app_set_id"));
    });

    string Kept(string key)
    {
        // A stored value that is missing, malformed or the empty GUID is replaced by a new id,
        // which is stored before it is returned.
        if (Guid.TryParse(host.Preferences.GetString(key), out var kept) && kept != Guid.Empty)
            return kept.ToString();
        var id = host.Random.NextGuid().ToString();
        host.Preferences.SetString(key, id);
        return id;
    }
}
