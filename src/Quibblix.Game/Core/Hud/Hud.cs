namespace Quibblix.Game.Core;

/// <summary>The play interface: the parts of it that the game manager and the levels reach.</summary>
public sealed class Hud : Component
{
    public required Label txtLevel, txtHintPoints, txtQestion;
    public required Node backButton, restartButton, hintButton, skipButton;

    /// <summary>The price tag of the skip button.</summary>
    public required Node skip1000;

    /// <summary>The share button, hidden unless a script shows it.</summary>
    public required Node shareInLvl;

    /// <summary>The holder of the question. A level's own question goes in here, at (0, -50) for the middle of the card.</summary>
    public required Node topArea;

    /// <summary>The paper behind the question.</summary>
    public required Node card;

    /// <summary>The motions of the hint button.</summary>
    public required StateMachine animHint;

    /// <summary>Shows a play position, counted from 1, and the question under a key; none for a level that brings its own.</summary>
    public void ShowLevel(int number, string? questionKey)
    {
        txtLevel.Text = "No : " + number;
        txtQestion.Node.Get<LocalizedText>().Show(questionKey ?? "");
    }

    /// <summary>Undoes whatever a level has done to the interface.</summary>
    public void Reset()
    {
        foreach (var guest in topArea.Children.Where(child => child != txtQestion.Node))
            guest.Discard();
        foreach (var button in (Node[])[backButton, restartButton, hintButton, skipButton])
        {
            button.Active = button.Visible = button.TakesHits = button.Get<Button>().Usable = button.Get<Button>().Enabled = true;
            foreach (var graphic in button.FindBelow<Graphic>())
                graphic.TakesHits = true;
        }
    }

    protected override void Step() => card.Visible = txtQestion.Text.Length > 0 || topArea.Children.Count > 1;
}
