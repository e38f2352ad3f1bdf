namespace Quibblix.Levels.L046;

/// <summary>A touch on the odd cow rings her and wins.</summary>
sealed class Level46Ctrl : LevelScript
{
    public required Node[] items;
    public required Node answerObject, circleSign;

    protected override void Begin()
    {
        answerObject.Get<Cow>().OnItemClicked += OnItemClick;
        foreach (var item in items)
            item.Get<Cow>().AnimateHead(Device.Dice.Between(0.5f, 2));
    }

    void OnItemClick(Node obj, Finger eventData)
    {
        if (IsCompleted)
            return;
        circleSign.Active = true;
        circleSign.Perform(Motion.Lasting(0.4).PopIn("", 0));
        obj.Get<Cow>().Figure.Perform(OddCowMoves.Delighted, holds: true);
        Audio.PlaySoundLevel1(Sounds.Moo, 1);
        Finish(tickAfter: 0, completeAfter: 1.5);
    }
}
