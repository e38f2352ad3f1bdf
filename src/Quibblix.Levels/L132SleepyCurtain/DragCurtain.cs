namespace Quibblix.Levels.L132;

/// <summary>
/// The curtain over the window, gathered to the left a little with every step of a drag that way, slow or quick: forty such steps
/// open it. A drag the other way, or a tap, only makes it sway.
/// </summary>
sealed class DragCurtain : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How much of its width each step of the drag gathers, and how narrow it is when fully open.</summary>
    public const float Gather = 0.023f, Gathered = 0.1f;

    public required Level132Ctrl lvlCtrl;

    /// <summary>The curtain's picture, which gathers towards its left edge.</summary>
    public required Node curtain;

    public required Sound dragCurtainSound;

    public bool FullyOpened { get; private set; }

    bool swayed;

    public void Pressed(Finger finger) => Sway();

    public void DragBegan(Finger finger) => swayed = false;

    public void Dragged(Finger finger)
    {
        if (FullyOpened || IsCompleted)
            return;
        if (finger.Delta.X >= 0)
        {
            if (!swayed)
                Sway();
            return;
        }
        var width = curtain.Scale.X;
        if (width <= Gathered)
            return;
        width -= Gather;
        curtain.Scale = new(width, curtain.Scale.Y);
        if (Audio.PlayingOnLevel3 != dragCurtainSound)
            Audio.PlaySoundLevel3(dragCurtainSound, 1);
        lvlCtrl.Opening(Math.Clamp((1 - width) / (1 - Gathered), 0, 1));
        if (width > Gathered)
            return;
        FullyOpened = true;
        lvlCtrl.FinalAnimation();
    }

    public void DragEnded(Finger finger) { }

    void Sway()
    {
        if (FullyOpened || IsCompleted)
            return;
        swayed = true;
        curtain.Perform(Swaying);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
    }

    static readonly Motion Swaying = Motion.Lasting(0.7).Curve("", Trait.ScaleY, t => 1 + 0.02f * MathF.Sin(t * 22) * (0.7f - t));
}
