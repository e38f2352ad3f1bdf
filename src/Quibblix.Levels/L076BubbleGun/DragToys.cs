namespace Quibblix.Levels.L076;

/// <summary>A toy that can be picked up: it flies back to where it was taken from, and shows its cross once it has landed.</summary>
sealed class DragToys : QuietItem
{
    public const string Gun = "Bubble Gun", Feather = "Feather 2";

    /// <summary>It was given to the boy, and stays with him.</summary>
    public bool dropped;

    /// <summary>The feather is the answer everybody tries first: a cross as soon as it is let go.</summary>
    public bool crossOnRelease;

    public DragToys() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    public override void Released(Finger finger)
    {
        if (crossOnRelease)
            CrossAt(Node);
    }

    protected override void LetGo()
    {
        if (dropped)
            Settle();
        else
            FlyHome();
    }

    protected override void Returned() => CrossAt(Node);
}
