namespace Quibblix.Levels.L197;

/// <summary>The hive: carried onto the bear, it ends the level; let go anywhere else, it flies back with a cross.</summary>
sealed class BeeHive197 : GameItem, IContactHandler
{
    /// <summary>What the bear's body is called, for the hive to know it.</summary>
    public const string Bear = "Question_Angry Bear";

    /// <summary>Its reach, on only while it is carried.</summary>
    public required Collider col;

    Level197Ctrl lvlCtrl => Controller<Level197Ctrl>();

    public BeeHive197() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    protected override void Begin()
    {
        base.Begin();
        col.Enabled = false;
    }

    protected override void PickedUp() => col.Enabled = true;

    protected override void LetGo()
    {
        base.LetGo();
        col.Enabled = false;
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == Bear && IsHeld && !IsCompleted)
            lvlCtrl.Complete();
    }
}
