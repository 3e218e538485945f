/*
 * Checks what survives a relaunch or ends up in the save file: stage goals, pour history, the
 * encrypted document and the upgrade of old saves. Tests set up a save or play some pours, then
 * look at the stored side through a relaunched game, a captured save model or the raw file. Where
 * loaded data is soon overwritten, it is captured by a subscription made during startup.
 */
using Game.Shared.Saves;
using Game.Shared.Signals;
using Game.SortGame.History;
using Game.SortGame.Progress;
using Nembra.Ads;
using Nembra.Core;
using Nembra.Saves;
using Nembra.Saves.Document;
using Nembra.Saves.Storage;
using Nembra.Saves.Versions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

using Tests.Nembra.Saves;

namespace Tests.Game.SortGame;

public sealed class ProgressTests
{
    /// <summary>
    /// The saved step of 7 has no effect: goals stand at 1, 6, 11 and 16. Completing level 10 leads
    /// to 11, which closes the stage from 6 to 11, while levels 3 and 12 stay inside theirs.
    /// </summary>
    [Theory]
    [InlineData(3, "1 1 1 6", "1 1 1 6")]
    [InlineData(12, "6 11 11 16", "6 11 11 16")]
    [InlineData(10, "1 6 6 11", "6 11 11 16")]
    public void Stages_are_recomputed_around_the_level_and_its_last_level_still_pays(int level, string before, string after)
    {
        using var player = new Player().AtLevel(level).WithSave(new SortStageProgressSave { StagesStep = 7 }).Launch();
        Assert.Equal(before, Goals(player));

        player.Fire(new LevelCompleting()).Wait(1);
        // The goal signal is expected just in the row whose goals move.
        Assert.Equal(before == after ? 0 : 1, player.Heard<StageProgressGoalReached>().Count);
        Assert.Equal(after, Goals(player.Relaunch()));
    }

    [Fact]
    public void The_history_is_saved_in_the_stored_format_but_a_relaunch_starts_the_level_anew()
    {
        using var player = Player.OnBoard("01 1. 0.").Pour(0, 1).Wait(0.2f);
        BoardSnapshot? loaded = null;

        // Read straight after loading: the next save replaces the record.
        player.WithBindings(services => services.Resolve<SignalBus>()
            .Subscribe<InitialiseAdMediators>(() => loaded = services.Resolve<SortSaver>().GetLastSave())).Relaunch();

        var saved = JObject.FromObject(loaded!);
        // The pour turned 01 1. into 0. 11, and -1 stands for a free place.
        Assert.Equal("""[{"col":[0,-1]},{"col":[1,1]},{"col":[0,-1]},{"col":[-1,-1]}]""", saved["gl"]!.ToString(Formatting.None));
        // Compares names and order, so an added or renamed member changes the stored format and
        // fails here.
        Assert.Equal(["lvl", "gl", "em"], saved.Properties().Select(key => key.Name));
        // A snapshot that an earlier version stored with the whole shape of a level record still reads.
        var earlier = JsonConvert.DeserializeObject<BoardSnapshot>(
            """{"lvlId":null,"lvl":4,"gl":[{"col":[0,-1]},{"col":[1,1]}],"em":0,"pa":null,"h":null}""")!;
        Assert.Equal((4, "0,-1 1,1"), (earlier.Level, string.Join(' ', earlier.Glasses.Select(glass => string.Join(',', glass.Colors)))));
        // The history held the poured board, yet the level shows its starting one.
        Assert.Equal("01 1. 0.", player.Board);
    }

    [Fact]
    public void After_many_pours_and_an_undo_the_file_is_byte_for_byte_the_document_that_a_token_tree_makes()
    {
        List<SaveModel> saves = [];
        // The wrapped parser keeps the models it handles, so the file can be compared with the
        // very model it was written from.
        using var player = new Player().WithBoard("0123 1234 2345 3456 4560 5601 6012 .... ....")
            .WithPreference("local:StoredUndoCount", 1)
            .WithBindings(container => container.Rebind<ISaveParser>().FromMethod(services => new KeepingParser(services.Instantiate<SaveParser>(), saves)))
            .Launch().ReachBoard();
        player.Pour(0, 7);
        // Sends one ball back and forth between bottles 7 and 8: odd pours go from 7 to 8, even
        // ones from 8 to 7.
        for (var pour = 1; pour < 60; pour++)
            player.Pour(7 + (pour + 1) % 2, 7 + pour % 2);
        // The last pour ended in 8, so undo empties that bottle again and the 4 on top of bottle 1
        // can go there.
        player.Undo().Pour(1, 8);
        Assert.True(player.Resolve<ISaveScheduler>().TrySaveNow());

        var raw = File.ReadAllBytes(Path.Combine(player.DataDirectory, "save.dat"));
        // The starting state and 60 pours make 61; undo removes one and the last pour adds one.
        Assert.Equal(61, saves[^1].Get<SortSave>().LevelStates.Count);
        Assert.Equal(TreeDocument.Of(saves[^1], player.Resolve<AppTypes>()),
            TreeDocument.Decrypt(player.Resolve<SaveEncryptionSettings>(), raw));
    }

    /// <summary>
    /// Version 9 passes through the step that adds NewLevel, version 10 does not. Both get a last
    /// sent event of 37 - 1 = 36.
    /// </summary>
    [Theory]
    [InlineData(9, """{"NewLevel":1,"SortLevel":37}""")]
    [InlineData(10, """{"SortLevel":37}""")]
    public void An_old_save_is_brought_up_to_date(int version, string levelSave)
    {
        var json = JObject.Parse($"{{ header: {{ serializationVersion: {version} }}, LevelSave: {{ SortLevel: 37 }} }}");
        using var player = new Player().Launch();
        player.Resolve<ISaveConverter>().ConvertToLatest(json);

        Assert.Equal(new AntiFrodConverter().GoalVersion, (int)json["header"]!["serializationVersion"]!);
        Assert.Equal((levelSave, 36), (json["LevelSave"]!.ToString(Formatting.None), (int)json["EventSave"]!["LastSendEvent"]!));
    }

    /// <summary>
    /// Previous stage first, then the current one, each as its last reached goal and its next goal.
    /// </summary>
    static string Goals(Player player)
    {
        var stages = player.Resolve<IStagedProgressSystem>();
        return $"{stages.PreviousLastReachedGoal} {stages.PreviousGoal} {stages.CurrentLastReachedGoal} {stages.CurrentGoal}";
    }
}
