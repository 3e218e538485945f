using System.Globalization;
using System.Net;
using Platform.Local.Http;

namespace Platform.Local.Time;

[ServiceSection("time")]
public sealed record TimeSwitches
{
    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public int OffsetSeconds { get; init; }

    public HttpStatusCode Status { get; init; } = HttpStatusCode.OK;

    /// <summary>Replaces the reply's text.</summary>
    public string? Body { get; init; }

    public bool TimesOut { get; init; }
}

/// <summary>The time server: it replies with the Unix time in milliseconds.</summary>
public sealed class LocalTimeEndpoint(ServiceSwitches switches, TimeProvider time) : ILocalEndpoint
{
    public string Path => "/time/v1";

    public HttpResponseMessage? Answer(HttpMethod method, string body)
    {
        var server = switches.Get<TimeSwitches>();
        if (server.TimesOut)
            return null;

        var now = time.GetUtcNow().AddSeconds(server.OffsetSeconds).ToUnixTimeMilliseconds();
        return new(server.Status) { Content = new StringContent(server.Body ?? now.ToString(CultureInfo.InvariantCulture)) };
    }
}
