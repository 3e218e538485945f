/*
 * Drives a report form from the events of an injected reporter. A subclass's template lays the
 * panels out with BuildPanels, and Start then subscribes to the reporter. The send button stays
 * off until the reporter says the report is ready; Submit hands over the text, progress events
 * switch to the sending panel, and the outcome either closes the window or shows the error panel.
 * OnDestroy resets the reporter and drops the subscriptions.
 */
using Nembra.Style;
using Nembra.Ui;

namespace RavoltGames.Reporting;

/// <summary>A report form. It shows one of three panels: the form, the progress of sending, or that sending failed.</summary>
public abstract class SupportWindow<TOptions, TReporter> : Window<TOptions>
    where TOptions : class, IWindowOptions, new()
    where TReporter : class, IUserReporter
{
    const float ErrorMessageDuration = 5;
    const float DescriptionHeight = 380;

    /// <summary>
    /// BuildPanels assigns these controls and panels, so a subclass must call it before OnEnable,
    /// Start or any reporter event uses them.
    /// </summary>
    Label progress = null!;
    ProgressBar progressBar = null!;
    Button submitButton = null!;
    TextField description = null!;
    ISceneItem userReportingForm = null!;
    ISceneItem submittingMessage = null!;
    ISceneItem errorMessage = null!;

    [Inject] protected TReporter Reporter { get; private set; } = null!;
    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;

    public virtual void Submit()
    {
        // Turned off before sending, so that a second tap can't submit the same report again.
        submitButton.IsInteractable = false;
        Reporter.Submit(description.Text);
    }

    public virtual void Cancel()
    {
        // The reporter learns only how long the discarded text was, not what it said.
        Reporter.Cancel(description.Text.Length);
        Close();
    }

    /// <summary>The three panels, for a subclass's template. The introduction stands above the text field.</summary>
    protected ISceneItem[] BuildPanels(string titleKey, string hintKey, params ISceneItem[] introduction) =>
    [
        userReportingForm = Kit.Panel(
            Kit.Title(titleKey, Tone.Blue),
            [
                .. introduction,
                description = Kit.TextArea(hintKey, DescriptionHeight),
                submitButton = Kit.Button("report_send", Submit),
                Kit.CloseButton(Cancel),
            ]),
        submittingMessage = Kit.Panel(
            Kit.Title(titleKey, Tone.Blue),
            Kit.Hero(ReportArt.Letter),
            Kit.Heading("report_sending"),
            progressBar = Kit.Bar(Size.WideButton.X).Holding((progress = Kit.Label(TextStyles.Tag)).Stretched())).Inactive(),
        errorMessage = Kit.Panel(
            Kit.Title(titleKey, Tone.Red),
            Kit.Hero(Kit.Icon(ReportArt.Letter, Size.Hero).Holding(Kit.Icon(Art.Alert, Size.Icon).Pinned(Anchor.BottomRight))),
            Kit.Text("report_error"),
            Kit.Button("report_ok", Close).Named("ErrorOk")).Inactive(),
    ];

    protected override void Prepare()
    {
    }

    /// <summary>
    /// Sending has to wait for AllowSubmit, which runs when the reporter raises
    /// OnReportReadyToSend.
    /// </summary>
    protected override void OnEnable() => submitButton.IsInteractable = false;

    protected override void Start()
    {
        Subscribe();
        description.Focus();
    }

    protected override void OnDestroy()
    {
        Reporter.Reset();
        Unsubscribe();
    }

    /// <summary>
    /// An override must call this, or the form never becomes sendable; whatever it adds belongs in
    /// Unsubscribe too.
    /// </summary>
    protected virtual void Subscribe()
    {
        Reporter.OnErrorOccured += OnErrorOccured;
        Reporter.OnSendingProgressChanged += OnProgressChanged;
        Reporter.OnReportReadyToSend += AllowSubmit;
        Reporter.OnSubmitted += OnSubmitted;
    }

    protected virtual void Unsubscribe()
    {
        Reporter.OnErrorOccured -= OnErrorOccured;
        Reporter.OnSendingProgressChanged -= OnProgressChanged;
        Reporter.OnReportReadyToSend -= AllowSubmit;
        Reporter.OnSubmitted -= OnSubmitted;
    }

    protected virtual void OnSubmitted(int descriptionLength)
    {
        // No panel equals null, so this hides all three.
        ShowOnly(null);
        Close();
    }

    protected void AllowSubmit() => submitButton.IsInteractable = true;

    void OnProgressChanged(float percent)
    {
        ShowOnly(submittingMessage);
        // The bar takes a fraction and the label the percentage: 45 gives 0.45 and "45%".
        progressBar.Value = percent / 100;
        progress.Text = $"{percent}%";
    }

    void OnErrorOccured(int descriptionLength)
    {
        ShowOnly(errorMessage);
        // The window closes by itself after the delay if the player doesn't press the panel's
        // button first. The form isn't shown again, so another try needs a new window.
        Tween.DelayedCall(this, ErrorMessageDuration, Close).Unscaled();
    }

    void ShowOnly(ISceneItem? shown)
    {
        foreach (var panel in new[] { userReportingForm, submittingMessage, errorMessage })
            panel.SetActive(panel == shown);
    }
}

public static class ReportArt
{
    public static readonly Sprite Letter = new("Art/Reports/letter");
}
