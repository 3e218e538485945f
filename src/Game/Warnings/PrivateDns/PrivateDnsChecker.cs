using Game.Shared.Signals;
using Platform.PrivateDns;

namespace Game.Warnings.PrivateDns;

/// <summary>
/// Looks for a private DNS host that filters out ads. Whatever goes wrong with the looking lets the player through.
/// </summary>
public sealed class PrivateDnsChecker(PrivateDnsCheckerConfigs checkerConfigs, IPrivateDnsPlugin plugin, SignalBus signals)
    : IInitializable
{
    public void Initialize() => signals.Subscribe<CheckPrivateDnsInPlayer>(() => HasPlayerPrivateDnsFromList());

    /// <summary>Also acts on its answer: yes asks for the warning window, and no goes on to the version check.</summary>
    public bool HasPlayerPrivateDnsFromList()
    {
        var (isListed, verdict) = Inspect();
        Write(verdict);
        if (isListed)
            signals.Fire<PlayerHasPrivateDnsFromList>();
        else
            signals.Fire<CheckGameVersion>();
        return isListed;
    }

    (bool IsListed, string Verdict) Inspect()
    {
        if (!checkerConfigs.Main.Enabled)
            return (false, "Not enabled.");
        try
        {
            if (!bool.TryParse(plugin.IsPrivateDnsEnabled(), out var isEnabled))
                return (false, "Error.");
            if (!isEnabled)
                return (false, "Private DNS is not enabled on device.");

            var name = plugin.GetPrivateDnsName();
            Write($"Player use private DNS: privateDnsName={name}.");
            return checkerConfigs.Main.CheckedDnsNamesList.Contains(name, StringComparer.OrdinalIgnoreCase)
                ? (true, "Private DNS enabled on device and DNS is not allowed.")
                : (false, "Private DNS enabled on device but DNS is allowed.");
        }
        catch (Exception failure)
        {
            Write($"Exception. {failure.Message}");
            return (false, "Error.");
        }
    }

    static void Write(string message) => Log.Info($"[PrivateDnsChecker]: {message}");
}
