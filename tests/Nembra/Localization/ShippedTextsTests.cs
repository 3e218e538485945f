/*
 * Holds the shipped text table against the game that uses it. One launched player supplies the
 * table, the languages with their fonts, and the templates, while further keys come from a search
 * of the source files. A local function judges the rows, and faults are gathered into one list so
 * that a single run reports them together.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Nembra.Localization;
using Nembra.Localization.Csv;

namespace Tests.Nembra.Localization;

public sealed class ShippedTextsTests
{
    static readonly Regex Argument = new(@"\{\d+[^}]*\}");

    /// <summary>
    /// Finds only keys written as a literal first argument, such as Localize("title"), since a
    /// comma or closing bracket must follow the quote. A key put together at run time goes unseen.
    /// </summary>
    static readonly Regex KeyInCode =
        new("""\b(?:Localize|SetKey|new LocalizedText|Kit\.(?:Text|Heading|Title|\w*Button|Dialog<\w+>))\("(\w+)"[,)]""");

    [Fact]
    public void Every_key_in_use_has_one_row_with_a_printable_text_and_the_same_arguments_in_every_language()
    {
        using var player = new Player().Launch();
        var table = new CsvReader().Read(player.Host.Resources.ReadText(L10n.LockitName)).ToList();
        // A lookup keeps rows that share a key, where a dictionary would throw, so that FaultOf
        // can report them.
        var rows = table.Skip(1).Where(row => !row[0].StartsWith('=')).ToLookup(row => row[0], row => row[1..]);
        var languages = player.Resolve<LocalizationSettings>().Items;
        var fonts = languages.SelectMany(item => item.Fonts).Distinct().Select(font => font.Metrics).ToList();
        var inUse = KeysInTemplates(player.Host.Templates).Concat(KeysInSources())
            .Concat(languages.Select(item => L10n.NameKeyOf(item.Language)));

        List<string> faults =
        [
            .. from key in inUse.Distinct() where !rows.Contains(key) select $"{key} has no row",
            .. from row in rows let fault = FaultOf(row) where fault is not null select $"{row.Key} {fault}",
        ];

        Assert.Equal(languages.Select(item => $"{item.Language}"), table[0].Skip(1));
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        string? FaultOf(IEnumerable<string[]> copies) => copies.ToList() switch
        {
            not [_] => "has several rows",
            [var texts] when texts.Length != languages.Count || texts.Any(string.IsNullOrWhiteSpace) =>
                "lacks one text per language",
            [var texts] when texts.DistinctBy(ArgumentsOf).Count() > 1 => "differs in its arguments",
            [var texts] when string.Concat(texts).Any(letter => fonts.Any(font => !font.Has(letter))) => "needs a missing glyph",
            _ => null,
        };
    }

    /// <summary>
    /// Sorted and without repeats, so translations may reorder arguments: "{0} of {1}" and "{1}:
    /// {0}, {0}" both give "{0}{1}". A format counts as part of the argument, so {0} and {0:N0}
    /// differ.
    /// </summary>
    static string ArgumentsOf(string text) =>
        string.Concat(Argument.Matches(text).Select(match => match.Value).Distinct().Order());

    static IEnumerable<string> KeysInTemplates(Templates templates) =>
        from path in templates.Paths
        from text in templates.Build(path).AllInChildren<LocalizedText>(includeInactive: true)
        where text.Key.Length > 0
        select text.Key;

    /// <summary>
    /// The compiler fills in this file's path. It serves as the base, so the first ".." removes the
    /// file name and the other three climb to the folder that holds both tests and src.
    /// </summary>
    static IEnumerable<string> KeysInSources([CallerFilePath] string thisFile = "") =>
        from file in Directory.EnumerateFiles(Path.GetFullPath("../../../../src", thisFile), "*.cs", SearchOption.AllDirectories)
        from match in KeyInCode.Matches(File.ReadAllText(file))
        select match.Groups[1].Value;
}
