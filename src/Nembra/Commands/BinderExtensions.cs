namespace Nembra.Commands;

public static class BinderExtensions
{
    public const string SettingsPath = "Settings";

    /// <summary>Loads the settings asset named after its type from the folder, when the container is built.</summary>
    public static Binding<T> FromResourceSettings<T>(this Binding<T> binding, string? path = null) where T : SettingsAsset =>
        binding.Eager().FromMethod(container =>
            container.Resolve<Resources>().Settings<T>($"{(string.IsNullOrEmpty(path) ? SettingsPath : path)}/{typeof(T).Name}"));

    /// <summary>Makes the service as a component, on a node of its own that is never unloaded.</summary>
    public static Binding<T> FromNewComponent<T>(this Binding<T> binding) where T : Component, new() =>
        binding.FromMethod(container => container.Resolve<SceneManager>().Persistent.Add(new Node(typeof(T).Name).As(new T())));
}
