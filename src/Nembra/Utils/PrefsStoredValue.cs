using System.Globalization;

namespace Nembra.Utils;

/// <summary>
/// One small value kept in the preferences, apart from the save. It is read once, on creation, so two objects with the
/// same key do not see each other's writes. The callback hears the first value and every write, changed or not.
/// </summary>
public sealed class PrefsStoredValue<T> where T : notnull
{
    readonly Preferences preferences = Host.Current.Preferences;
    readonly Action<T>? onValueChanged;
    T value;

    public PrefsStoredValue(string key, T defaultValue) : this(key, null, defaultValue)
    {
    }

    public PrefsStoredValue(string key, Action<T>? onValueChanged, T defaultValue)
    {
        (FullKey, this.onValueChanged, value) = ("local:" + key, onValueChanged, defaultValue);
        if (!TryRestore())
            Store();
        onValueChanged?.Invoke(value);
    }

    public string FullKey { get; }

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Store();
            onValueChanged?.Invoke(value);
        }
    }

    bool TryRestore()
    {
        if (!preferences.HasKey(FullKey))
            return false;
        var text = preferences.GetString(FullKey);
        try
        {
            value = typeof(T).IsEnum
                ? (T)Enum.Parse(typeof(T), text)
                : (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"Failed to convert type {typeof(T).Name} to string");
            Log.Exception(failure);
            return false;
        }
        catch (InvalidCastException failure)
        {
            throw new NotSupportedException($"{typeof(T).Name} is not supported in {nameof(PrefsStoredValue<T>)}", failure);
        }
    }

    void Store()
    {
        if (value is not null)
            preferences.SetString(FullKey, Convert.ToString(value, CultureInfo.InvariantCulture)!);
    }
}
