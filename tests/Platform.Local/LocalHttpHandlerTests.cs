/*
 * Checks which requests LocalHttpHandler answers itself, passes on or refuses. Each case puts the
 * handler between an HttpClient and a Network that counts its calls, so the test sees both the
 * outcome and whether the request went further. The Offline switch is set before the request is
 * sent.
 */
using System.Net;
using Platform.Local;
using Platform.Local.Http;

namespace Tests.Platform.Local;

public sealed class LocalHttpHandlerTests : IDisposable
{
    readonly string directory = Directory.CreateTempSubdirectory("stackvale-").FullName;

    sealed class Echo : ILocalEndpoint
    {
        public string Path => "/echo";
        public HttpResponseMessage Answer(HttpMethod method, string body) => new(HttpStatusCode.Accepted);
    }

    // Stands where the network would be, so that no test connects anywhere.
    sealed class Network : HttpMessageHandler
    {
        public int Calls { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Calls++;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }

    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// The two addresses share the path /echo, so the host decides: api.example.com gets Accepted
    /// from Echo with 0 network calls, stackvale.net gets OK from Network with 1. Offline turns
    /// both into a connection error before Network is called.
    /// </summary>
    [Theory]
    [InlineData("https://api.example.com/echo", false, "Accepted", 0)]
    [InlineData("https://api.example.com/echo", true, "offline", 0)]
    [InlineData("https://stackvale.net/echo", false, "OK", 1)]
    [InlineData("https://stackvale.net/echo", true, "offline", 0)]
    public async Task Offline_refuses_every_host_and_otherwise_only_real_ones_reach_the_network(
        string address, bool offline, string outcome, int networkCalls)
    {
        var switches = new ServiceSwitches(directory, _ => { });
        switches.Set(new NetworkSwitches { Offline = offline });
        var network = new Network();
        using var client = new HttpClient(new LocalHttpHandler([new Echo()], switches) { InnerHandler = network });

        string result;
        try
        {
            result = (await client.GetAsync(address)).StatusCode.ToString();
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.ConnectionError)
        {
            // Another connection error keeps its full message, so a failed comparison shows what
            // went wrong.
            result = exception.Message.Contains("offline", StringComparison.Ordinal) ? "offline" : exception.Message;
        }

        Assert.Equal((outcome, networkCalls), (result, network.Calls));
    }
}
