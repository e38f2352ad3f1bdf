namespace Quibblix.Game.Core;

/// <summary>Puts the range of positions that an offer reaches in front of its label's translated word: "12 - 32 Levels".</summary>
public sealed class changelevelnotext : Component
{
    /// <summary>How many positions the offer opens.</summary>
    public required int offset;

    int lvlno, maxlvl;

    public void changetext()
    {
        var text = Node.Get<LocalizedText>();
        text.DothingsForLanguageChnages();
        text.Label.Text = $"{lvlno} - {maxlvl} {text.Label.Text}";
    }

    protected override void SwitchedOn()
    {
        lvlno = DataManager.noOfLevelsOpened;
        maxlvl = Math.Min(lvlno + offset, DataManager.LevelCount);
        After(0.15, changetext);
    }
}
