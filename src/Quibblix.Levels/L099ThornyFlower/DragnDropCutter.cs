namespace Quibblix.Levels.L099;

/// <summary>
/// The garden shears. They move only after a hold of their own, within a box round the garden, stay wherever they are let go and
/// come a little smaller into the hand at the first move.
/// </summary>
sealed class DragnDropCutter : DragAndDrop
{
    static readonly Motion Loosened = Motion.Lasting(0.5).Turn("blade", (0, 0), (0.12, 22, Ease.Out), (0.24, 0), (0.36, 22, Ease.Out), (0.5, 0));

    bool isCheck, isCheckdrag;

    public DragnDropCutter() => Borders = new(new(-300, -380), new(300, 425));

    /// <summary>Bound to its hold: they snap open and shut, and can be carried.</summary>
    public void Loosen()
    {
        if (IsCompleted)
            return;
        isCheck = isCheckdrag = true;
        Node.Perform(Loosened);
        Audio.PlaySoundLevel2(Sounds.Scissors, 0.6f);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!isCheckdrag && !IsCompleted)
            Node.Perform(Reactions.Shudder(3));
    }

    // Over all the rest while carried, and so over the stem they are to cut.
    public override void DragBegan(Finger finger)
    {
        if (isCheckdrag && !IsCompleted)
            Node.SiblingIndex = Node.Parent!.Children.Count - 1;
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !isCheckdrag)
            return;
        base.Dragged(finger);
        if (!isCheck)
            return;
        isCheck = false;
        Node.Scale = new(0.9f);
    }
}
