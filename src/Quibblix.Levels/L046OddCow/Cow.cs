namespace Quibblix.Levels.L046;

/// <summary>One of the herd: she shakes her head if she is picked wrongly.</summary>
sealed class Cow : ClickCtrl, IPressHandler
{
    public required bool IsOdd;

    public Node Figure => Node["cow"];

    public void Released(Finger finger)
    {
        if (IsOdd || IsCompleted)
            return;
        CrossAt(Node);
        Figure.Perform(OddCowMoves.Refusing);
    }
}
