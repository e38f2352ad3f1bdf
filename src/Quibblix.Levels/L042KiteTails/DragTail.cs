namespace Quibblix.Levels.L042;

/// <summary>
/// A short tail of the kite. Pulling it makes it longer; it counts once, when the first pull ends. It pays no heed to whether the
/// level is over: pulled again it rustles, but nothing more.
/// </summary>
abstract class DragTail : LevelScript, IPressHandler, IDragHandler
{
    public required Sound TailDragAud;

    /// <summary>The tail's own states, which lengthen it.</summary>
    public required StateMachine tail;

    public bool isDrag;

    Level42KCtrl Level => Controller<Level42KCtrl>();

    /// <summary>The flag that lengthens this tail.</summary>
    protected abstract string Parameter { get; }

    public void Pressed(Finger finger) { }

    public void Released(Finger finger) { }

    /// <summary>A tap only jiggles it.</summary>
    public void Tapped(Finger finger) => Node.Perform(Reactions.Shudder(6));

    public void DragBegan(Finger finger) => Audio.PlaySoundLevel3(TailDragAud, 1);

    public void Dragged(Finger finger) => tail.Set(Parameter, true);

    public void DragEnded(Finger finger)
    {
        if (isDrag)
            return;
        isDrag = true;
        Level.TailPulled();
    }

    protected override void Begin() => isDrag = false;
}

sealed class DragT1 : DragTail
{
    protected override string Parameter => "isDragT1";
}

sealed class DragT2 : DragTail
{
    protected override string Parameter => "isDragT2";
}

sealed class DragT3 : DragTail
{
    protected override string Parameter => "isDragT3";
}
