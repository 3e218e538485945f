/*
 * Shows whether the clock is switched to the device's time and what it reads now, with a button
 * that flips the switch. Create builds the labels and button around the view, and both Start and
 * ToggleCheater end in Refresh.
 */
using Nembra.Style;

namespace Game.TrustedTime;

/// <summary>A tester's switch between the server's clock and the device's.</summary>
public sealed class DateTimeDebug : Component
{
    [Inject] TrustedTimeSaver trustedTimeSaver = null!;
    [Inject] ITrustedTimeService trustedTimeService = null!;
    Label isCheatedText = null!;
    Label dateTimeText = null!;
    Label buttonText = null!;

    public static DateTimeDebug Create()
    {
        var view = new DateTimeDebug();
        return Kit.Well(
            view.isCheatedText = Kit.Label(TextStyles.Item),
            view.dateTimeText = Kit.Label(TextStyles.Item),
            Kit.Button(null, view.buttonText = Kit.Label(TextStyles.Button), view.ToggleCheater, Tone.Blue, Size.WideButton))
            .As(view);
    }

    public void ToggleCheater()
    {
        trustedTimeSaver.SetCheater(!trustedTimeSaver.IsCheater);
        Refresh();
    }

    protected override void Start() => Refresh();

    /// <summary>
    /// The time is a snapshot taken at the start and at each press; it does not tick in between.
    /// </summary>
    void Refresh()
    {
        isCheatedText.Text = $"Is Cheater: {trustedTimeSaver.IsCheater}";
        dateTimeText.Text = $"{trustedTimeService.UtcNow}";
        // Names what a press will do, not the present state: while IsCheater is true it offers the
        // server's time.
        buttonText.Text = trustedTimeSaver.IsCheater ? "Set server date/time UTC" : "Set local date/time UTC";
    }
}
