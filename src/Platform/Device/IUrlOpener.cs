namespace Platform.Device;

public interface IUrlOpener
{
    /// <summary>Opens an http or https address in the system's browser. Any other address is refused and logged.</summary>
    void Open(string url);
}
