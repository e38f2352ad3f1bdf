namespace Quibblix.Levels.Kit;

/// <summary>Counts the contacts of its node's collider in the level's <see cref="LevelScript.Contacts"/>.</summary>
public class ContactCounter : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (!Counts(other))
            return;
        ItemHeld = true;
        Contacts++;
        Counted();
    }

    public void ContactEnded(Collider other)
    {
        if (Counts(other))
            ItemHeld = false;
    }

    /// <summary>Whether a collider is one of those it looks out for.</summary>
    protected virtual bool Counts(Collider other) => true;

    /// <summary>After each contact that was counted.</summary>
    protected virtual void Counted() { }
}
