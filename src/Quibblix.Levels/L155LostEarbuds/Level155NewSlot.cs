namespace Quibblix.Levels.L155;

/// <summary>Her ears, which take the earbuds while the phone is on its stand.</summary>
sealed class Level155NewSlot : LevelScript, IDropHandler
{
    public required Level155EarPhone earbuds;
    public required Level155Ctrl L155C;
    public required Level155Slot L155S;

    /// <summary>The earbuds have been dropped here.</summary>
    public bool IsEarPhoneSloted { get; private set; }

    public void Dropped(Node item, Finger finger)
    {
        if (item != earbuds.Node || !L155S.IsFree || earbuds.TuggedOnly || IsEarPhoneSloted || IsCompleted)
            return;
        IsEarPhoneSloted = true;
        earbuds.Settle();
        earbuds.Node.Active = false;
        L155C.Dothings();
    }
}
