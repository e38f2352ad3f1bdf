namespace Quibblix.Engine;

/// <summary>
/// Lets the player edit the <see cref="Engine.Label"/> on the same node, starting from the text it has. The text stays on one line and
/// shrinks to its box. The first press selects all of it, as on a phone; later ones place the caret, and a drag selects.
/// </summary>
public sealed partial class TextField : Graphic, ITextTarget, IPressHandler, IDragHandler
{
    const float LeastSize = 8;

    readonly TextEditor editor = new() { Limit = 32 };
    int pressedIndex;

    /// <summary>Raised with the new text each time the player changes it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text when the player ends editing: by Enter, by Escape or by pressing elsewhere.</summary>
    public event Action<string>? Submitted;

    /// <summary>The label that shows the text.</summary>
    public Label Label => field ??= Node.Get<Label>();

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            if (Node is not null)
                Display();
        }
    }

    /// <summary>The most letters the player may enter; 0 for no limit.</summary>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    /// <summary>Becomes a child, and shows while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    public bool HasFocus { get; private set; }

    /// <summary>While this is off the field cannot be edited. Switching it off ends editing without submitting.</summary>
    public bool Usable
    {
        get;
        set
        {
            field = value;
            if (!value)
                DropFocus();
        }
    } = true;

    /// <summary>Starts editing with everything selected.</summary>
    public void Focus()
    {
        if (!Usable || !IsRunning)
            return;
        Stage.TextTarget = this;
        HasFocus = true;
        editor.Press(EditKey.SelectAll, selecting: false, Device.Services);
        Display();
    }

    void IPressHandler.Pressed(Finger finger)
    {
        pressedIndex = IndexUnder(finger);
        if (HasFocus)
            Select(pressedIndex);
        else
            Focus();
    }

    void IDragHandler.Dragged(Finger finger) => Select(IndexUnder(finger));

    void ITextTarget.Receive(InputEvent typing)
    {
        var before = Text;
        switch (typing)
        {
            case InputEvent.Typed typed:
                editor.Type(typed.Text);
                break;
            case InputEvent.Composing composing:
                editor.Compose(composing.Text);
                break;
            case InputEvent.Edit { Key: EditKey.Enter or EditKey.Escape } when editor.Composition.Length == 0:
                Stage.TextTarget = null;
                return;
            case InputEvent.Edit edit:
                editor.Press(edit.Key, edit.Selecting, Device.Services);
                break;
        }
        Display();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    void ITextTarget.LostFocus()
    {
        if (!HasFocus)
            return;
        HasFocus = false;
        editor.Reset(Text);
        Display();
        Stage.Guard(this, static field => field.Submitted?.Invoke(field.Text));
    }

    protected override void Attached()
    {
        Label.Style = Label.Style with { Verbatim = true, NoWrap = true, LeastSize = LeastSize };
        if (Placeholder is not null)
            Node.Add(Placeholder);
        Text = Text.Length > 0 ? Text : Label.Text;
    }

    protected override void SwitchedOff() => DropFocus();

    void DropFocus()
    {
        if (!HasFocus)
            return;
        HasFocus = false;
        Stage.TextTarget = null;
        Text = editor.Text;
    }

    int IndexUnder(Finger finger) => Label.IndexAt(Node.ToLocal(finger.StagePosition));

    void Select(int upTo)
    {
        if (!HasFocus || editor.Composition.Length > 0)
            return;
        editor.MoveTo(pressedIndex);
        editor.MoveTo(upTo, selecting: true);
        Display();
    }
}
