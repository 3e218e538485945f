/*
 * Signals without data, told apart by type alone, for connection checks and the windows about
 * waiting and errors.
 */
namespace Game.Shared.Signals;

public sealed record CheckConnection;

public sealed record ShowWaitTimeWindow;

public sealed record HideWaitTimeWindow;

public sealed record ShowCheckConnectionWindow;

public sealed record ConnectionErrorWindowOpen;

public sealed record CheckPrivateDnsInPlayer;

public sealed record DnsErrorWindowOpen;

public sealed record AdsErrorWindowOpen;
