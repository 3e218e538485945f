/*
 * Fetches the lowest allowed versions from the address in the settings. GetVersionData posts an
 * empty JSON request, reads the answer and turns it into a VersionData; an error on the way ends
 * in its catch block as VersionData.Empty.
 */
using System.Net.Mime;
using System.Text;
using Newtonsoft.Json;

namespace Game.Flow.Versions;

public sealed class VersionDataSettings : SettingsAsset
{
    public string VersionDataUri { get; init; } = "";
}

/// <summary>The lowest versions of the game that are still allowed.</summary>
public sealed record VersionData(string? TargetAndroidVersion, string? TargetIosVersion)
{
    public static readonly VersionData Empty = new("", "");
}

public interface IVersionDataProvider
{
    /// <summary>Never fails: whatever goes wrong is logged, and the versions are empty.</summary>
    Task<VersionData> GetVersionData();
}

public sealed class VersionDataProvider(VersionDataSettings settings, HttpMessageHandler handler, TimeProvider time)
    : IVersionDataProvider
{
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(16);

    /// <summary>
    /// The client's own timeout is off because GetVersionData limits each request by the injected
    /// clock. The handler was passed in, so the client does not dispose it.
    /// </summary>
    readonly HttpClient client = new(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<VersionData> GetVersionData()
    {
        try
        {
            // The 16 seconds cover the post and the reading of the body together.
            using var timeout = new CancellationTokenSource(RequestTimeout, time);
            using var request = new StringContent("", Encoding.UTF8, MediaTypeNames.Application.Json);
            using var response = await client.PostAsync(settings.VersionDataUri, request, timeout.Token);
            var body = await response.Content.ReadAsStringAsync(timeout.Token);
            // The body "null" deserializes to null and so becomes Empty. A failing status throws
            // with the body as its message, which the catch logs.
            return response.IsSuccessStatusCode
                ? JsonConvert.DeserializeObject<VersionData>(body) ?? VersionData.Empty
                : throw new HttpRequestException(body);
        }
        catch (Exception failure)
        {
            Log.Info(
                $"<color=red>[GameVersionChecker] Error with retrieving data from server. Message = {failure.Message}</color>");
            return VersionData.Empty;
        }
    }
}
