using Desktop;
using Desktop.Windowing;
using Game.InAppPurchases.Saves;
using Game.Shared.Levels;
using Nembra.Saves;
using Nembra.Saves.Document;
using Nembra.Saves.Loading;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Local;
using Platform.Local.RemoteConfig;

namespace Playtest;

// What the game finds when it is next launched.
public sealed partial class Player
{
    public const int FirstOfferLevel = 34;

    readonly List<ISaveComponent> nextSave = [];
    readonly Dictionary<string, string> nextPreferences = [];
    Action<Container>? bindings;
    string language = "en";
    string? version;
    PixelSize windowSize = GameWindow.Usual;

    /// <summary>
    /// Past the first no-ads offer, the latest counts as just seen, so that no offer opens over this level; past the shop's
    /// tutorial, the wheel is held back unless it is asked for (<see cref="RouletteVerbs.PastShopTutorial"/>).
    /// </summary>
    public Player AtLevel(int number) =>
        WithSave(new LevelSave { SortLevel = number }, new NoAdsOfferSave { Level = number > FirstOfferLevel ? number : 0 })
            .WithSave(ChallengeVerbs.AnnouncedBefore(number))
            .WithSave([.. SignUpVerbs.OfferedBy(number)])
            .HoldingBackTheWheel(number);

    /// <summary>The wheel was asked for, and <see cref="AtLevel"/> leaves it be.</summary>
    internal bool MeetsTheWheel { get; set; }

    /// <summary>At the next launch only, these records take the place of their kind in the save.</summary>
    public Player WithSave(params ISaveComponent[] records)
    {
        nextSave.InsertRange(0, records);
        return this;
    }

    /// <summary>Stores a preference just before the next launch. A stored value's key begins with "local:".</summary>
    public Player WithPreference(string key, object value)
    {
        nextPreferences[key] = FormattableString.Invariant($"{value}");
        return this;
    }

    /// <summary>
    /// Changes some members of a configuration value through the remote configuration, and keeps the shipped rest. Lists are
    /// replaced whole. The JSON may be loose: <c>"{ isEnabled: false }"</c>.
    /// </summary>
    public Player WithConfig(string key, string changes)
    {
        var given = JToken.Parse(changes);
        var present = File.Exists(RemoteFile(key)) ? File.ReadAllText(RemoteFile(key))
            : new Resources(Composition.AssetsDirectory).TryReadText("Configs/" + key);
        if (given is not JObject || JToken.Parse(present ?? "{}") is not JObject merged)
            return WithRemoteValue(key, given.ToString(Formatting.None));

        merged.Merge(given, new JsonMergeSettings
        {
            MergeArrayHandling = MergeArrayHandling.Replace,
            MergeNullValueHandling = MergeNullValueHandling.Merge,
            PropertyNameComparison = StringComparison.OrdinalIgnoreCase,
        });
        // Otherwise the value that an earlier launch has cached would win.
        merged["_meta"] ??= new JObject { ["type"] = "every_time" };
        return WithRemoteValue(key, merged.ToString(Formatting.None));
    }

    /// <summary>Serves exactly this text as a remote value.</summary>
    public Player WithRemoteValue(string key, string text)
    {
        AtomicFile.Write(RemoteFile(key), text);
        return this;
    }

    /// <summary>Sets one section of services.json. A running game notices at once.</summary>
    public Player WithSwitches(object section)
    {
        (host is null ? new ServiceSwitches(DataDirectory, Log.Warning) : Resolve<ServiceSwitches>()).Set(section);
        return this;
    }

    /// <summary>The system's language, as a two-letter code.</summary>
    public Player Speaking(string languageCode)
    {
        language = languageCode;
        return this;
    }

    /// <summary>The version of the game that is installed from the next launch on.</summary>
    public Player WithVersion(string installed)
    {
        version = installed;
        return this;
    }

    public Player WithWindow(PixelSize size)
    {
        windowSize = size;
        host?.Screen.Resize(size.ToVector());
        return this;
    }

    /// <summary>Runs at every launch, after the modules have installed and before their services are made.</summary>
    public Player WithBindings(Action<Container> rebind)
    {
        bindings += rebind;
        return this;
    }

    internal string RemoteFile(string key) => Path.Combine(DataDirectory, LocalRemoteConfig.FolderName, key + ".json");

    void ApplyPreferences()
    {
        foreach (var (key, value) in nextPreferences)
            Host.Preferences.SetString(key, value);
        nextPreferences.Clear();
    }

    Player AfterModulesInstalled(Container container)
    {
        container.Resolve<SignalBus>().Firing += Signals.Add;
        container.Resolve<SignalBus>().Firing += signal => Firing?.Invoke(signal);
        if (nextSave.Count > 0)
        {
            ISaveComponent[] records = [.. nextSave];
            container.Rebind<ISaver>().FromMethod(services => new SeededSaver(services.Instantiate<Saver>(), records));
            nextSave.Clear();
        }
        bindings?.Invoke(container);
        return this;
    }

    sealed class SeededSaver(ISaver saver, ISaveComponent[] records) : ISaver
    {
        public SaveData CreateSave() => saver.CreateSave();

        public void LoadFromSave(SaveData saveData)
        {
            var found = saveData.Result ?? new SaveModel(SerializationHeader.Now(), []);
            saver.LoadFromSave(new LocalSaveData(found with { Components = [.. records, .. found.Components] }));
            Engine.Host.Current.Container.Resolve<ISaveScheduler>().ScheduleSave();
        }
    }
}
