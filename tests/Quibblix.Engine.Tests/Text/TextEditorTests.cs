/*
 * Exercises the text editor without a stage: keys, typing, pasting and unfinished input go
 * straight in, and text and caret are read back. The test phone is passed with each key press
 * because it holds the clipboard. Reset leaves the caret at the end of the text, and the key
 * sequences in the cases start from there.
 */
using Quibblix.Testing;
using static Quibblix.Engine.EditKey;

namespace Quibblix.Engine.Tests;

public sealed class TextEditorTests
{
    readonly TestPhone phone = new();
    readonly TextEditor editor = new();

    /// <summary>
    /// The bar marks the expected caret. An emoji, or an e with its accent, goes in one Backspace
    /// although it takes two chars. In Arabic text Right moves towards the start, so from the end
    /// it stops at index 1.
    /// </summary>
    [Theory]
    [InlineData("abc", "a|c", Left, Backspace)]
    [InlineData("abc", "|bc", Home, Backspace, Delete)]
    [InlineData("abc", "abc|", Right, Delete)]
    [InlineData("abc", "|", SelectAll, Backspace)]
    [InlineData("abc", "|abc", SelectAll, Left)]
    [InlineData("abc", "abcabc|", SelectAll, Cut, Paste, Copy, Paste)]
    [InlineData("a😀e\u0301", "a|", Backspace, Backspace)]
    [InlineData("اب", "ا|ب", Right)]
    public void Keys_edit_by_whole_letters(string text, string withCaret, params EditKey[] keys)
    {
        editor.Reset(text);
        foreach (var key in keys)
            editor.Press(key, selecting: false, phone);
        Assert.Equal(withCaret, editor.Text.Insert(editor.Caret, "|"));
    }

    [Fact]
    public void Pasting_replaces_the_selection_with_one_line_cut_to_the_limit()
    {
        editor.Limit = 6;
        editor.Reset("abcd");
        editor.Press(Left, selecting: false, phone);
        // The caret stands before "d" by now, so this selects "c" alone.
        editor.Press(Left, selecting: true, phone);
        phone.Clipboard = "x\r\n\0😀yz";
        editor.Press(Paste, selecting: false, phone);
        // The line break becomes one space and the null character is dropped. With "abd" kept,
        // three of the six places are free, filled by "x", the space and the emoji, which counts
        // as one.
        Assert.Equal("abx 😀d", editor.Text);

        editor.Press(End, selecting: false, phone);
        editor.Type("\u0301e");
        // The accent joins the "d" and takes no place of its own, so it fits a full field; the "e"
        // does not.
        Assert.Equal("abx 😀d\u0301", editor.Text);
    }

    [Fact]
    public void Unfinished_input_shows_at_the_caret_but_counts_only_once_finished()
    {
        editor.Reset("ab");
        editor.MoveTo(1);
        editor.Compose("にほ");
        editor.Press(Backspace, selecting: false, phone);
        // Backspace leaves both the composition and the finished text alone while input is
        // unfinished.
        Assert.Equal(("ab", "aにほb"), (editor.Text, editor.Shown));

        editor.Type("日本");
        Assert.Equal(("a日本b", "a日本b"), (editor.Text, editor.Shown));
    }
}
