namespace Quibblix.Levels.Kit;

/// <summary>
/// A word of an <see cref="OwnQuestion"/> that is dragged into the scene, and flies back into its sentence unless that wins.
/// Triggers meet it only while it is dragged.
/// </summary>
public class QuestionWordItem : QuietItem
{
    Collider box = null!;

    /// <summary>Whether a target has taken the word: letting go of it then leaves it there, with no cross.</summary>
    public Func<bool>? IsKept { get; init; }

    protected override void Begin()
    {
        base.Begin();
        var letters = Node.Get<Label>().TextArea.Size;
        box = Collider.Box(letters.X, letters.Y);
        (box.IsTrigger, box.Enabled) = (true, false);
        Node.Attach(box);
    }

    protected override void PickedUp() => box.Enabled = true;

    protected override void LetGo()
    {
        box.Enabled = false;
        if (IsKept?.Invoke() == true)
            Settle();
        else
            base.LetGo();
    }
}
