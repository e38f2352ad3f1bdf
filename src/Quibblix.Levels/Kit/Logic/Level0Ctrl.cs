namespace Quibblix.Levels.Kit;

/// <summary>The smallest possible level: several things to drag about, of which one wins when it is touched.</summary>
public sealed class Level0Ctrl : LevelScript
{
    public required DragAndDrop[] items;
    public required Node answerObject;

    protected override void Begin()
    {
        foreach (var item in items)
            item.OnItemClicked += Clicked;
    }

    void Clicked(Node obj, Finger eventData)
    {
        if (obj == answerObject)
            Finish(0, 1);
    }
}
