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

    protected override void PickedUp()
    {
        box.Enabled = true;
        ShowCard(true);
    }

    protected override void Step() => PlaceCard();

    protected override void LetGo()
    {
        box.Enabled = false;
        if (IsKept?.Invoke() == true)
            Settle();
        else
            base.LetGo();
        ShowCard(false);
    }

    protected override void Returned() => ShowCard(false);

    protected override void Discarded() => card?.Discard();

    // While it is carried, the word stays on a piece of the question card, in front of everything, so that it reads as the question's
    // word and never gets lost against the picture.
    Node? card;

    void ShowCard(bool shown)
    {
        if (shown && card is null)
        {
            var size = Node.Get<Label>().TextArea.Size + new Vector2(36, 20);
            card = Widgets.Outlined(size.X, size.Y, Palette.Paper, 20).Named("word card").Untouchable();
        }
        if (card is null)
            return;
        if (shown && Node.Parent is { } carrier)
        {
            carrier.Add(card, Node.SiblingIndex);
            PlaceCard();
        }
        card.Active = shown;
    }

    void PlaceCard()
    {
        if (card is not { Active: true })
            return;
        var label = Node.Get<Label>();
        // A word that a target has taken in leaves no empty card behind.
        card.Visible = label.Enabled && Node.IsOnShow;
        card.StagePosition = Node.ToStage(label.TextArea.Centre);
    }
}
