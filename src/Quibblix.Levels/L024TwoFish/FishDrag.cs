namespace Quibblix.Levels.L024;

/// <summary>Either fish. Let go, it waits an instant for the other before it swims back with a cross.</summary>
sealed class FishDrag : QuietItem
{
    const double Grace = 0.05;

    public FishDrag() => Lifts = false;

    GameCtrl Level => Controller<GameCtrl>();

    /// <summary>Glides into the other's place and leans in for the kiss.</summary>
    public void Meet(FishDrag other)
    {
        Node.MoveTo(other.OriginalPosition, 0.2);
        Node.Perform(TwoFishMoves.Kissing, holds: true);
    }

    protected override void PickedUp() => Level.dragCount++;

    /// <summary>Only tapped, a fish looks round in surprise and stays as it is.</summary>
    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld)
            return;
        Node.Perform(TwoFishMoves.Puzzled);
        Audio.PlaySoundLevel3(Sounds.Bubble, 0.5f);
    }

    protected override void LetGo() => After(Grace, () =>
    {
        if (IsCompleted)
            return;
        base.LetGo();
        Node.Perform(TwoFishMoves.Puzzled);
        (Level.Fishcount, Level.dragCount) = (0, Math.Max(0, Level.dragCount - 1));
    });
}
