/*
 * Supplies the records, their keepers and the preconfigured app that the save tests share. A
 * keeper stands for a game component: it hands its record to the save system, takes one back on
 * load and notes what happened to it. The app helpers change a record and drive frames until it is
 * saved, or plant a hand-written save for the next launch.
 */
using Nembra.Saves;

namespace Tests.Nembra.Saves;

public enum Mood { Calm, Wild }

public class Pet
{
    public string Name = "";
}

public sealed class Parrot : Pet
{
    public int Words { get; set; }
}

[SaveComponent("Diary")]
public sealed class DiarySave : ISaveComponent
{
    public int Day;
    public string? Note = "blank";

    public Mood Mood { get; set; }
    public DateTime Written { get; set; }
    /// <summary>
    /// Starts with an entry, so a loader that added to the default list would turn a saved 1, 2
    /// into 7, 1, 2.
    /// </summary>
    public List<int> Scores { get; set; } = [7];
    public IReadOnlyList<Pet> Pets { get; set; } = [];
}

[SaveComponent("Purse")]
public sealed class PurseSave : ISaveComponent
{
    public int Coins { get; set; }
}

/// <summary>Hands over its live record, as several of the game's saveables do.</summary>
public sealed class Keeper<T> : SaveableComponent<T> where T : ISaveComponent, new()
{
    public T Record { get; private set; } = default!;
    public TimeSpan? TimeSinceSave { get; private set; }
    public int Saves { get; private set; }
    public Func<T, bool>? Refuses { get; set; }

    public override T Serialize()
    {
        Saves++;
        return Record;
    }

    /// <summary>
    /// The throw comes before the assignment, so a refused save leaves Record as it was.
    /// </summary>
    public override void Deserialize(T save, DateTime lastSaveTime) =>
        Record = Refuses?.Invoke(save) == true ? throw new FormatException("Refused") : save;

    public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) => TimeSinceSave = timeSinceSave;
}

static class DiaryApp
{
    public static TestApp Create(Action<Container>? bindings = null) => new()
    {
        Records = [typeof(DiarySave), typeof(PurseSave), typeof(Pet), typeof(Parrot)],
        Bindings = container =>
        {
            container.BindInterfacesAndSelf<Keeper<DiarySave>>();
            container.BindInterfacesAndSelf<Keeper<PurseSave>>();
            // Runs after the keepers are bound, so a test can resolve them here and set Refuses
            // before anything is loaded.
            bindings?.Invoke(container);
        },
    };

    extension(TestApp app)
    {
        public Keeper<DiarySave> Diary => app.Get<Keeper<DiarySave>>();
        public Keeper<PurseSave> Purse => app.Get<Keeper<PurseSave>>();

        public void SaveDay(int day)
        {
            app.Diary.Record.Day = day;
            app.Diary.ScheduleSave();
            // ScheduleSave only files a request; it takes frames to carry it out.
            app.Host.Step();
            app.Host.Step();
        }

        public TestApp WithTextSave(string json)
        {
            // Quits first, so that a running app cannot write its own save over the planted one.
            // The text is stored as UTF-16, and the caller has to launch the app afterwards.
            app.Quit();
            File.WriteAllBytes(app.DataFile("save.dat"), System.Text.Encoding.Unicode.GetBytes(json));
            return app;
        }
    }
}
