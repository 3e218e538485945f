/*
 * Launches the application with chosen device, network and reachability switches and checks what
 * two detectors make of them. One test listens for the availability signal, asks an
 * InternetChecker twice and then runs the host; the other calls the static TestLabDetector and
 * reads the flag it leaves behind. The switches must be handed over before Launch.
 */
using Nembra.Shared;
using Platform.Local;
using Platform.Local.Device;
using Platform.Local.Reachability;
using Platform.Reachability;

namespace Tests.Nembra.Shared;

public sealed class DeviceCheckTests
{
    [Theory]
    [InlineData(false, ReachabilityStatus.NetVerified, true)]
    [InlineData(false, ReachabilityStatus.Mismatch, false)]
    [InlineData(true, ReachabilityStatus.NetVerified, false)]
    public void Each_verification_is_announced_once_on_a_later_frame(bool offline, ReachabilityStatus status, bool available)
    {
        using var app = new TestApp { Bindings = container => container.DeclareSignal<InternetAvailabilityChanged>() }
            .WithSwitches(new NetworkSwitches { Offline = offline })
            .WithSwitches(new ReachabilitySwitches { Status = status }).Launch();
        var heard = new List<bool>();
        app.Signals.Subscribe<InternetAvailabilityChanged>(signal => heard.Add(signal.State));
        var checker = app.Host.Container.Instantiate<InternetChecker>();

        checker.StartChecking();
        checker.ForceReverification();
        // Both requests are made but the host has not run, so nothing may be announced from inside
        // the calls.
        Assert.Empty(heard);
        app.Host.Run(0.1f);

        // Two requests give one signal, and being offline outweighs a verified status: (true,
        // NetVerified) gives [false].
        Assert.Equal([available], heard);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("TRUE", false)]
    public void Only_the_exact_setting_marks_a_test_lab(string value, bool isTestLab)
    {
        using var app = new TestApp()
            .WithSwitches(new DeviceSwitches { SystemSettings = { ["firebase.test.lab"] = value } }).Launch();

        TestLabDetector.Detect();

        Assert.Equal(isTestLab, TestLabDetector.IsRunningInTestLab);
    }
}
