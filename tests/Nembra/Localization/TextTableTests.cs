/*
 * Pins down how the text table is read and how texts are made from it: splitting the CSV, choosing
 * plural forms, falling back between languages and shortening countdowns. The pure functions are
 * called directly. Tests that depend on a table or on logged errors launch an app through the
 * helper at the end, which puts a small table in place of the asset.
 */
using Nembra.Localization;
using Nembra.Localization.Csv;
using Platform.Device;

namespace Tests.Nembra.Localization;

public sealed class TextTableTests
{
    /// <summary>
    /// The expected string joins cells with | and records with /. The rows show that a lone \r ends
    /// a record, trailing empty cells and blank lines vanish, a line break inside quotes becomes
    /// \n, and a record whose quote never closes is dropped.
    /// </summary>
    [Theory]
    [InlineData("k,\"a, b\r\nc\",d", "k|a, b\nc|d")]
    [InlineData("k,,text\rj,text,,", "k||text/j|text")]
    [InlineData("\"say \"\"hi\"\"\",5\" by 6\"", "say \"hi\"|5\" by 6\"")]
    [InlineData("\"a\"b\"c\",d", "abc|d")]
    [InlineData("a\n\n\nb\n\"never closed\nc", "a/b")]
    public void Records_are_split_into_cells(string file, string records) =>
        Assert.Equal(records, string.Join('/', new CsvReader().Read(file).Select(cells => string.Join('|', cells))));

    /// <summary>
    /// The letters of forms pair up with the counts, so both need the same length. The last digits
    /// decide: 21 takes a and 22 takes b, but 11 and 112 take the last form, as do 0 and -1.
    /// </summary>
    [Theory]
    [InlineData("{0} [0|a|b|c]", "abccabccc", 1, 2, 5, 11, 21, 22, 112, 0, -1)]
    [InlineData("{0} [0|a|b]", "abb", 101, 3, 25)]
    public void The_number_picks_the_plural_form(string text, string forms, params int[] counts) => Assert.Equal(
        counts.Zip(forms, (count, form) => $"{count} {form}"), counts.Select(count => L10n.ProcessArgsAndPlurals(text, count)));

    [Fact]
    public void A_faulty_plural_is_logged_and_takes_its_last_form_while_the_rest_of_the_text_works()
    {
        using var app = Launch("Key,English");

        // Argument 0 is no number, argument 2 does not exist and ٣ is not accepted as an index,
        // which makes the three errors. In this verbatim string \n is two characters, which the
        // call turns into a line break.
        var text = L10n.ProcessArgsAndPlurals(@"[0|a|b|c] [2|a|b|c] [٣|a|b|c]\n[1|a|b|c] [1|a|b|c]", "many", 1);

        Assert.Equal("c c c\na a", text);
        Assert.Equal(3, app.Errors.Count);
    }

    [Fact]
    public void Short_rows_fall_back_to_the_first_column_and_notes_and_bare_keys_are_not_texts()
    {
        using var app = Launch("Key,English,German\n=note,x,y\nbare\nshort,only\ntwice,a,b\ntwice,c,d\\n");
        var l10n = app.Get<L10n>();

        l10n.SwitchLanguageTo(SystemLanguage.German);

        Assert.Equal(["only", @"d\n"], l10n.GetAllWithPrefix("").Select(key => l10n.Localize(key)));
        // A key without texts comes back as itself. The escaped line break is resolved here
        // because an argument is passed; the plain Localize above leaves it as written.
        Assert.Equal(("bare", "d\n"), (l10n.Localize("bare"), l10n.Localize("twice", 1)));
    }

    [Fact]
    public void A_language_without_a_column_shows_English_but_stays_chosen_and_an_unsupported_one_changes_nothing()
    {
        using var app = Launch("Key,German,English\nk,de,en");
        var l10n = app.Get<L10n>();

        l10n.SwitchLanguageTo(SystemLanguage.Russian);
        var refusal = Assert.Throws<NotSupportedException>(() => l10n.SwitchLanguageTo(SystemLanguage.Thai));

        Assert.Equal("Language Thai is not supported", refusal.Message);
        Assert.Equal((SystemLanguage.English, "en"), (l10n.Current, l10n.Localize("k")));
        Assert.Equal("Russian", app.Host.Preferences.GetString("local:Lang"));
    }

    /// <summary>
    /// Hours run past 24 instead of becoming days, fractions of a second are cut off, and a
    /// negative time reads as 1s.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600 + 309, false, false, "26h 5m")]
    [InlineData(2 * 3600 + 309, false, true, "2h 5m 9s")]
    [InlineData(300, false, false, "5m")]
    [InlineData(300, true, false, "5m 0s")]
    [InlineData(59.9, false, false, "59s")]
    [InlineData(-3, false, false, "1s")]
    public void Countdowns_read_short(double seconds, bool showZeroes, bool forceSeconds, string text)
    {
        using var app = new TestApp(new LocalizationInstaller()).Launch();

        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToReadableFormat(showZeroes, forceSeconds));
    }

    static TestApp Launch(string table) => new TestApp(new LocalizationInstaller()).WithAsset("Lockit.csv", table).Launch();
}
