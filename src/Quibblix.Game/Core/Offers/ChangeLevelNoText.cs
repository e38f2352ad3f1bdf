namespace Quibblix.Game.Core;

/// <summary>Adds the range of positions that an offer reaches to its label: "12 - 32 Levels".</summary>
public sealed class ChangeLevelNoText : Component
{
    /// <summary>How many positions the offer opens.</summary>
    public required int offset;

    int lvlno, maxlvl;

    // One text with placeholders, since most languages put the word before the numbers.
    public void changetext() => Node.Get<LocalizedText>().Show("LevelsRange", lvlno, maxlvl);

    protected override void SwitchedOn()
    {
        lvlno = DataManager.noOfLevelsOpened;
        maxlvl = Math.Min(lvlno + offset, DataManager.LevelCount);
        After(0.15, changetext);
    }
}
