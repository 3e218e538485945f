using System.Net;

namespace Platform.Local.Http;

/// <summary>
/// Carries all of the game's HTTP traffic. A request to a reserved example domain is answered on a later frame by a local
/// endpoint; any other goes to the network. While the device is offline, every request fails on a later frame, whatever
/// its host.
/// </summary>
public sealed class LocalHttpHandler(IReadOnlyList<ILocalEndpoint> endpoints, ServiceSwitches switches)
    : DelegatingHandler(new SocketsHttpHandler())
{
    static readonly string[] ReservedDomains = ["example", "example.com", "example.net", "example.org"];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (!IsReserved(request.RequestUri!.Host) && !Offline)
            return base.SendAsync(request, cancellationToken);

        var reply = new TaskCompletionSource<HttpResponseMessage>();
        cancellationToken.Register(() => Inline(() => reply.TrySetCanceled(cancellationToken)));
        _ = AnswerLater(request, reply);
        return reply.Task;
    }

    bool Offline => switches.Get<NetworkSwitches>().Offline;

    static bool IsReserved(string host) =>
        ReservedDomains.Any(domain => host == domain || host.EndsWith($".{domain}", StringComparison.Ordinal));

    async Task AnswerLater(HttpRequestMessage request, TaskCompletionSource<HttpResponseMessage> reply)
    {
        await Task.Yield();
        try
        {
            if (Answer(request) is { } response)
                Inline(() => reply.TrySetResult(response));
        }
        catch (Exception exception)
        {
            Inline(() => reply.TrySetException(exception));
        }
    }

    HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        // A real host only comes this far when the device was offline as it was sent.
        if (Offline || !IsReserved(request.RequestUri!.Host))
            throw new HttpRequestException(HttpRequestError.ConnectionError, "The device is offline.");
        if (endpoints.FirstOrDefault(endpoint => endpoint.Path == request.RequestUri!.AbsolutePath) is not { } endpoint)
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        using var body = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);
        return endpoint.Answer(request.Method, body.ReadToEnd());
    }

    // HttpClient's own continuations run inline only where there is no synchronization context. With one they would move to
    // the thread pool, and the frame on which the caller resumes would differ from run to run.
    static void Inline(Action complete)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
