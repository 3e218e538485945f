namespace Platform.Local.Http;

/// <summary>Stands in for one path of a web service whose address is in a reserved example domain.</summary>
public interface ILocalEndpoint
{
    /// <summary>The absolute path that it answers, such as "/time/v1".</summary>
    string Path { get; }

    /// <summary>Runs on the main thread. Null stands for a server that never replies, so that the caller times out.</summary>
    HttpResponseMessage? Answer(HttpMethod method, string body);
}
