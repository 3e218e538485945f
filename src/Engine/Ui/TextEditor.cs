using System.Globalization;

namespace Engine.Ui;

/// <summary>A text with a caret and a selection. No edit splits a surrogate pair or a letter and its accent.</summary>
public sealed class TextEditor(int maxLength = int.MaxValue)
{
    int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool HasSelection => anchor != Caret;

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Puts the caret at an index, and either drags the selection along or drops it.</summary>
    public void MoveTo(int index, bool selecting = false)
    {
        Caret = StartOfCharacterAt(Text, index);
        if (!selecting)
            anchor = Caret;
    }

    /// <summary>Replaces the selection with as much of a text as fits. Of control characters, only line breaks stay.</summary>
    public void Insert(string typed)
    {
        var clean = string.Concat(typed.ReplaceLineEndings("\n").Replace('\t', ' ').Where(c => c == '\n' || !char.IsControl(c)));
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        clean = clean[..StartOfCharacterAt(clean, maxLength - before.Length - after.Length)];
        Text = before + clean + after;
        anchor = Caret = before.Length + clean.Length;
    }

    /// <summary>Deletes the selection or, when there is none, what lies between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selecting: true);
        Insert("");
    }

    /// <summary>The index one character, or one word, before the caret.</summary>
    public int Previous(bool byWord)
    {
        if (!byWord)
            return StartOfCharacterAt(Text, Caret - 1);
        return Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1;
    }

    /// <summary>The index one character, or one word, after the caret.</summary>
    public int Next(bool byWord)
    {
        if (!byWord)
            return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        var word = Text.AsSpan(Caret).TrimStart();
        return word.IndexOfAny(' ', '\n') is >= 0 and var length ? Text.Length - word.Length + length : Text.Length;
    }

    static int StartOfCharacterAt(string text, int index) =>
        index >= text.Length ? text.Length : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);
}
