namespace Quibblix.Levels.L114;

/// <summary>
/// The ring on the monkey's tail. It is drawn by the monkey's picture until it is taken, and flies back onto the tail, slowly and with
/// a cross, unless the girl's hand takes it.
/// </summary>
sealed class DragRing : QuietItem
{
    Level114Ctrl L114 => Controller<Level114Ctrl>();

    public DragRing() => (Lifts, ToFront, ReturnSeconds, isWrongRequired) = (false, true, 0.5, false);

    protected override void PickedUp()
    {
        Node.Alpha = 1;
        L114.ShowMonkey(L114.Monkey4);
        L114.StringSoundFn();
    }

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        L114.ShowMonkey(L114.Monkey4);
    }

    protected override void Returned() => Comp();

    void Comp()
    {
        Node.Alpha = 0;
        L114.ShowMonkey(L114.Monkey3);
        CrossAt(Node);
    }
}
