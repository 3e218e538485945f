using Platform.Device;

namespace RavoltGames.Tools.Identifiers;

/// <summary>The numbers are sent to the click-id issuer.</summary>
public enum IdType { IDFA = 0, GAID = 1, IDFV = 2, AppSetId = 3, Editor = 4 }

public sealed record AdvertisingIdResult(string? Id, IdType IdType);

/// <summary>Reads the device's advertising ids. Every query goes to the platform anew.</summary>
public sealed class AdvertisingIdHelper(IDeviceIdentifiers device)
{
    readonly AppSetIdHelper appSet = new(device);

    public static bool IsEmptyOrZeroed(string? id) => string.IsNullOrEmpty(id) || id.All(sign => sign is '0' or '-');

    // The ids of another platform: this one has neither.
    public static Task<string> GetIDFV() => Task.FromResult("");

    public static Task<string> GetIDFA() => Task.FromResult("");

    /// <summary>Empty when there is none.</summary>
    public async Task<string> GetGAID() => Usable(await RequestAdvertisingId());

    /// <summary>Empty when there is none.</summary>
    public async Task<string> GetAppSetId() => Usable(await appSet.GetAppSetId());

    public async Task<bool> HasRequiredIds() => (await GetGAID(), await GetAppSetId()) is not ("", "");

    /// <summary>The App Set ID, or else the advertising id just as it came, even if that is all zeros.</summary>
    public async Task<AdvertisingIdResult> GetUniqueId()
    {
        var id = await appSet.GetAppSetId();
        var result = id is not (null or "" or "00000000-0000-0000-0000-000000000000" or "0000-0000")
            ? new AdvertisingIdResult(id, IdType.AppSetId)
            : new AdvertisingIdResult(await RequestAdvertisingId(), IdType.GAID);
        Log.Info("Unique advertising ID: " + result.Id);
        Log.Info("Unique advertising ID type: " + result.IdType);
        return result;
    }

    static string Usable(string? id) => IsEmptyOrZeroed(id) ? "" : id!;

    Task<string?> RequestAdvertisingId()
    {
        var answer = new TaskCompletionSource<string?>();
        if (!device.RequestAdvertisingId(id => answer.TrySetResult(id is "" ? null : id)))
            answer.TrySetResult("");
        return answer.Task;
    }
}

public sealed class AppSetIdHelper(IDeviceIdentifiers device)
{
    /// <summary>Null when the platform fails to give it.</summary>
    public Task<string?> GetAppSetId()
    {
        var answer = new TaskCompletionSource<string?>();
        device.RequestAppSetId(id => answer.TrySetResult(id), failure =>
        {
            Log.Warning("Failed to get AppSetId: " + failure);
            answer.TrySetResult(null);
        });
        return answer.Task;
    }
}

/// <summary>The vendor id of another platform; on this one it is a fixed text.</summary>
public static class IosIdfv
{
    public static string GetIDFV() => "stub-idfv";
}
