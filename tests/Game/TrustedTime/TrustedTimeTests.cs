/*
 * Checks how the trusted time service derives its time from a server answer, the device clock and
 * the time spent in the background. A TestApp binds only the service, its saver and its settings,
 * and a switchable time service stands an hour ahead of the device. An hour ahead therefore means
 * that the server's time is in use, and zero that the device clock is, or that the server was
 * asked again after its offset was removed. The tests move time by stepping the host or advancing
 * its clock; only the last one waits on a real socket.
 */
using System.Net;
using System.Net.Sockets;
using Game.TrustedTime;
using Nembra.Commands;
using Platform.Local;
using Platform.Local.Time;

namespace Tests.Game.TrustedTime;

public sealed class TrustedTimeTests : IDisposable
{
    const int Hour = 3600;

    readonly TestApp app = new TestApp
    {
        Records = [typeof(TrustedTimeData)],
        Bindings = container =>
        {
            container.BindInterfacesAndSelf<TrustedTimeSaver>();
            container.BindInterfacesAndSelf<TrustedTimeService>();
            container.Bind<TrustedTimeSettings>().FromResourceSettings("Settings/Shared");
        },
    }.WithSwitches(new TimeSwitches { OffsetSeconds = Hour });

    ITrustedTimeService Service => app.Get<ITrustedTimeService>();

    /// <summary>
    /// Measures against the app's own controllable clock, not the machine's, so the difference is
    /// free of real elapsed time.
    /// </summary>
    double SecondsAhead => (Service.UtcNow - app.Time.GetUtcNow().UtcDateTime).TotalSeconds;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_server_time_is_corrected_by_half_the_round_trip()
    {
        // The answer is in milliseconds and may carry white space. It reads 1 second, the round
        // trip takes 0.4, and half of that is added, which gives 1.2.
        Launch().Get<ServiceSwitches>().Set(new TimeSwitches { Body = " 1000\n" });
        var sync = Service.SyncAsync(force: true);
        app.Host.Step(0.4f);
        // A step of no length lets the finished answer be processed without adding to the measured
        // time.
        app.Host.Step(0);
        Assert.True(sync.IsCompletedSuccessfully);
        Assert.Equal(1.2, (Service.UtcNow - DateTime.UnixEpoch).TotalSeconds, 0.001);
    }

    [Theory]
    [InlineData("{ 'time': { 'body': '' } }")]
    [InlineData("{ 'time': { 'body': '1000.5' } }")]
    [InlineData("{ 'time': { 'body': '9223372036854775807' } }")]
    [InlineData("{ 'time': { 'status': 500 } }")]
    [InlineData("{ 'time': { 'timesOut': true } }")]
    [InlineData("{ 'network': { 'offline': true } }")]
    public void After_a_failed_sync_the_device_clock_serves_until_the_periodic_retry(string services)
    {
        File.WriteAllText(app.DataFile(ServiceSwitches.FileName), services);
        Launch().Host.Run(10.1f);
        app.Get<ServiceSwitches>().Set(new TimeSwitches { OffsetSeconds = Hour });
        app.Get<ServiceSwitches>().Set(new NetworkSwitches());

        // The server is healthy again, but an unforced sync returns at once without asking it, so
        // the device clock still serves.
        Assert.True(Service.SyncAsync(force: false).IsCompletedSuccessfully);
        Assert.Equal((false, 0), (Service.IsSynced, SecondsAhead));

        // Together with the runs above this passes 600 seconds since launch, when the periodic
        // retry falls due; the short run then lets it finish.
        app.Host.Step(590);
        app.Host.Run(0.1f);
        Assert.Equal(Hour, SecondsAhead, 0.1);
    }

    [Fact]
    public void Time_in_the_background_is_counted_once_whatever_happens_meanwhile()
    {
        Launch().Host.SetFocus(false);
        app.Host.Step(100);
        _ = Service.SyncAsync(force: true);
        app.Host.Run(0.1f);
        app.Host.SetPaused(true);
        app.Time.Advance(TimeSpan.FromSeconds(50));
        app.Host.SetFocus(true);
        app.Host.SetPaused(false);
        // Counting the 100 or the 50 seconds away twice would show up here as a lead of more than
        // an hour.
        Assert.Equal(Hour, SecondsAhead, 0.1);
    }

    [Theory]
    [InlineData(2, Hour)]
    [InlineData(5, 0)]
    public void Only_a_stay_of_three_seconds_in_the_background_asks_the_server_again(int stay, int expectedAhead)
    {
        // From now on the server agrees with the device, so a lead of zero proves a new sync and
        // an hour proves that the old one was kept. The sync is equally old in both cases, and
        // only the stay differs.
        Launch().Get<ServiceSwitches>().Set(new TimeSwitches());
        app.Time.Advance(TimeSpan.FromMinutes(11));
        app.Host.SetPaused(true);
        app.Time.Advance(TimeSpan.FromSeconds(stay));
        app.Host.SetPaused(false);
        app.Host.Run(0.1f);
        Assert.Equal(expectedAhead, SecondsAhead, 0.1);
    }

    [Fact]
    public void A_cheater_gets_the_device_clock_even_after_a_relaunch()
    {
        Launch().Get<TrustedTimeSaver>().SetCheater(true);
        app.Host.Run(0.1f);
        // The same app is launched again, so the flag has to come back from the saved record.
        Launch();
        Assert.Equal(0, SecondsAhead);
        app.Get<TrustedTimeSaver>().SetCheater(false);
        // Clearing the flag brings the server's time back without a further step.
        Assert.Equal(Hour, SecondsAhead, 0.1);
    }

    [Fact]
    public void An_address_outside_the_example_domains_goes_to_the_network()
    {
        // Port 0 lets the system choose a free port, which is then written into the settings
        // before the launch.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        app.WithAsset("Settings/Shared/TrustedTimeSettings.json", $"{{ 'TimeUrl': 'http://{server.LocalEndpoint}/time/v1' }}");
        app.Launch();

        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(30)));
        using var client = server.AcceptTcpClient();
        Assert.Equal("GET /time/v1 HTTP/1.1", new StreamReader(client.GetStream()).ReadLine());
        // The body's eight digits match the declared length and are one day in milliseconds, hence
        // 2 January 1970. Comparing only the date ignores the moments that pass during the test.
        client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\n86400000"u8);
        Assert.True(SpinWait.SpinUntil(HasSynced, TimeSpan.FromSeconds(30)));
        Assert.Equal(new DateTime(1970, 1, 2), Service.UtcNow.Date);

        bool HasSynced()
        {
            // The reply arrives in real time, but the service takes it in only as the host steps,
            // so each poll steps without moving the clock.
            app.Host.Step(0);
            return Service.IsSynced;
        }
    }

    TestApp Launch()
    {
        app.Launch().Host.Run(0.1f);
        return app;
    }
}
