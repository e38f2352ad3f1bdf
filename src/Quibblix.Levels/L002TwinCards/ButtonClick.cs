namespace Quibblix.Levels.L002;

/// <summary>A card: it turns about its upright axis, and tells the board when it is pressed.</summary>
sealed class ButtonClick : LevelScript, IPressHandler
{
    /// <summary>Degrees a second.</summary>
    public const float Speed = 1000;

    /// <summary>The number it shares with its twin.</summary>
    public required int index;
    public required Node face, back;

    float angle;

    public bool Interactable { get; set; }

    /// <summary>The side it is turning to.</summary>
    public bool FaceUp { get; set; }

    public void Tapped(Finger finger)
    {
        if (IsCompleted)
            return;

        // While the cards are being shown, or once it is open, it only wobbles: no turn, and nothing counted.
        if (!Interactable)
        {
            Node.Perform(Reactions.Wobble);
            return;
        }
        (FaceUp, Interactable) = (true, false);
        Audio.PlaySoundLevel1(Sounds.CardFlip, 1);
        Controller<CheckPair>().Turned(this);
    }

    protected override void Step()
    {
        var turned = Math.Clamp(angle + (FaceUp ? Speed : -Speed) * Clock.Delta, 0, 180);
        if (turned == angle)
            return;
        angle = turned;
        (face.Visible, back.Visible) = (angle >= 90, angle < 90);
        var (lift, width) = MathF.SinCos(float.DegreesToRadians(angle));
        face.Scale = back.Scale = new(MathF.Abs(width), 1 + 0.08f * lift);
    }
}
