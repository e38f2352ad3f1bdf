namespace Quibblix.Levels.L144;

/// <summary>
/// The sea, stirred by the finger: a ripple follows the finger while it drags, and its circle of water counts the places round
/// the shark it comes into. A drag that is not enough loses its count, short of a great many, and ends with a cross.
/// </summary>
sealed class GameItem144 : GameItem
{
    /// <summary>A count this high survives the end of its drag.</summary>
    const int Kept = 15;

    public required Node ripple;
    public required Collider stirring;

    public bool IsDragging { get; private set; }

    /// <summary>What answers a tap on the water, where the tap lands on it.</summary>
    public Action<Vector2> Poked { get; init; } = _ => { };

    public GameItem144() => (ReadyAfter, Lifts, HomeAtEachDrag) = (0, false, true);

    protected override void Wake()
    {
        ripple.Visible = false;
        stirring.Enabled = false;
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!CanDrag)
            return;

        // The ripple starts under the finger, and from there moves as the water is dragged.
        ripple.StagePosition = finger.StagePosition;
        ripple.Visible = stirring.Enabled = true;
    }

    public override void Released(Finger finger)
    {
        if (!IsDragging)
            ripple.Visible = stirring.Enabled = false;
    }

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsDragging)
            return;
        Poked(finger.StagePosition);
        CrossAtFinger();
    }

    protected override void PickedUp() => IsDragging = true;

    protected override void LetGo()
    {
        IsDragging = false;
        ripple.Visible = stirring.Enabled = false;
        if (LevelLinks.CyclonetouchCount < Kept)
            LevelLinks.CyclonetouchCount = 0;
        FlyHome();
        if (isWrongRequired)
            CrossAtFinger();
    }

    /// <summary>The whirl has risen: the water stops answering, and a drag under way ends quietly.</summary>
    public void Calm()
    {
        IsDragging = false;
        ripple.Visible = stirring.Enabled = false;
        Enabled = false;
    }
}
