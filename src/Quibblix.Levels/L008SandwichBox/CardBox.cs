/*
 * Moves the carton with one finger, turns it with two, and releases the lunch box once when it is
 * upside down. Follow chooses between dragging and turning by touchCount, Step watches the angle,
 * and DropBlueBox starts a fall that OnCompleteDrop ends.
 */
namespace Quibblix.Levels.L008;

/// <summary>The cardboard box: one finger drags it, two turn it, and upside down it lets the blue box fall out.</summary>
sealed class CardBox : QuietItem
{
    const float TurnGain = 20, FallSeconds = 0.2f;

    public required Node blueBox, target;
    public required Sound blueBoxDropSound, cardBoxRotationSound;

    int touchCount;
    Vector2 mouseDownPos;
    float rotateTimer;
    bool isDropping, isBlueBoxDropped;

    public CardBox() => Lifts = false;

    public override void Pressed(Finger finger) => (touchCount, mouseDownPos) = (touchCount + 1, finger.WorldPosition);

    public override void Released(Finger finger)
    {
        // With LetGo this covers both orders of events: whichever finds no finger left sends the
        // carton home, and a finger still resting on it holds it there.
        if (--touchCount == 0 && !IsHeld && CanDrag && Node.StagePosition != OriginalPosition)
            FlyHome();
    }

    // A tap knocks it: something rattles inside until the lunch box is out.
    public override void Tapped(Finger finger)
    {
        if (IsCompleted || isDropping || finger.IsDragging || touchCount > 0)
            return;
        Node.Perform(Reactions.Shudder(4));
        Audio.PlaySoundLevel2(isBlueBoxDropped ? Sounds.Tap : Sounds.Rattle, 0.5f);
    }

    protected override void LetGo()
    {
        if (touchCount == 0)
            FlyHome();
    }

    protected override void Follow(Finger finger)
    {
        // The carton stays put during the fall, even with a finger still dragging.
        if (isDropping)
            return;
        if (touchCount != 2)
        {
            base.Follow(finger);
            return;
        }

        Node.Angle += TurnByReach.Speed(mouseDownPos, finger.WorldPosition, TurnGain) / Clock.StepsPerSecond;
        // The timer starts at 0, so the first turning step sounds at once, and after that the
        // sound comes at most once per second of turning.
        if ((rotateTimer -= 1f / Clock.StepsPerSecond) >= 0)
            return;
        rotateTimer = 1;
        Audio.PlaySoundLevel1(cardBoxRotationSound, 1);
    }

    protected override void Step()
    {
        // The limits are exclusive: 171 drops the box, 170 does not.
        if (!IsCompleted && !isBlueBoxDropped && Node.Angle is > 170 and < 200)
            DropBlueBox();
    }

    void DropBlueBox()
    {
        // isDropping lasts only for the fall, while isBlueBoxDropped stays set and keeps Step from
        // dropping the box again.
        isDropping = isBlueBoxDropped = blueBox.Active = true;
        Audio.PlaySoundLevel1(blueBoxDropSound, 1);
        (blueBox.StagePosition, blueBox.Angle) = (Node.StagePosition, 180);
        // The scene builds the box at 0.4, so it grows to 0.7 as it falls, the least size a pinch
        // can give it.
        blueBox.ScaleTo(BlueBox.Smallest, FallSeconds);
        blueBox.MoveTo(target, FallSeconds).Then(OnCompleteDrop);
    }

    void OnCompleteDrop()
    {
        blueBox.TurnTo(0, FallSeconds).Eased(Ease.OutBack);
        isDropping = false;
    }
}
