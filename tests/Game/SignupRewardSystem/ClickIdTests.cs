/*
 * Checks how the sign-up system gets a click id from an issuing server, and which account id the
 * SDK starts with when it can't. Some tests talk to LoopbackIssuer, a real HTTP listener on this
 * machine, to see the actual requests; the rest script the reply through switches. All go through
 * Launch, which runs the game until the SDK reports its start and returns that report. The server
 * works on its own thread and in real time, while the game advances only when stepped.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.SignupRewardSystem;
using Nembra.DeviceIdentification;
using Newtonsoft.Json.Linq;
using Platform.Local.RewardsLink;
using static Playtest.SignUpVerbs;

namespace Tests.Game.SignupRewardSystem;

public sealed class ClickIdTests
{
    /// <summary>
    /// A 503 is the server's own fault and is tried three times; a 404 blames the request and is
    /// tried once. Either way the SDK falls back to the device id.
    /// </summary>
    [Theory]
    [InlineData(503, 3, "http_server")]
    [InlineData(404, 1, "http_client")]
    public void A_real_server_that_refuses_is_asked_again_only_if_the_fault_is_its_own(int status, int attempts, string result)
    {
        using var issuer = new LoopbackIssuer(status, "no");
        using var player = new Player();

        var report = Launch(issuer.Serving(player));

        Assert.Equal((result, attempts, "device_id"), (report.ClickIdResult, report.ClickIdAttempts, report.AccountIdSource));
        // Compares the report with what the server really received, so a miscounted attempt can't
        // pass.
        Assert.Equal(attempts, issuer.Requests.Count);
    }

    [Fact]
    public void A_click_id_from_a_real_server_is_trimmed_and_kept_for_its_owner()
    {
        // The space and the line break around abc must be gone from both the saved id and the one
        // given to the SDK.
        using var issuer = new LoopbackIssuer(200, " abc\n");
        var sdk = new ScriptedRewardsSdk();
        using var player = issuer.Serving(sdk.NewPlayer());

        Assert.Equal("click_id", Launch(player).AccountIdSource);
        Assert.Equal(("abc", "abc"), (player.Resolve<ISignupRewardSystemSaver>().ClickId, sdk.Configuration!.AccountId));
        // The body is compared as text, so the order of these properties matters as much as their
        // values.
        var expected = new JObject
        {
            ["ver"] = 1,
            ["user_id"] = player.Resolve<ResettableDeviceId>().Value,
            ["device_id"] = sdk.Configuration.AppSetId,
            ["device_id_type"] = 3,
            ["bundle_id"] = "com.ravoltgames.stackvale",
            ["platform"] = 1,
            ["is_dev"] = false,
        };
        Assert.Equal([$"POST application/json {expected.ToString(Newtonsoft.Json.Formatting.None)}"], issuer.Requests);

        // The second launch of the same player takes the id from the save, and the server still
        // counts one request.
        Assert.Equal(("click_id_cached", "abc"), (Launch(player).AccountIdSource, sdk.Configuration.AccountId));
        Assert.Single(issuer.Requests);

        // A different device id makes the saved click id somebody else's, so it is requested
        // again: the second request.
        Launch(player.WithPreference("device::resettable_id", "someone-else"));
        Assert.Equal(("owner_changed", 2), (player.Heard<SignUpClickIdRequested>().Single().Reason, issuer.Requests.Count));
    }

    /// <summary>
    /// A null reply means a server that never answers. With 0.2 seconds per try both tries are used
    /// up. With 2 seconds per try and 4 in all, one timeout already ends it. Settings of null
    /// switch the request off, hence no attempts.
    /// </summary>
    [Theory]
    [InlineData("two words", "{}", "bad_body", 1)]
    [InlineData(null, "{ TimeoutSeconds: 0.2, MaxAttempts: 2 }", "timeout", 2)]
    [InlineData(null, "{ TimeoutSeconds: 2, MaxTotalSeconds: 4 }", "timeout", 1)]
    [InlineData("abc", "{ Url: 'no address' }", "exception", 1)]
    [InlineData("abc", "null", "off", 0)]
    public void Without_a_click_id_the_sdk_starts_with_the_player_id(string? reply, string settings, string result, int attempts)
    {
        using var player = new Player().WithConfig(ConfigKey, $"{{ ClickId: {settings} }}")
            .WithSwitches(new ClickIdSwitches { Body = reply, NeverReplies = reply is null });

        var report = Launch(player);

        Assert.Equal(
            ("started", "device_id", result, attempts),
            (report.Result, report.AccountIdSource, report.ClickIdResult, report.ClickIdAttempts));
    }

    [Fact]
    public void Neither_the_key_nor_the_click_id_reaches_the_log_even_when_the_sdk_quotes_them()
    {
        const string ClickId = "secret-click";
        var sdk = new ScriptedRewardsSdk();
        using var player = sdk.NewPlayer().WithSwitches(new ClickIdSwitches { Body = ClickId });
        Launch(player);

        // The message is expected back with both values masked and its double space reduced to
        // one.
        sdk.Say($"[Net]  key={ScriptedRewardsSdk.Key} account={ClickId}");
        sdk.Fail($"Unknown account {ClickId}");

        Assert.Contains("[SignUpSdk][SDK][Net] key=*** account=***", player.Messages);
        Assert.DoesNotContain(
            player.Messages.Concat(player.Heard<SignUpSdkError>().Select(it => $"{it}")), it => it.Contains("secret-"));
    }

    // The frames' clock is a fake one and the server is real, so no number of frames is sure to be enough.
    static SignUpSdkStarted Launch(Player player)
    {
        player.AtLevel(Player.QuietLevel).Launch();
        // Each turn of the loop plays one frame, and the limit is a minute of real time.
        Assert.True(SpinWait.SpinUntil(() => player.Step().Heard<SignUpSdkStarted>().Count > 0, TimeSpan.FromMinutes(1)));
        // Single also demands that the SDK starts exactly once per run.
        return player.Step().Heard<SignUpSdkStarted>().Single();
    }

    /// <summary>
    /// Answers every request with one fixed status and body and records what it was asked.
    /// Disposing it ends its thread.
    /// </summary>
    sealed class LoopbackIssuer : IDisposable
    {
        readonly HttpListener listener = new();
        readonly string address;

        public LoopbackIssuer(int status, string reply)
        {
            // Port 0 lets the system pick a free port. The probe has to be released before the
            // listener can take the same address.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                address = $"http://{probe.LocalEndpoint}/";
            }
            listener.Prefixes.Add(address);
            listener.Start();
            // A background thread does not keep the test process alive.
            new Thread(() => Serve(status, reply)) { IsBackground = true }.Start();
        }

        /// <summary>
        /// Filled by the server thread and read by the test thread, hence the concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Requests { get; } = new();

        public Player Serving(Player player) =>
            player.WithConfig(ConfigKey, $"{{ ClickId: {{ Url: '{address}jwt-issuer', TimeoutSeconds: 0 }} }}");

        public void Dispose() => listener.Close();

        void Serve(int status, string reply)
        {
            try
            {
                while (true)
                {
                    // Blocks until a request comes. Closing the listener makes it throw, which is
                    // how the endless loop ends.
                    var call = listener.GetContext();
                    using var body = new StreamReader(call.Request.InputStream);
                    // Recorded before the reply is sent, so once the game has its answer the
                    // request is sure to be in the queue.
                    Requests.Enqueue($"{call.Request.HttpMethod} {call.Request.ContentType} {body.ReadToEnd()}");
                    call.Response.StatusCode = status;
                    call.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
                }
            }
            catch (Exception closed) when (closed is HttpListenerException or InvalidOperationException)
            {
                // The test is over.
            }
        }
    }
}
