namespace RavoltGames.Ui;

public sealed class DefaultIcons : SettingsAsset
{
    /// <summary>Stands in where an icon is missing.</summary>
    public Sprite? NullIcon { get; init; }
}

/// <summary>The registered icon sets, each read from "Ui/Icons/" and the name of its class.</summary>
public static class Icons
{
    public static Sprite? NullImage => Get<DefaultIcons>()?.NullIcon;

    static Dictionary<Type, SettingsAsset?> IconsObjects => Host.Current.Local<Registry>();

    public static void Register<T>() where T : SettingsAsset =>
        IconsObjects[typeof(T)] = Host.Current.Resources.TrySettings<T>($"Ui/Icons/{typeof(T).Name}");

    /// <summary>Null if the set's resource is missing.</summary>
    /// <exception cref="KeyNotFoundException">The set was never registered.</exception>
    public static T? Get<T>() where T : SettingsAsset => (T?)IconsObjects[typeof(T)];

    sealed class Registry : Dictionary<Type, SettingsAsset?>;
}
