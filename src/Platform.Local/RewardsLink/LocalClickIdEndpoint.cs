using System.Net;
using Platform.Local.Http;

namespace Platform.Local.RewardsLink;

[ServiceSection("clickId")]
public sealed record ClickIdSwitches
{
    public int StatusCode { get; init; } = 200;

    /// <summary>Sent in place of a new click id.</summary>
    public string? Body { get; init; }

    public bool NeverReplies { get; init; }
}

/// <summary>The click-id issuer: it replies to a POST with a new id, as plain text.</summary>
public sealed class LocalClickIdEndpoint(ServiceSwitches switches, RandomSource random) : ILocalEndpoint
{
    public string Path => "/jwt-issuer";

    public HttpResponseMessage? Answer(HttpMethod method, string body) => switches.Get<ClickIdSwitches>() switch
    {
        { NeverReplies: true } => null,
        _ when method != HttpMethod.Post => new HttpResponseMessage(HttpStatusCode.MethodNotAllowed),
        var issuer => new HttpResponseMessage((HttpStatusCode)issuer.StatusCode)
        {
            Content = new StringContent(issuer.Body ?? $"demo.{random.NextGuid():N}"),
        },
    };
}
