/*
 * Ties a toggle on screen to a stored switch. At the start the base class shows the switch's
 * state; on a change it stores the new state and then fires SettingsChanged. The subclasses only
 * name the switch and reach it through ISounds or IVibrations. The state is read once, in Start,
 * so ApplySettings must have run by then, or Sounds and Vibrations answer false.
 */
namespace Nembra.Sounds;

/// <summary>Lets the <see cref="Toggle"/> of its node work one of the player's switches.</summary>
public abstract class SettingsToggle : Component
{
    [Inject] SignalBus signals = null!;

    /// <summary>The toggle is on while the switch is off, as a mute box is.</summary>
    public bool Inverted { get; init; } = true;

    protected abstract bool InitialState { get; }

    protected abstract SettingsType Type { get; }

    protected abstract void UpdateSettingsInternal(bool state);

    protected override void Start()
    {
        var toggle = Node.Require<Toggle>();
        // Set silently and before subscribing, so that showing the stored state neither writes it
        // back nor fires a signal.
        toggle.SetWithoutNotify(InitialState ^ Inverted);
        // The same XOR undoes itself: with Inverted, a switch that is on shows the toggle off, and
        // turning the toggle on gives true ^ true, so the switch goes off.
        toggle.ValueChanged += isOn => UpdateSettings(isOn ^ Inverted);
    }

    void UpdateSettings(bool state)
    {
        // Stored before the signal, so a listener that reads the switch finds the new state.
        UpdateSettingsInternal(state);
        signals.Fire(new SettingsChanged(Type, state));
    }
}

public sealed class SoundSettingsToggle : SettingsToggle
{
    [Inject] ISounds sounds = null!;

    protected override bool InitialState => sounds.SoundsEnabled;

    protected override SettingsType Type => SettingsType.Sound;

    protected override void UpdateSettingsInternal(bool state) => sounds.SoundsEnabled = state;
}

public sealed class MusicSettingsToggle : SettingsToggle
{
    [Inject] ISounds sounds = null!;

    protected override bool InitialState => sounds.MusicEnabled;

    protected override SettingsType Type => SettingsType.Music;

    protected override void UpdateSettingsInternal(bool state) => sounds.MusicEnabled = state;
}

public sealed class VibroSettingsToggle : SettingsToggle
{
    [Inject] IVibrations vibrations = null!;

    protected override bool InitialState => vibrations.Enabled;

    protected override SettingsType Type => SettingsType.Vibration;

    protected override void UpdateSettingsInternal(bool state) => vibrations.Enabled = state;
}
