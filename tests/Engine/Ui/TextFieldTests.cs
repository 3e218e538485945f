/*
 * Types, presses keys and drags in a text field that the constructor shows and focuses, then
 * compares the text. Type and Hit each feed their input and step the host once. The caret is not
 * read directly: a typed "|" marks where it stands, and replaces the selection if there is one.
 */
namespace Tests.Engine.Ui;

public sealed class TextFieldTests : IDisposable
{
    const int MaxLength = 200;

    readonly BareHost bare = new();
    readonly TextField field;

    public TextFieldTests()
    {
        var view = TextFieldView.Create(BareHost.Type, Color.Black, new RectNode()).Stretched();
        field = Image.Create(Color.White).Blocking().Sized(400, 180).Holding(view).As(new TextField(view, MaxLength));
        bare.Show(field);
        field.Focus();
    }

    HeadlessHost Host => bare.Host;

    /// <summary>
    /// Errors gathered by the host fail a test here even if its own assertions passed.
    /// </summary>
    public void Dispose()
    {
        bare.Dispose();
        Assert.Empty(bare.Errors);
    }

    /// <summary>
    /// Spaces part the chords and "+" the keys of one chord. An accent with its letter, or an emoji
    /// of two chars, goes with one key press. Control+Alt+A must not select all, or the marker
    /// would replace "ab". Home and Up go by the lines as wrapped, such as 8 + 4 letters in the
    /// last case.
    /// </summary>
    [Theory]
    [InlineData("ёж ñß", "Left Left Backspace", "ёж|ñß")]
    [InlineData("a😀e\u0301", "Backspace Backspace", "a|")]
    [InlineData("a😀b", "Home Right Delete", "a|b")]
    [InlineData("", "Backspace Delete Left Right Up Down", "|")]
    [InlineData("one two", "Control+Backspace", "one |")]
    [InlineData("one two", "Home Control+Shift+Right", "| two")]
    [InlineData("one two", "Shift+Left Shift+Left Left", "one t|wo")]
    [InlineData("ab", "Control+A Control+X Control+V Control+V", "abab|")]
    [InlineData("ab", "Control+Alt+A", "ab|")]
    [InlineData("ab", "Enter Up End", "ab|\n")]
    [InlineData("first second third", "Home", "first second |third")]
    [InlineData("mmmmmmmmmmmm", "Up Home Down", "mmmmmmmm|mmmm")]
    public void Keys_move_the_caret_and_edit_whole_characters(string typed, string keys, string withCaret)
    {
        Type(typed);
        foreach (var chord in keys.Split(' '))
            Hit([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Type("|");

        Assert.Equal(withCaret, field.Text);
    }

    [Fact]
    public void A_paste_loses_its_control_characters_stops_at_the_limit_and_scrolls_to_the_caret()
    {
        Host.Desktop.Clipboard = "a\r\nb\t\0<color=red>" + string.Concat(Enumerable.Repeat("😀", MaxLength));

        Hit(Key.Control, Key.V);

        Assert.StartsWith("a\nb <color=red>😀", field.Text, StringComparison.Ordinal);
        // The text before the emoji takes 15 chars, which leaves 185. Each emoji needs two, so 92
        // fit and the last char stays free rather than hold half a pair.
        Assert.Equal(MaxLength - 1, field.Text.Length);
        var scroll = field.Node.GetInChildren<ScrollView>()!;
        Assert.True(scroll.MaxOffset > 0);
        Assert.Equal(scroll.MaxOffset, scroll.Offset, 0.1f);
    }

    [Fact]
    public void The_pointer_selects_even_one_letter_and_a_press_elsewhere_gives_the_keyboard_up()
    {
        Type("ill");
        // One pixel inside the left edge of the field and at the height of its first line; 14
        // pixels further on only the narrow "i" is selected, which "a" then replaces.
        var start = Canvas.Size / 2 + new Vector2(-199, 60);

        Host.Drag(start, start + new Vector2(14, 0));
        Type("a");
        Host.Drag(Vector2.One, Vector2.One);
        Type("lost");

        Assert.Equal("all", field.Text);
    }

    void Type(string text)
    {
        Host.Keyboard.FeedText(text);
        Host.Step();
    }

    void Hit(params Key[] keys)
    {
        // Every key goes down before the first comes up, so a modifier named first is held when
        // the letter arrives.
        Array.ForEach(keys, key => Host.Keyboard.FeedKey(key, isDown: true));
        Array.ForEach(keys, key => Host.Keyboard.FeedKey(key, isDown: false));
        Host.Step();
    }
}
