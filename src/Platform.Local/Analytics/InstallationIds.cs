namespace Platform.Local.Analytics;

static class InstallationIds
{
    /// <summary>An id that is made up when it is first asked for, and kept in the preferences.</summary>
    public static string InstallationId(this Host host, string key)
    {
        if (!host.Preferences.HasKey(key))
            host.Preferences.SetString(key, host.Random.NextGuid().ToString("N"));
        return host.Preferences.GetString(key);
    }
}
