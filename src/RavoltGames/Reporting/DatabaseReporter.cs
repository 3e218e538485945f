/*
 * Carries a report from the player's text to the database and tells listeners how it went. Submit
 * starts Run, which either waits a moment for a text that is too short or has Send build,
 * serialize and write the report. Derived classes supply the node's path and the data, usually
 * starting from Describe. Failures while building or writing end in OnErrorOccured.
 */
using Nembra.DeviceIdentification;
using Newtonsoft.Json;
using Platform.Database;
using Platform.Device;

namespace RavoltGames.Reporting;

/// <summary>Writes reports to one node of the database. A text too short to mean anything is only seen off politely.</summary>
public abstract class DatabaseReporter<TData> : IUserReporter where TData : FeedbackReportData
{
    const int MinDescriptionLength = 3;

    // In seconds.
    const float Timeout = 5;
    const float FakeSubmissionDuration = 1.5f;

    [Inject] ResettableDeviceId resettableDeviceId = null!;
    [Inject] IRealtimeDatabase database = null!;
    [Inject] IDevice device = null!;

    public event Action<float>? OnSendingProgressChanged;
    public event Action? OnReportReadyToSend;
    public event Action<int>? OnSubmitted;
    public event Action<int>? OnCanceled;
    public event Action<int>? OnErrorOccured;

    [Inject] protected Host Host { get; private set; } = null!;

    protected int Level { get; private set; }

    protected abstract string DbPath { get; }

    /// <summary>Begins a report about a level.</summary>
    public virtual void Create(int level) => Level = level;

    /// <summary>
    /// Returns before the write is done; the outcome comes only through the events.
    /// </summary>
    public void Submit(string description) => Run(description).Forget();

    public void Cancel(int descriptionLength) => OnCanceled?.Invoke(descriptionLength);

    public abstract void Reset();

    protected abstract TData CreateReportData(string description);

    protected FeedbackReportData Describe(string description) =>
        new(description, resettableDeviceId.Value, device.Model, device.OperatingSystem, Host.Version, Level);

    protected void RaiseReadyToSend() => OnReportReadyToSend?.Invoke();

    async Task Run(string description)
    {
        // A fixed halfway mark, not a measurement.
        OnSendingProgressChanged?.Invoke(50);
        try
        {
            // "ok" has 2 characters, so it waits 1.5 seconds and counts as submitted with nothing
            // written; "bad" has 3 and is sent.
            await (description.Length < MinDescriptionLength
                ? Host.Clock.DelayUnscaled(FakeSubmissionDuration)
                : Send(description));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            OnErrorOccured?.Invoke(description.Length);
            return;
        }

        // Outside the try, so a listener that throws here cannot cause an error event after the
        // submitted one.
        OnSubmitted?.Invoke(description.Length);
    }

    async Task Send(string description)
    {
        var json = JsonConvert.SerializeObject(CreateReportData(description));
        var write = database.SetRawJson(DbPath, database.PushKey(), json);
        if (await Task.WhenAny(write, Host.Clock.DelayUnscaled(Timeout)) == write)
        {
            // WhenAny does not pass on a failure of the write; awaiting the finished task rethrows
            // it for Run to catch.
            await write;
            return;
        }

        // The write is not withdrawn: it may still arrive.
        write.Forget();
        throw new TimeoutException("Timeout");
    }
}
