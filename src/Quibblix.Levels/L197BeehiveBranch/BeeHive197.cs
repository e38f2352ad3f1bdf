namespace Quibblix.Levels.L197;

/// <summary>The hive: carried onto the bear, it ends the level; let go anywhere else, it flies back with a cross.</summary>
sealed class BeeHive197 : GameItem
{
    /// <summary>Its reach, on only while it is carried.</summary>
    public required Collider col;

    /// <summary>The bear's body, as the hive meets it.</summary>
    public required Node Bear;

    Level197Ctrl LvlCtrl => Controller<Level197Ctrl>();

    public BeeHive197() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    protected override void Wake() => Node.OnContact(Met);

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

    void Met(Node other)
    {
        if (other == Bear && IsHeld && !IsCompleted)
            LvlCtrl.Complete();
    }
}
