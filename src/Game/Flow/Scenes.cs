namespace Game.Flow;

public static class Scenes
{
    /// <summary>The very first scene, shown only until the loader is up.</summary>
    public const string Splash = "Splash";

    /// <summary>Holds the container and the app root, and stays for the whole run.</summary>
    public const string Loader = "Loader";

    public const string GameSort = "GameVondrel";
}
