namespace Quibblix.Levels.Kit;

/// <summary>Passes each press of its node on to the level's controller.</summary>
public class ClickCtrl : LevelScript, IPressHandler
{
    public delegate void OnItemClick(Node obj, Finger eventData);

    public event OnItemClick? OnItemClicked;

    public virtual void Pressed(Finger finger) => OnItemClicked?.Invoke(Node, finger);
}

/// <summary>A thing that is always the wrong one to touch.</summary>
public sealed class ClickWrong : LevelScript, IPressHandler
{
    public void Released(Finger finger) => CrossAt(Node);
}
