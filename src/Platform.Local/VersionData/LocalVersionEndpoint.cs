/*
 * Answers the game's version request locally, with a reply shaped by VersionSwitches, which are
 * read anew on each call.
 */
using System.Net;
using Newtonsoft.Json;
using Platform.Local.Http;

namespace Platform.Local.VersionData;

[ServiceSection("version")]
public sealed record VersionSwitches
{
    /// <summary>The lowest version of the game that is let in.</summary>
    public string TargetVersion { get; init; } = "1.0";

    /// <summary>
    /// Goes out with the body unchanged, so 503 still carries the version JSON unless Body replaces
    /// it.
    /// </summary>
    public int StatusCode { get; init; } = 200;

    /// <summary>Sent in place of the proper reply.</summary>
    public string? Body { get; init; }

    public bool NeverReplies { get; init; }
}

public sealed class LocalVersionEndpoint(ServiceSwitches switches) : ILocalEndpoint
{
    public string Path => "/version/v1";

    public HttpResponseMessage? Answer(HttpMethod method, string body)
    {
        var state = switches.Get<VersionSwitches>();
        // Checked before the method, so even a request that is not a POST gets null here.
        if (state.NeverReplies)
            return null;
        if (method != HttpMethod.Post)
            return new HttpResponseMessage(HttpStatusCode.MethodNotAllowed);
        // Both platforms get the same version, "1.0" by default.
        var reply = new { TargetAndroidVersion = state.TargetVersion, TargetIosVersion = state.TargetVersion };
        return new HttpResponseMessage((HttpStatusCode)state.StatusCode)
        {
            Content = new StringContent(state.Body ?? JsonConvert.SerializeObject(reply)),
        };
    }
}
