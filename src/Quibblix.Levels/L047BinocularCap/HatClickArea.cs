namespace Quibblix.Levels.L047;

/// <summary>The cap on his head: a tap is wrong, but a drag of any length takes it off.</summary>
sealed class HatClickArea : LevelScript, IPressHandler, IDragHandler
{
    Level47Ctrl Level => Controller<Level47Ctrl>();

    bool isDrag;

    public void Released(Finger finger)
    {
        if (!isDrag)
            CrossAt(Node);
    }

    public void DragBegan(Finger finger) => isDrag = true;

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger)
    {
        isDrag = false;
        Node.Visible = false;
        var sway = Node.Parent!.Get<Humpty>();
        sway.stopTween = true;
        sway.CancelTweens();
        Level.HatClick();
    }
}
