using Newtonsoft.Json;

namespace RavoltGames.Reporting;

/// <summary>What every report says. The names and their order are the database's format.</summary>
public record FeedbackReportData(string Description, string DeviceId, string Device, string OS, string AppVersion, int Level);

public sealed record BugReportData : FeedbackReportData
{
    public BugReportData(FeedbackReportData common) : base(common)
    {
    }

    // Without an order, the serializer would put these ahead of the inherited members.
    [JsonProperty(Order = 1)] public required byte[] Save { get; init; }
    [JsonProperty(Order = 2)] public required byte[] Logs { get; init; }
    [JsonProperty(Order = 3)] public required byte[] Screenshot { get; init; }
}
