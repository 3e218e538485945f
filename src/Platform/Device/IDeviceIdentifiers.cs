namespace Platform.Device;

/// <summary>The ids by which advertisers know the device. Answers come on the main thread.</summary>
public interface IDeviceIdentifiers
{
    /// <summary>False when the request is refused; there is no answer then. The id may be empty, or all zeros.</summary>
    bool RequestAdvertisingId(Action<string?> answer);

    /// <summary>Calls one of the two, once.</summary>
    void RequestAppSetId(Action<string> succeeded, Action<Exception> failed);
}
