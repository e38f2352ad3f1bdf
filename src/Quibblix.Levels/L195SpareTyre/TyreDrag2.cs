namespace Quibblix.Levels.L195;

/// <summary>The spare tyre in the open boot: a tap takes it out, ready to be fitted.</summary>
sealed class TyreDrag2 : LevelScript, IPressHandler
{
    Node Image2 = null!, Image3 = null!, Tyre2 = null!;

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    /// <summary>The car with the spare in the boot and without it, and the spare tyre to fit.</summary>
    public void Setup(Node withSpare, Node empty, Node spare) => (Image2, Image3, Tyre2) = (withSpare, empty, spare);

    public void Pressed(Finger finger) { }

    public void Released(Finger finger)
    {
        if (IsCompleted || L195.Tap)
            return;
        L195.Tap = true;
        (Tyre2.Active, Image3.Active, Image2.Active) = (true, true, false);
        Tyre2.Perform(Reactions.Bounce);
        Node.Active = false;
        L195.EraseSoundFn();
    }

    public void Tapped(Finger finger) { }
}
