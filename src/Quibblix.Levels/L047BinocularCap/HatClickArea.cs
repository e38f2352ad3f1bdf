using Quibblix.Game.Core;

namespace Quibblix.Levels.L047;

/// <summary>The cap on his head: a tap is wrong, but a drag of any length takes it off.</summary>
sealed class HatClickArea : LevelScript, IPressHandler, IDragHandler
{
    Level47Ctrl lvlCtrl => Controller<Level47Ctrl>();

    bool isDrag;

    public void Released(Finger finger)
    {
        if (!DataManager.isMoving && !isDrag)
            CrossAt(Node);
    }

    public void DragBegan(Finger finger)
    {
        if (!DataManager.isMoving)
            isDrag = true;
    }

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger)
    {
        if (DataManager.isMoving)
            return;
        isDrag = false;
        Node.Visible = false;
        var sway = Node.Parent!.Get<Humpty>();
        sway.stopTween = true;
        sway.CancelTweens();
        lvlCtrl.HatClick();
    }
}
