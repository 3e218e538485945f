namespace Game.Shared.Offers;

/// <summary>Shows the time left on the label of its node, and sets the text anew only when the second changes.</summary>
public sealed class CountdownText(Func<TimeSpan, string> format) : Component
{
    int shown = -1;

    /// <summary>Three fields: days, hours and minutes while a day is left, else hours, minutes and seconds.</summary>
    public static string Short(TimeSpan left) => left.ToString(left.Days > 0 ? @"dd\:hh\:mm" : @"hh\:mm\:ss");

    public void Show(int secondsLeft)
    {
        if (secondsLeft != shown)
            Node.Require<Label>().Text = format(TimeSpan.FromSeconds(shown = secondsLeft));
    }
}
