/*
 * Sends the described text alone to the feedbacks node, so a report is ready as soon as it is
 * created and Reset has nothing to drop.
 */
namespace RavoltGames.Reporting;

public sealed class FeedbackReporter : DatabaseReporter<FeedbackReportData>
{
    protected override string DbPath => "feedbacks";

    public override void Create(int level)
    {
        base.Create(level);
        RaiseReadyToSend();
    }

    public override void Reset()
    {
    }

    protected override FeedbackReportData CreateReportData(string description) => Describe(description);
}
