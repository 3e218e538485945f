using Game.Shared.Gifts;

namespace Playtest.Monkeys;

/// <summary>A services.json under which something fails, and fragments of the errors that the game rightly logs for it.</summary>
public sealed record Outage(string Switches, params string[] Errors)
{
    /// <summary>Brings the player, before the launch, to where the outage shows.</summary>
    public Func<Player, Player> Arrange { get; init; } = player => player;

    // A slow connection check is waited for at the ad button of a gift, which a monkey seldom meets otherwise.
    static Player WithBottleGift(Player player) => player.WithGiftBox(GiftSource.StageGoalReached, (GiftType.ShopBottle, 1));

    /// <summary>Every switch of every local service.</summary>
    public static readonly Outage[] All =
    [
        new("{ network: { offline: true } }", "emote config", "The device is offline"),
        new("{ reachability: { status: 'Error' } }"),
        new("{ reachability: { status: 'Mismatch', delaySeconds: 2 } }") { Arrange = WithBottleGift },
        new("{ reachability: { delaySeconds: 5 } }") { Arrange = WithBottleGift },
        new("{ privateDns: { host: 'dns.adblock.example' } }"),
        new("{ privateDns: { fails: true } }"),
        new("{ ads: { noFill: true } }"),
        new("{ ads: { errorCode: 8 } }"),
        new("{ ads: { networkErrorCode: 403, errorMessage: 'No luck' }, remoteConfig: { values: "
            + "{ applovin_ads_errors_listener: { Enabled: true, ListenedErrorsCodes: [403] } } } }"),
        new("{ ads: { displayFails: true } }"),
        new("{ ads: { consentRegion: true } }"),
        new("{ store: { start: 'Fails' } }", "[IAP] Failed to initialize", "[IAP] Wrong initialization state"),
        new("{ store: { start: 'Disconnects' } }", "[IAP] Store disconnected", "[IAP] Wrong initialization state"),
        new("{ store: { payment: 'Declined' } }"),
        new("{ store: { payment: 'Deferred', approvalSeconds: 20 } }"),
        new("{ store: { payment: 'Duplicate' } }"),
        new("{ review: { requestError: 'ErrorRequestingFlow' }, database: { refuseWrites: true } }",
            "The database refused the write"),
        new("{ review: { launchError: 'ErrorLaunchingFlow' }, database: { delaySeconds: 20 } }",
            "System.TimeoutException: Timeout"),
        new("{ remoteConfig: { errorCode: 2 } }", "emote config", "The service refused the fetch"),
        new("{ remoteConfig: { delaySeconds: 20 } }", "Remote config loading error"),
        new("{ version: { targetVersion: '99.0' } }"),
        new("{ version: { statusCode: 500 }, time: { status: 500 }, clickId: { statusCode: 500 } }"),
        new("{ version: { body: '<' }, time: { body: '<' }, clickId: { body: '' } }"),
        new("{ version: { neverReplies: true }, time: { timesOut: true }, clickId: { neverReplies: true } }"),
        new("{ time: { offsetSeconds: 90000 } }"),
        new("{ notifications: { openedFromId: 1 }, deviceIds: { withheld: true }, "
            + "device: { systemSettings: { 'firebase.test.lab': 'true' } } }"),
        new("{ attribution: { error: 'Refused' } }"),
        new("{ attribution: { conversionData: { campaign: 'spring_sale', media_source: 'demo_network' } } }"),
        new("{ rewardsLink: { status: 'Blocked' } }"),
        new("{ rewardsLink: { status: 'NotAvailable' } }"),
        new("{ rewardsLink: { status: 'NotInitialized' } }"),
        new("{ rewardsLink: { linkingFails: true } }"),
        new("{ rewardsLink: { noScreens: true } }"),
    ];
}
