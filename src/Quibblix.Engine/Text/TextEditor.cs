using System.Globalization;
using System.Text;

namespace Quibblix.Engine;

/// <summary>One line of text being edited: its caret, selection and unfinished input. It moves by whole letters, marks included.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";

    /// <summary>An input method's unfinished text. It shows at the caret but is not part of <see cref="Text"/>.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>The most letters the player may enter; 0 for no limit.</summary>
    public int Limit { get; set; }

    public int Caret { get; private set; }

    public TextRange Selection => new(Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    /// <summary>The text with the unfinished input in its place.</summary>
    public string Shown => Text.Insert(Caret, Composition);

    /// <summary>Replaces everything, and puts the caret at the end.</summary>
    public void Reset(string text)
    {
        (Text, Composition) = (text, "");
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            anchor = Caret;
    }

    /// <summary>Puts in as much as the limit allows, in place of the selection. Line breaks and tabs become blanks.</summary>
    public void Type(string typed)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        typed = OneLine(typed);
        if (Limit > 0)
        {
            // Counted together with what stands before, so that a mark can still join the last letter of a full field.
            var letters = StringInfo.ParseCombiningCharacters(before + typed);
            var room = Math.Max(0, Limit - new StringInfo(after).LengthInTextElements);
            if (letters.Length > room)
                typed = typed[..Math.Max(0, letters[room] - before.Length)];
        }
        (Text, Composition) = (before + typed + after, "");
        MoveTo(before.Length + typed.Length);
    }

    public void Compose(string unfinished)
    {
        if (unfinished.Length > 0)
            Type("");
        Composition = OneLine(unfinished);
    }

    /// <summary>Does what an editing key asks. While there is unfinished input, the keys belong to the input method.</summary>
    public void Press(EditKey key, bool selecting, IPhoneServices phone)
    {
        if (Composition.Length > 0)
            return;
        switch (key)
        {
            case EditKey.Left or EditKey.Right:
                var forward = key == EditKey.Right != Bidi.IsRightToLeft(Text, null);
                MoveTo(selecting || Selection.IsEmpty ? Beside(forward) : forward ? Selection.End : Selection.Start, selecting);
                break;
            case EditKey.Home or EditKey.End:
                MoveTo(key == EditKey.Home ? 0 : Text.Length, selecting);
                break;
            case EditKey.Backspace or EditKey.Delete:
                if (Selection.IsEmpty)
                    MoveTo(Beside(key == EditKey.Delete), selecting: true);
                Type("");
                break;
            case EditKey.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
            case EditKey.Copy or EditKey.Cut when !Selection.IsEmpty:
                phone.Clipboard = Selection.Of(Text);
                if (key == EditKey.Cut)
                    Type("");
                break;
            case EditKey.Paste when phone.Clipboard.TrimEnd('\r', '\n') is { Length: > 0 } pasted:
                Type(pasted);
                break;
        }
    }

    int Beside(bool forward) => forward
        ? Caret + StringInfo.GetNextTextElementLength(Text, Caret)
        : StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    static string OneLine(string text) =>
        string.Concat(text.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
}
