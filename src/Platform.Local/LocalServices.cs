namespace Platform.Local;

/// <summary>Gives every contract of the platform its local implementation. Runs before the first scene loads.</summary>
public static class LocalServices
{
    public static void Bind(Container container)
    {
        // Device

        // Network

        // Remote configuration

        // Ads

        // Store

        // Rewards link

        // Analytics
    }
}
