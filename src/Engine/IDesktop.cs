namespace Engine;

/// <summary>What the engine needs of the window system that it runs in.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>The game as it is drawn now.</summary>
    ITexture CaptureScreen();

    /// <summary>Shows an address in the browser. Callers go through <see cref="Host.OpenUrl"/>, which checks it.</summary>
    void Open(Uri address);
}
