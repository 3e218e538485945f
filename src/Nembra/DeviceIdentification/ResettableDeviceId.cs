/*
 * Keeps the player id in memory and in the preferences. Reading Value while it is empty calls
 * CreateOrLoad, which loads or makes the id and writes it back through the setter.
 */
namespace Nembra.DeviceIdentification;

/// <summary>A random player id that stays the same until the preferences are cleared.</summary>
public sealed class ResettableDeviceId
{
    /// <summary>
    /// A field, not a constructor parameter: DeviceIdCreator already takes this class in its
    /// constructor, and parameters both ways would form a cycle.
    /// </summary>
    [Inject] IDeviceIdCreator deviceIdCreator = null!;

    public string Value
    {
        get
        {
            if (string.IsNullOrEmpty(field))
                deviceIdCreator.CreateOrLoad();
            return field;
        }
        set;
    } = "";
}

public interface IDeviceIdCreator
{
    void CreateOrLoad();
}

public sealed class DeviceIdCreator(ResettableDeviceId resettableDeviceId, Preferences preferences, RandomSource random)
    : IDeviceIdCreator
{
    const string DeviceResettableIdKey = "device::resettable_id";

    public void CreateOrLoad()
    {
        // A leading "!" marks an id to be replaced.
        var id = preferences.GetString(DeviceResettableIdKey);
        if (string.IsNullOrWhiteSpace(id) || id.StartsWith('!'))
        {
            // Gives 32 hex digits with a dash after the second, 33 characters in all.
            id = random.NextGuid().ToString("N").Insert(2, "-");
            preferences.SetString(DeviceResettableIdKey, id);
            preferences.Save();
        }
        resettableDeviceId.Value = id;
        Log.Info($"Resettable device id is {id}");
    }
}
