namespace Quibblix.Levels.L105;

/// <summary>Her shoulder, out of his reach until the zip of her bag gives her away: a hand that gets there has caught her.</summary>
sealed class Level105Collider : LevelScript, IContactHandler
{
    Level105Ctrl L105Ct => Controller<Level105Ctrl>();

    public void ContactBegan(Collider other)
    {
        if (L105Ct.ReadyForRestart)
            L105Ct.CallFuntion();
    }
}
