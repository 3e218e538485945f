/*
 * Takes a key's text through three steps (read, action, analytics event) and repeats all three
 * with the second provider if any of them throws. The action can thus run twice for one key, even
 * after it succeeded, when the event fails.
 */
namespace Nembra.Configs.Filling;

/// <summary>Applies the primary provider's value and, when reading or applying it fails, the secondary provider's.</summary>
public sealed class BackedUpConfigApplier(
    IConfigProvider primary, IConfigProvider secondary, IConfigAnalyticsRouter analyticsRouter)
{
    public void ApplyConfigOf(string key, Action<string> action, bool useMultiConfig)
    {
        try
        {
            Apply(primary);
            return;
        }
        catch (Exception failure)
        {
            Report("primary", failure);
        }

        try
        {
            Apply(secondary);
        }
        catch (Exception failure)
        {
            Report("secondary (!!!)", failure);
            // Rethrown with its type intact: ConfigPropertyFiller tells a missing key from other
            // failures by it.
            throw;
        }

        void Apply(IConfigProvider provider)
        {
            var value = provider.Read(key, useMultiConfig);
            action(value);
            analyticsRouter.SendEventAboutAppliedConfig(key, useMultiConfig, value);
        }

        void Report(string source, Exception failure) =>
            Log.Error($"Exception while applying {source} config values for key {key}, mc: {useMultiConfig}:\r\n{failure}");
    }
}
