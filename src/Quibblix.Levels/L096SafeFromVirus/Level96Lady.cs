namespace Quibblix.Levels.L096;

/// <summary>The girl can be picked up, but that saves her from nothing: she flies back with a cross.</summary>
sealed class Level96Lady : QuietItem
{
    Level96Ctrl L96C => Controller<Level96Ctrl>();

    public Level96Lady() => ReturnSeconds = 0.1;

    protected override void LetGo()
    {
        L96C.CtrlTweenDuration = true;
        base.LetGo();
    }

    protected override void Returned() => L96C.CtrlTweenDuration = false;
}
