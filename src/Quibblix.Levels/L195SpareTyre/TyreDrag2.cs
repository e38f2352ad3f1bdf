namespace Quibblix.Levels.L195;

/// <summary>The spare tyre in the open boot: a tap takes it out, ready to be fitted.</summary>
sealed class TyreDrag2 : LevelScript, IPressHandler
{
    /// <summary>The car with the spare in the boot and without it, and the spare tyre to fit.</summary>
    public required Node Image2, Image3, Tyre2;

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    public void Pressed(Finger finger) { }

    public void Released(Finger finger)
    {
        if (IsCompleted || L195.SpareTaken)
            return;
        L195.SpareTaken = true;
        (Tyre2.Active, Image3.Active, Image2.Active) = (true, true, false);
        Tyre2.Perform(Reactions.Bounce);
        Node.Active = false;
        L195.EraseSoundFn();
    }

    public void Tapped(Finger finger) { }
}
