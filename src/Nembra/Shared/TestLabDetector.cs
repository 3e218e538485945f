using Platform.Device;

namespace Nembra.Shared;

/// <summary>Knows whether the game runs on a device of an automated test lab, where analytics should stay silent.</summary>
public static class TestLabDetector
{
    /// <summary>False until <see cref="Detect"/> finds otherwise.</summary>
    public static bool IsRunningInTestLab
    {
        get => Host.Current.Local<Finding>().IsTestLab;
        set => Host.Current.Local<Finding>().IsTestLab = value;
    }

    public static void Detect()
    {
        var value = Host.Current.Container.Resolve<IDevice>().GetSystemSetting("firebase.test.lab");
        Log.Info("Running in test lab = " + value);
        IsRunningInTestLab = value == "true";
    }

    sealed class Finding
    {
        public bool IsTestLab { get; set; }
    }
}
