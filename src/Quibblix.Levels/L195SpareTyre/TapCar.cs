namespace Quibblix.Levels.L195;

/// <summary>The car's back door: a knock only rattles it, and a double tap opens it onto the spare tyre.</summary>
sealed class TapCar : LevelScript, IPressHandler
{
    Node Image1 = null!, Image2 = null!, Tyre2 = null!;

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    /// <summary>The car with the door shut and open, and the spare tyre inside that can then be taken.</summary>
    public void Setup(Node shut, Node open, Node spare) => (Image1, Image2, Tyre2) = (shut, open, spare);

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Image1.Perform(Reactions.Shudder(2, seconds: 0.25));
        Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
    }

    public void Released(Finger finger) { }

    public void Tapped(Finger finger) { }

    public void Open()
    {
        if (IsCompleted)
            return;
        (Image2.Active, Image1.Active, Tyre2.Active) = (true, false, true);
        Node.Active = false;
        L195.CardSoundFn();
    }
}
