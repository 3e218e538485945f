/*
 * Drives the check that compares the installed game version with a target fetched from a service.
 * Three tests run the game in a Player and set the service's answer through VersionSwitches: an
 * older version meets the update window, while an unusable answer is logged and the game goes on.
 * The last test leaves the game out and plays the server itself on a loopback socket, to see the
 * raw request of VersionDataProvider.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Flow.Splashes;
using Game.Flow.Versions;
using Game.Shared.Signals;
using Platform.Local.VersionData;

namespace Tests.Game.Flow;

public sealed class VersionCheckTests
{
    /// <summary>
    /// 1.2 counts as older than 1.2.0. 1.9.5 is older than 1.10 because 9 is less than 10 as a
    /// number, though as text it would sort after it.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1.9.5", "1.10")]
    public void An_outdated_game_stops_at_the_update_window_and_reports_the_update_once(string installed, string target)
    {
        using var player = new Player().WithVersion(installed).WithSwitches(new VersionSwitches { TargetVersion = target });

        player.Start().Click("update_button").Wait(5);

        Assert.Single(((HeadlessDesktop)player.Host.Desktop).Opened);
        Assert.True(player.Sees<UpdateAvailableWindow>());
        Assert.False(player.Sees<LoadingTextAnimation>());
        Assert.Empty(player.Heard<InitializeHome>());

        player.WithVersion(target).Relaunch().WaitUntil(() => player.Heard<GameVersionCheckPassed>().Count == 2);
        Assert.Equal([new UserUpdatedVersion(installed, target)], player.Heard<UserUpdatedVersion>());
        // Heard starts afresh with a relaunch, and this one finds the same version as the run
        // before.
        Assert.Empty(player.Relaunch().Heard<UserUpdatedVersion>());
    }

    /// <summary>
    /// Three rows fail before there is a version to read, two end with an empty target, and the
    /// last brings one that is no version. The iOS row shows that 99.0 in that field holds nobody
    /// back here.
    /// </summary>
    [Theory]
    [InlineData(500, null, false, "Error with retrieving data")]
    [InlineData(200, "{ not json", false, "Error with retrieving data")]
    [InlineData(200, null, true, "Error with retrieving data")]
    [InlineData(200, "", false, "Target version is empty.")]
    [InlineData(200, """{ "TargetIosVersion": "99.0" }""", false, "Target version is empty.")]
    [InlineData(200, """{ "TargetAndroidVersion": "next" }""", false, "cannot be compared")]
    public void A_broken_service_lets_the_player_in(int status, string? body, bool neverReplies, string logged)
    {
        var service =
            new VersionSwitches { TargetVersion = "99.0", StatusCode = status, Body = body, NeverReplies = neverReplies };
        using var player = new Player().WithSwitches(service).Launch();

        Assert.Empty(player.Heard<GameVersionCheckFailed>());
        Assert.Contains(player.Messages, message => message.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_target_raised_during_play_covers_the_board_with_the_update_window()
    {
        using var player = Player.OnBoard("0111 100. 0...");

        player.WithSwitches(new VersionSwitches { TargetVersion = "99.0" }).Fire(new CheckGameVersion())
            .WaitFor<UpdateAvailableWindow>();

        Assert.DoesNotContain(player.Bottles, player.CanClick);
    }

    [Fact]
    public async Task A_real_server_gets_an_empty_json_post_and_its_reply_is_read()
    {
        const string Reply = """{"TargetAndroidVersion":"2.1","TargetIosVersion":"3.4"}""";
        using var server = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, known only once the listener has started, so
        // the address is built after this.
        server.Start();
        using var handler = new SocketsHttpHandler { UseProxy = false };
        var settings = new VersionDataSettings { VersionDataUri = $"http://{server.LocalEndpoint}/version/v1" };

        // Not awaited yet, because this same method writes the reply further down and the request
        // would stay unanswered.
        var asking = new VersionDataProvider(settings, handler, TimeProvider.System).GetVersionData();
        using var connection = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(connection.GetStream());
        var request = new List<string>();
        // The blank line after the headers ends the loop, and so does the null at the end of the
        // stream.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            request.Add(line);
        // Reply is plain ASCII, so its character count equals the byte count that Content-Length
        // needs.
        await connection.GetStream()
            .WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Reply.Length}\r\n\r\n{Reply}"));

        Assert.Equal(new VersionData("2.1", "3.4"), await asking);
        Assert.Equal("POST /version/v1 HTTP/1.1", request[0]);
        Assert.Contains("Content-Type: application/json; charset=utf-8", request);
        Assert.Contains("Content-Length: 0", request);
    }
}
