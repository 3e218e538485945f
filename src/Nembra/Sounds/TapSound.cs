/*
 * Joins a control's event to GameSounds.Tap; the subclasses differ only in the event, a button's
 * click or a toggle's change.
 */
namespace Nembra.Sounds;

/// <summary>Gives a control the tap sound and the tap haptic.</summary>
public abstract class TapSound : Component
{
    [Inject] GameSounds gameSounds = null!;

    public Audio? OverrideSound { get; init; }

    public void Tap() => gameSounds.Tap(OverrideSound);
}

public sealed class TapSoundButton : TapSound
{
    protected override void Start() => Node.Require<Button>().Clicked += Tap;
}

public sealed class TapSoundToggle : TapSound
{
    /// <summary>
    /// The new value is ignored, so turning on and turning off sound alike.
    /// </summary>
    protected override void Start() => Node.Require<Toggle>().ValueChanged += _ => Tap();
}
