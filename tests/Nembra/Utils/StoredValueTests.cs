/*
 * Checks values that outlive a launch: typed preferences, the device id and a switcher's state.
 * The tests write or read raw preference strings around the objects under test and call Launch
 * again on the same app, which keeps its preferences.
 */
using Nembra.DeviceIdentification;
using Nembra.Utils;

namespace Tests.Nembra.Utils;

public sealed class StoredValueTests : IDisposable
{
    readonly TestApp app = new TestApp(new DeviceIdentificationInstaller()).Launch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_value_is_stored_from_its_first_run_reports_every_write_and_survives_a_relaunch()
    {
        var heard = new List<DayOfWeek>();
        var day = new PrefsStoredValue<DayOfWeek>("day", heard.Add, DayOfWeek.Monday);
        Assert.Equal("Monday", app.Host.Preferences.GetString("local:day"));

        day.Value = DayOfWeek.Friday;
        day.Value = DayOfWeek.Friday;
        app.Launch();
        // Friday is stored by now, so the default of Monday is ignored. The list holds one report
        // from each construction and one from each write, even the repeated one.
        _ = new PrefsStoredValue<DayOfWeek>("day", heard.Add, DayOfWeek.Monday);

        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Friday, DayOfWeek.Friday, DayOfWeek.Friday], heard);
    }

    /// <summary>
    /// The type of the fallback sets T. 99999999999 is a number but exceeds the int maximum of
    /// 2147483647, so it fails just as "many" does.
    /// </summary>
    [Theory]
    [InlineData("many", 3)]
    [InlineData("99999999999", 3)]
    [InlineData("", true)]
    [InlineData("Someday", DayOfWeek.Monday)]
    public void Text_that_cannot_be_parsed_is_logged_and_replaced_by_the_default<T>(string stored, T fallback) where T : notnull
    {
        app.Host.Preferences.SetString("local:x", stored);

        Assert.Equal(fallback, new PrefsStoredValue<T>("x", fallback).Value);
        Assert.Equal(fallback.ToString(), app.Host.Preferences.GetString("local:x"));
        Assert.Equal($"Failed to convert type {typeof(T).Name} to string", app.Errors[0]);
    }

    [Fact]
    public void The_device_id_is_kept_until_it_is_marked_for_replacement()
    {
        // The 32 hex digits of a version 4 UUID with one hyphen after the second: the 13th digit
        // is 4 and the 17th is 8, 9, a or b.
        const string Shape = "^[0-9a-f]{2}-[0-9a-f]{10}4[0-9a-f]{3}[89ab][0-9a-f]{15}$";
        Assert.Matches(Shape, app.Get<ResettableDeviceId>().Value);

        app.Host.Preferences.SetString("device::resettable_id", "foreign");
        // A stored id is taken as it stands, whatever its shape; a leading "!" has it replaced by
        // a new one.
        Assert.Equal("foreign", app.Launch().Get<ResettableDeviceId>().Value);

        app.Host.Preferences.SetString("device::resettable_id", "!foreign");
        Assert.Matches(Shape, app.Launch().Get<ResettableDeviceId>().Value);
    }

    [Fact]
    public void A_switcher_starts_as_it_was_left()
    {
        var first = AddSwitcher(out var button);
        Assert.True(first.IsActive);
        button.OnPointerClick(default!);
        Assert.False(first.IsActive);

        app.Launch();

        // The new panel starts inactive because the switcher shares the key "fps" with the one
        // that was clicked.
        Assert.False(AddSwitcher(out _).IsActive);
    }

    Node AddSwitcher(out Button button)
    {
        var panel = app.Add(new Node());
        button = app.Add(new RectNode().With(new EnableSwitcher("fps", panel)).As(new Button()));
        // One step lets the switcher start and apply the stored state before the caller looks at
        // the panel.
        app.Host.Step();
        return panel;
    }
}
