namespace Quibblix.Levels.L180;

/// <summary>
/// The caterpillar. Until the mushroom stands it has nowhere to go: a tap shows a cross and a tug only makes it shiver. Once the
/// mushroom is up it can be carried; brought under the cap, no higher than its foot, it is safe; let go anywhere else, it hops back.
/// </summary>
sealed class CaterpillarDrag180 : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The mushroom's foot, below which the caterpillar must come, and the watch on the trigger under its cap.</summary>
    public required Node MushRoom;

    public required ContactWatch underCap;

    /// <summary>The worried caterpillar, which shivers when it cannot go.</summary>
    public required AlphaVideoPlayer figure;

    public bool isVibrate = true;

    /// <summary>How far above the mushroom's foot the caterpillar's own may be and still count as level with it.</summary>
    const float LevelWith = 40;

    Vector2 home;
    bool dragging, tugged;

    Level180Ctrl Level => Controller<Level180Ctrl>();

    protected override void Wake() => underCap.Began += _ => Reached();

    public void Pressed(Finger finger)
    {
        ItemHeld = true;
        tugged = false;
    }

    public void Released(Finger finger) => ItemHeld = dragging;

    public void Tapped(Finger finger)
    {
        if (IsCompleted || Level.MushroomUp || finger.IsDragging)
            return;
        Shiver();
        Level.CaterpilerClick(Node);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        (ItemHeld, dragging, home) = (true, true, Node.StagePosition);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !dragging)
            return;
        if (!Level.MushroomUp)
        {
            if (!tugged)
                Shiver();
            tugged = true;
            return;
        }
        Node.Shift(finger.Delta);
        Reached();
    }

    public void DragEnded(Finger finger)
    {
        (ItemHeld, dragging) = (false, false);
        if (IsCompleted || !Level.MushroomUp)
            return;
        Node.MoveTo(home, 0.2).Eased(Ease.Out).Then(() =>
        {
            Node.Perform(Reactions.Bounce);
            if (isVibrate)
                Vibrate();
        });
    }

    // Carried under the cap, no higher than the mushroom's foot: one brought in over the top is not yet sheltered.
    void Reached()
    {
        if (dragging && underCap.IsOn && Node.StagePosition.Y <= MushRoom.StagePosition.Y + LevelWith)
            Level.CaterpillerHit();
    }

    void Shiver()
    {
        figure.Figure("caterpillar").Perform(CaterpillarShelterClips.Shivering);
        Audio.PlaySoundLevel3(Sounds.Tiny.UhOh, 0.7f);
    }
}
