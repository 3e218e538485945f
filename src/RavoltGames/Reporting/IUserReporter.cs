namespace RavoltGames.Reporting;

/// <summary>Sends what a player wrote. A submission ends as submitted or as an error, never as both.</summary>
public interface IUserReporter
{
    /// <summary>In percent.</summary>
    event Action<float>? OnSendingProgressChanged;

    event Action? OnReportReadyToSend;

    /// <summary>Carries the length of the description, as do the next two.</summary>
    event Action<int>? OnSubmitted;

    event Action<int>? OnCanceled;

    event Action<int>? OnErrorOccured;

    void Submit(string description);

    void Cancel(int descriptionLength);

    /// <summary>Drops what was kept for one form.</summary>
    void Reset();
}
