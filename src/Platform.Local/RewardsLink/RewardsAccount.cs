using Newtonsoft.Json;
using Platform.RewardsLink;

namespace Platform.Local.RewardsLink;

/// <summary>What the rewards service knows of the player. It has a file of its own, so it outlives the save.</summary>
public sealed class RewardsAccount
{
    public const string FileName = "rewards-account.json";

    public DateTime? LinkedAt { get; set; }

    /// <summary>When each task was last done. A task can be done once in a day.</summary>
    public Dictionary<string, DateTime> TasksDoneAt { get; } = [];

    /// <summary>Notifications that no poll has fetched yet.</summary>
    public List<RewardsNotification> Unsent { get; } = [];

    public static RewardsAccount Read(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            return DamagedFile.Load(path, "RewardsLink", text =>
            {
                var account = JsonConvert.DeserializeObject<RewardsAccount>(text) ?? new();
                if (account.Unsent.Contains(null!))
                    throw new JsonException("A notification is empty.");
                return account;
            }) ?? new();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RewardsLink] {FileName} is ignored. {failure.Message}");
            return new();
        }
    }

    public void Write(string directory)
    {
        try
        {
            AtomicFile.Write(Path.Combine(directory, FileName), JsonConvert.SerializeObject(this, Formatting.Indented));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RewardsLink] {FileName} cannot be written. {failure.Message}");
        }
    }
}
