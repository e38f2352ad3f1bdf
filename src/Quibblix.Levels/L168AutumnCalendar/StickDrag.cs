namespace Quibblix.Levels.L168;

/// <summary>
/// The stick under the tree. Poked up into the crown it knocks down a few leaves, once; they are still green, and the stick comes
/// back with a cross.
/// </summary>
sealed class StickDrag : QuietItem
{
    public required Level168Ctrl L168;

    /// <summary>The leaves that fall when the stick shakes the crown.</summary>
    public required Node Anim;

    bool Once = true;

    public StickDrag() => isWrongRequired = false;

    /// <summary>The stick has met the crown.</summary>
    public void ShakeLeaves()
    {
        if (!Once || IsCompleted)
            return;
        Once = false;
        Anim.Active = true;
        L168.TreeSoundFn();
        After(5, Disable);
    }

    void Disable() => Anim.Active = false;

    protected override void Returned()
    {
        if (!IsCompleted)
            CrossAt(Node);
    }
}
