/*
 * Checks what a save contains and how it is understood again: layout, encryption, checksum, type
 * names, version converters, refused records and blocked saving. Most tests launch the diary app,
 * change or plant a save, and relaunch to see what comes back; launching again is what makes the
 * file, not memory, supply the records. Two tests decrypt the file themselves, so they pin the
 * format that existing saves rely on. Errors and messages gathered by the app show which path was
 * taken.
 */
using System.Security.Cryptography;
using Nembra.Core;
using Nembra.Saves;
using Nembra.Saves.Document;
using Nembra.Saves.Storage;
using Nembra.Saves.Versions;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Tests.Nembra.Saves;

public sealed class SaveDocumentTests
{
    [Fact]
    public void Three_requests_in_a_frame_make_one_save_that_a_relaunch_restores()
    {
        using var app = DiaryApp.Create().Launch();
        Assert.Null(app.Diary.TimeSinceSave);
        var written = app.Diary.Record;
        (written.Day, written.Note, written.Mood, written.Written) =
            (4, "2026-03-02T10:00:00+03:00", Mood.Wild, new(2026, 1, 2, 3, 4, 5));
        (written.Scores, written.Pets) = ([1, 2], [new Pet { Name = "Rex" }, new Parrot { Words = 9 }]);
        app.Purse.Record.Coins = 30;

        app.Diary.ScheduleSave();
        app.Purse.ScheduleSave();
        app.Diary.ScheduleSave();
        app.Host.Run(0.1f);

        Assert.Equal(1, app.Diary.Saves);
        Assert.Equal(File.ReadAllBytes(app.DataFile("save.dat")), File.ReadAllBytes(app.DataFile("save.dat.bak")));
        Assert.False(File.Exists(app.DataFile("save.dat.tmp")));

        app.Time.Advance(TimeSpan.FromHours(2));
        // The records are replaced on load, so written still holds the values of the first run and
        // can be compared with the new ones.
        app.Launch();
        Assert.Equivalent(written, app.Diary.Record, strict: true);
        Assert.Equal(30, app.Purse.Record.Coins);
        // Compared to two decimals of an hour, because the frames that ran add a little to the two
        // hours.
        Assert.Equal(2, app.Diary.TimeSinceSave!.Value.TotalHours, precision: 2);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_file_is_a_vector_and_encrypted_BSON_under_the_shipped_key_which_is_never_logged()
    {
        using var app = DiaryApp.Create().Launch();
        app.Diary.Record.Note = null;
        app.SaveDay(4);

        var secret = app.Get<SaveEncryptionSettings>();
        var raw = File.ReadAllBytes(app.DataFile("save.dat"));
        using var aes = Aes.Create();
        // Repeats the key derivation independently. Changing the hash, the 1000 rounds or the key
        // length in the game would make existing saves unreadable, and this decryption would fail.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(secret.KeyData, secret.Sgs, 1000, HashAlgorithmName.SHA1, 16);
        var json = JObject.Load(new BsonDataReader(new MemoryStream(aes.DecryptCbc(raw[16..], raw[..16]))));

        Assert.Equal((32, 8), (secret.KeyData.Length, secret.Sgs.Length));
        // The order matters too: the header leads and the checksum closes the document.
        Assert.Equal(["header", "Diary", "Purse", "checksum"], json.Properties().Select(property => property.Name));
        Assert.Equal((JTokenType.Date, 11), (json["header"]!["saveDate"]!.Type, (int)json["header"]!["serializationVersion"]!));
        // Enums are stored by name. A null member is left out altogether: an explicit null would
        // give a token here, not null.
        Assert.Equal(("Calm", null), ((string?)json["Diary"]!["Mood"], json["Diary"]!["Note"]));
        Assert.DoesNotContain(app.Messages, message => message.Contains(Convert.ToBase64String(secret.KeyData)));

        json.Remove("checksum");
        var unchecksummed = new MemoryStream();
        json.WriteTo(new BsonDataWriter(unchecksummed));
        var packer = app.Get<ISavePacker>();
        // A save without a checksum is still accepted. It is encrypted again under the same key
        // and vector, so the missing checksum is the only difference.
        var unpacked = packer.Unpack([.. raw[..16], .. aes.EncryptCbc(unchecksummed.ToArray(), raw[..16])])!;
        Assert.Equal(4, (int)unpacked["Diary"]!["Day"]!);
        // The same data must not give the same bytes twice, which calls for a new vector at each
        // packing.
        Assert.NotEqual(packer.Pack(json), packer.Pack(json));
    }

    [Fact]
    public void The_file_is_byte_for_byte_the_document_that_a_token_tree_makes_of_the_same_records()
    {
        List<SaveModel> saves = [];
        using var app = DiaryApp.Create(container =>
        {
            // Wraps the real parser so that the models it handles land in saves; the last one is
            // the source for the expected bytes.
            container.Rebind<ISaveParser>().FromMethod(services => new KeepingParser(services.Instantiate<SaveParser>(), saves));
            // Refusing the purse makes the app carry its raw JSON along, so the comparison also
            // covers tokens that were never turned into a record.
            container.Resolve<Keeper<PurseSave>>().Refuses = purse => purse.Coins == 30;
        });
        app.WithTextSave("""
            { "Purse": { "Coins": 30, "Kept": [1, 2.5, "2026-03-02T10:00:00Z", null, { "on": true, "big": 5000000000 }] } }
            """).Launch();
        var record = app.Diary.Record;
        (record.Note, record.Mood, record.Written) = ("h\u00e9llo \u2713", Mood.Wild, new(2026, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc));
        (record.Scores, record.Pets) = ([.. Enumerable.Range(-3, 40)], [new Pet { Name = "Rex" }, new Parrot { Words = 9 }, null!]);
        app.SaveDay(4);
        // The file may only be read once the background write is over.
        app.Host.MainThread.WaitForBackgroundWork();

        var written = TreeDocument.Decrypt(app.Get<SaveEncryptionSettings>(), File.ReadAllBytes(app.DataFile("save.dat")));
        Assert.Equal(TreeDocument.Of(saves[^1], app.Get<AppTypes>()), written);
    }

    [Fact]
    public void A_text_save_loads_without_a_header_and_with_unknown_or_missing_records()
    {
        using var app = DiaryApp.Create()
            .WithTextSave("""{ "Gone": { "a": 1 }, "Diary": { "Day": 3, "Note": "2026-03-02T10:00:00+03:00" } }""").Launch();

        Assert.Equal((3, "2026-03-02T10:00:00+03:00"), (app.Diary.Record.Day, app.Diary.Record.Note));
        // Without a header there is no date of saving, so the elapsed time is zero. On a first
        // start without a save it stays null instead.
        Assert.Equal((0, TimeSpan.Zero), (app.Purse.Record.Coins, app.Purse.TimeSinceSave));
        Assert.Contains("Can not decrypt save. May be, raw data is a text string", app.Messages);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The four names are a listed subtype, a listed type that is no Pet, a Pet that is not listed,
    /// and a type from outside the app. Where the name is not honoured, the declared element type
    /// is made.
    /// </summary>
    [Theory]
    [InlineData("Tests.Nembra.Saves.Parrot, Stackvale.Tests", typeof(Parrot))]
    [InlineData("Tests.Nembra.Saves.PurseSave, Stackvale.Tests", typeof(Pet))]
    [InlineData("Tests.Nembra.Saves.SaveDocumentTests+Intruder, Stackvale.Tests", typeof(Pet))]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib", typeof(Pet))]
    public void A_type_name_is_honoured_only_for_a_fitting_type_of_the_app(string name, Type made)
    {
        using var app = DiaryApp.Create().WithTextSave($$"""{ "Diary": { "Pets": [{ "$type": "{{name}}" }] } }""").Launch();

        Assert.IsType(made, Assert.Single(app.Diary.Record.Pets));
    }

    [Fact]
    public void A_refused_record_costs_no_other_and_outlives_the_run_unchanged()
    {
        var isBroken = true;
        using var app = DiaryApp.Create(container => container.Resolve<Keeper<DiarySave>>().Refuses = save =>
            isBroken && save.Day == 5 && ++save.Day > 0);
        app.WithTextSave("""{ "Diary": { "Day": 5 }, "Purse": { "Coins": 30 } }""").Launch();

        Assert.Equal((0, 30), (app.Diary.Record.Day, app.Purse.Record.Coins));
        Assert.NotNull(app.Purse.TimeSinceSave);
        Assert.Collection(app.Errors,
            error => Assert.StartsWith("Error during deserializing: ", error),
            error => Assert.Equal("Critical error occured during save applying", error),
            error => Assert.Contains("Could not insert into Keeper", error));

        app.Purse.Record.Coins = 31;
        app.SaveDay(1);
        isBroken = false;
        app.Launch();
        // The refused record also wins over the day 1 saved in between, while the purse, which was
        // accepted, keeps its new value.
        Assert.Equal((5, 31), (app.Diary.Record.Day, app.Purse.Record.Coins));
    }

    /// <summary>
    /// Version 9 runs both converters: 1 becomes 11, then 112. Version 10 needs only the second and
    /// gives 12, 99 needs none, and 7 is below the minimum, so the day is the default 0.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(9, 112)]
    [InlineData(10, 12)]
    [InlineData(99, 1)]
    public void Converters_run_lowest_goal_first_and_a_save_below_the_minimum_is_dropped(int version, int day)
    {
        using var app = DiaryApp.Create(container =>
        {
            // Added with the higher goal first, so a converter list run in order of adding would
            // give 121 for version 9.
            container.Resolve<ISaveConverter>().AddConverter(new AppendDigit(goal: 11, digit: 2));
            container.Resolve<ISaveConverter>().AddConverter(new AppendDigit(goal: 10, digit: 1));
        });
        app.WithTextSave($$"""{ "header": { "serializationVersion": {{version}} }, "Diary": { "Day": 1 } }""").Launch();
        Assert.Equal(day, app.Diary.Record.Day);

        app.SaveDay(day);
        // The new save carries the current version; converting it again would append more digits.
        Assert.Equal(day, app.Launch().Diary.Record.Day);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(null, "Please, add SerializationVersion asset")]
    [InlineData("""{ "currentVersion": 7 }""", "less than minimum")]
    [InlineData("""{ "minimumVersion": 0 }""", "less than or equal to 0")]
    public void Unusable_version_settings_fail_the_self_check(string? asset, string complaint)
    {
        using var app = new TestApp().WithAsset("Settings/SerializationVersion.json", asset).Launch();

        Assert.Contains(app.Errors, error => error.Contains(complaint));
    }

    [Fact]
    public void A_request_while_blocked_is_dropped_and_every_block_needs_its_own_release()
    {
        using var app = DiaryApp.Create().Launch();
        var context = app.Get<ISaveContext>();
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        app.SaveDay(1);
        Assert.Contains("Save was not performed - Tutorial,Tutorial", app.Messages);

        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        // Two blocks of the same context count separately, so one release is not enough.
        Assert.True(context.IsBlocked);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
        app.Quit();

        Assert.Equal(["trying to remove Initial blocking context when it wasn't blocking!"], app.Errors);
        // The request made while blocked was not kept for later: neither the last release nor
        // quitting writes a file.
        Assert.False(File.Exists(app.DataFile("save.dat")));
    }

    sealed class Intruder : Pet;

    sealed class AppendDigit(int goal, int digit) : IncrementalSaveConverter
    {
        public override int GoalVersion => goal;

        public override bool CanConvertFromVersion(int version) => version < goal;

        /// <summary>
        /// Appending a digit makes both the set of converters that ran and their order readable
        /// from the day.
        /// </summary>
        protected override void ConvertInternal(JObject json) => json["Diary"]!["Day"] = (int)json["Diary"]!["Day"]! * 10 + digit;
    }
}
