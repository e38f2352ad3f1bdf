namespace Quibblix.Levels.L097;

/// <summary>A runner at the line. Unless a drop area takes him, he flies back and then shows a cross.</summary>
sealed class DragMan : QuietItem
{
    /// <summary>The runner's own figure, in the group that is carried.</summary>
    public required Node runner;

    public DragMan() => isWrongRequired = false;

    protected override void Returned()
    {
        CrossAt(Node);
        runner.Perform(Moves.ShakeHead);
    }
}
