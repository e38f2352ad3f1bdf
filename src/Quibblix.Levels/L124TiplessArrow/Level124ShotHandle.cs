namespace Quibblix.Levels.L124;

/// <summary>
/// The handle on the bowstring. The first movement of a drag looses the arrow, whichever way it goes; after that the string only
/// gives a little, and springs back when let go. It also puts the tip on the arrow once the skip button's sign has touched its end.
/// </summary>
sealed class Level124ShotHandle : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The handle's place on the string at rest, and the furthest it can be pulled back, in its parent's units.</summary>
    public const float Rest = 105, Drawn = 70, Height = 9;

    public required Sound AnsDrag, ArrowDragAud;
    public required AlphaVideoPlayer HunterAttack;

    /// <summary>The flying arrow, where it lands, the arrow on the string and its tip, and the flying arrow's tip.</summary>
    public required Node HittingArrow, ArrowDestination, HoldArrow, ButtonArrow, ButtonArrowSpare;

    /// <summary>The sign on the level's copy of the skip button.</summary>
    public required Node NextbuttonArrow;

    /// <summary>The arrow's end on the string, which tells when the sign touches it.</summary>
    public required ContactWatch ArrowEnd;

    /// <summary>The arrow has its tip.</summary>
    public bool HasTip { get; private set; }

    public bool isVibrate;

    Level124Ctrl Level => Controller<Level124Ctrl>();

    Vector2 originalPos;
    Node parent = null!;
    int index;
    bool isMoving, once;

    public void Pressed(Finger finger) => ItemHeld = true;

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = true;
        originalPos = Node.StagePosition;
        (index, parent) = (Node.SiblingIndex, Node.Parent!);
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        var x = Math.Min(Node.Parent!.ToLocal(Node.StagePosition + finger.Delta).X, Rest);
        if (!once)
        {
            once = true;
            HunterAttack.Play();
            Run(Shooting());

            // The arrow leaves the string once, at the first pull; later pulls only stretch the string.
            Run(CharacterChange());
        }
        else
        {
            x = Math.Max(x, Drawn);
        }
        Node.Position = new(x, Height);
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel2(ArrowDragAud, 1);
        Node.TakesHits = true;
        isMoving = true;
        Node.MoveTo(originalPos, 0.2).Then(() =>
        {
            Node.MoveUnder(parent, index);
            isMoving = ItemHeld = false;
            if (isVibrate)
                Vibrate();
        });
    }

    /// <summary>When the shooting clip has run: the hunter trembles again, unless the arrow had its tip.</summary>
    void ShotOver()
    {
        if (!HasTip)
            Level.IdleHunter();
    }

    /// <summary>The flying arrow has arrived.</summary>
    void ArrowHit()
    {
        if (!HasTip)
            HittingArrow.Active = false;
        Level.ArrowArrived(HasTip);
    }

    protected override void Begin()
    {
        parent = Node.Parent!;
        ButtonArrowSpare.Active = false;
        ArrowEnd.Began += _ => FitTip();
    }

    // The sign needs to touch the arrow's end for a moment only to become its tip.
    void FitTip()
    {
        if (HasTip)
            return;
        Audio.PlaySoundLevel2(AnsDrag, 1);
        (NextbuttonArrow.TakesHits, NextbuttonArrow.Alpha) = (false, 0);
        ButtonArrow.Active = HasTip = true;
        ButtonArrow.Perform(TiplessArrowClips.Fitting);
        (ButtonArrowSpare.Active, ButtonArrowSpare.Visible) = (true, false);
    }

    IEnumerable<Wait> Shooting()
    {
        yield return HunterAttack.FirstFrames();
        HunterAttack.Shown = true;
        Level.HunterWaitingForAttack.Shown = false;
        After(HunterAttack.GetDurationSec, ShotOver);
    }

    IEnumerable<Wait> CharacterChange()
    {
        yield return Wait.Seconds(0.101);

        // The flying arrow takes the place of the one on the string, tip and all, until it leaves.
        (ButtonArrow.Visible, ButtonArrowSpare.Visible) = (false, true);
        HittingArrow.StagePosition = HoldArrow.StagePosition;
        HittingArrow.Active = true;
        yield return Wait.Seconds(0.7);
        HoldArrow.Active = false;
        HittingArrow.MoveTo(ArrowDestination.StagePosition, 0.8).Then(ArrowHit);
        Audio.PlaySoundLevel3(Sounds.Whoosh, 0.7f);
    }
}
