/*
 * Posts the player id and the device's advertising id as JSON to the configured address and takes
 * the click id from the reply. RequestAsync runs the loop and owns the attempt count, the growing
 * delay and the time budget. AttemptAsync makes one call and turns its outcome into an Attempt,
 * whose retry flag tells the loop whether to go on. Validate judges the body of a successful
 * reply, while Failed sorts the failures into codes.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using Newtonsoft.Json;
using RavoltGames.Tools.Identifiers;
using static System.FormattableString;

namespace Game.SignupRewardSystem.Sdk;

/// <summary>The click id is null after a failure. It is a secret, so a printed result shows only its code.</summary>
public readonly record struct SignUpClickIdResult(string? ClickId, string Result, int Attempts = 0, int ElapsedMs = 0)
{
    public override string ToString() => Result;
}

/// <summary>Asks the issuer for the id under which the rewards service knows the player. A failure is a result code.</summary>
public sealed class SignUpClickIdIssuer(HttpMessageHandler handler, AdvertisingIdHelper ids, Clock clock)
{
    const int MaxClickIdLength = 4096;
    const int PlatformCode = 1;
    const bool IsDev = false;
    const string TimedOut = "timeout";

    /// <summary>
    /// The client's own limit is off because AttemptAsync sets one for each call from the config.
    /// The injected handler is not disposed with the client.
    /// </summary>
    readonly HttpClient client = new(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<SignUpClickIdResult> RequestAsync(string? userId, AlmediaSignUpClickIdData? config)
    {
        if (config is null)
            return new(null, "off");
        if (string.IsNullOrWhiteSpace(config.Url))
        {
            SignUpLog.Warning("ClickId.Url is empty — nothing to request.");
            return new(null, "no_url");
        }

        var startedAt = clock.Provider.GetTimestamp();
        var budget = config.MaxTotalSeconds;
        // The wait doubles each time: a RetryDelaySeconds of 2 gives waits of 2, 4 and 8 seconds,
        // and 0 stays 0. The loop ends only through a return.
        for (var (attempt, delay) = (1, Math.Max(0, config.RetryDelaySeconds)); ; attempt++, delay *= 2)
        {
            var (clickId, code, isRetryable) = await AttemptAsync(userId, config);
            var elapsed = clock.Provider.GetElapsedTime(startedAt);
            var result = new SignUpClickIdResult(clickId, code, attempt, (int)elapsed.TotalMilliseconds);
            // Tested after the attempt, so one request is made even if MaxAttempts is 0.
            if (!isRetryable || attempt >= config.MaxAttempts)
                return result;
            // Reckons with the coming wait and a full time-out. With a budget of 20, 9 seconds
            // gone, a delay of 2 and a time-out of 10, the sum of 21 passes 20 and the loop stops.
            // A budget of 0 or less sets no limit.
            if (budget > 0 && budget < delay + elapsed.TotalSeconds + config.TimeoutSeconds)
            {
                SignUpLog.Warning(
                    Invariant(
                        $"click_id: stopping after attempt {attempt} — another one would pass the {budget:0.#}s budget."));
                return result;
            }
            await clock.DelayUnscaled(delay);
        }
    }

    /// <summary>
    /// Trims first, so a trailing line break does no harm, while whitespace inside the text rejects
    /// it. Null becomes "bad_body" in AttemptAsync and is not retried.
    /// </summary>
    static string? Validate(string body)
    {
        var clickId = body.Trim();
        var fault = clickId.Length switch
        {
            0 => "click_id request returned an empty body.",
            > MaxClickIdLength => $"click_id response is {clickId.Length} chars — not an id, ignoring it.",
            _ when clickId.Any(char.IsWhiteSpace) => "click_id response contains whitespace — not an id, ignoring it.",
            _ => null,
        };
        if (fault is null)
            return clickId;
        SignUpLog.Warning(fault);
        return null;
    }

    /// <summary>
    /// Rounds up to whole seconds, so 2.5 becomes 3; 0 or less waits without limit.
    /// </summary>
    static TimeSpan ResolveTimeout(float seconds) =>
        seconds > 0 ? TimeSpan.FromSeconds(Math.Ceiling(seconds)) : Timeout.InfiniteTimeSpan;

    /// <param name="status">0 when no reply came.</param>
    static Attempt Failed(int status, string? error)
    {
        SignUpLog.Warning($"click_id request failed ({status}): {error}");
        return new(null, ClassifyFailure(status, error), IsRetryable(status));
    }

    /// <summary>
    /// Status 0, for no reply, falls outside 400 to 499 and is retried, as is 503; 404 is final.
    /// </summary>
    static bool IsRetryable(int status) => status is < 400 or > 499;

    /// <summary>
    /// The order counts: the error text is read only when there was no reply at all, after both
    /// kinds of status have been ruled out.
    /// </summary>
    static string ClassifyFailure(int status, string? error) =>
        !IsRetryable(status) ? "http_client"
        : status > 0 ? "http_server"
        : error?.Contains(TimedOut, StringComparison.OrdinalIgnoreCase) == true ? TimedOut
        : "connection";

    static StringContent BodyOf(string? userId, AdvertisingIdResult device) => new(
        JsonConvert.SerializeObject(new
        {
            ver = 1,
            user_id = userId ?? "",
            device_id = device.Id ?? "",
            device_id_type = (int)device.IdType,
            bundle_id = RavoltGames.PlatformSpecific.Platform.Identifier,
            platform = PlatformCode,
            is_dev = IsDev,
        }),
        new MediaTypeHeaderValue(MediaTypeNames.Application.Json));

    async Task<Attempt> AttemptAsync(string? userId, AlmediaSignUpClickIdData config)
    {
        try
        {
            using var body = BodyOf(userId, await ids.GetUniqueId());
            // Starts after the advertising id has been fetched, so that fetch uses up the total
            // budget but not this attempt's time-out.
            using var timeout = new CancellationTokenSource(ResolveTimeout(config.TimeoutSeconds), clock.Provider);
            using var response = await client.PostAsync(config.Url, body, timeout.Token);
            if (!response.IsSuccessStatusCode)
                return Failed((int)response.StatusCode, response.ReasonPhrase);
            var clickId = Validate(await response.Content.ReadAsStringAsync(timeout.Token));
            return new(clickId, clickId is null ? "bad_body" : "ok", IsRetryable: false);
        }
        catch (OperationCanceledException)
        {
            // The text has to contain the TimedOut word, or ClassifyFailure would answer
            // "connection".
            return Failed(0, "Request timeout");
        }
        catch (HttpRequestException failure)
        {
            return Failed(0, failure.Message);
        }
        catch (Exception failure)
        {
            // Whatever is neither a time-out nor a network failure, such as a malformed address,
            // ends the loop at once.
            SignUpLog.Warning($"click_id request threw {failure.GetType().Name}: {failure.Message}");
            return new(null, "exception", IsRetryable: false);
        }
    }

    readonly record struct Attempt(string? ClickId, string Result, bool IsRetryable);
}
