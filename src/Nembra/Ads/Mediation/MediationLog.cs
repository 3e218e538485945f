/*
 * Prefixes mediation messages with shared tags, so their log lines can be filtered together.
 */
namespace Nembra.Ads.Mediation;

static class MediationLog
{
    public const string ModuleTag = "[NembraCustomAds]";
    public const string SdkTag = $"{ModuleTag} AppLovinMax SDK:";

    public static void Info(string message) => Log.Info($"{SdkTag} {message}");
}
