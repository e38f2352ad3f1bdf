namespace Quibblix.Levels.L046;

/// <summary>One of the herd: she starts chewing in her own time, and shakes her head if she is picked wrongly.</summary>
sealed class Cow : ClickCtrl, IPressHandler
{
    public required bool IsOdd;

    public Node Figure => Node["cow"];

    public void AnimateHead(double timeToAnimate) => After(timeToAnimate, () => Figure.Looping(OddCowMoves.Chewing));

    public void Released(Finger finger)
    {
        if (IsOdd || IsCompleted)
            return;
        CrossAt(Node);
        Figure.Perform(OddCowMoves.Refusing);
    }
}
