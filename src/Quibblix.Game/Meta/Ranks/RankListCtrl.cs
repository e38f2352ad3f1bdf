namespace Quibblix.Game.Meta;

/// <summary>Lights up the ranks that the player has reached, and marks the present one.</summary>
public sealed class RankListCtrl : Component
{
    /// <summary>The rows, by rank.</summary>
    public required Node[] items;

    public required Node selection;

    protected override void Wake()
    {
        selection.MoveUnder(items[LevelSuccess.Rank]);
        selection.At(0, 0).SiblingIndex = 0;
        foreach (var row in items[..(LevelSuccess.Rank + 1)])
        {
            row["badge"].Get<Image>().Tint = SKColors.White;
            row["Name"].Get<Plate>().Fill = Palette.White;
            row["lock"].Active = false;
            foreach (var label in row.FindBelow<Label>())
                label.Colour = Palette.Ink;
        }
    }
}
