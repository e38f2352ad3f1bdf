/*
 * Lets an animal be dragged about and finds the pig when it touches the hiding place. Begin notes
 * its place under the zoom panel, Dragged lifts it into Overlay, and GoHome puts it back;
 * ContactBegan reports the find to the level.
 */
namespace Quibblix.Levels.L010;

/// <summary>An animal that calls when touched, follows one finger and jumps back when let go.</summary>
sealed class FingerMovement : LevelScript, IPressHandler, IDragHandler, IContactHandler
{
    /// <summary>
    /// Filled in by Begin, which must run before any touch or contact arrives.
    /// </summary>
    Level10Ctrl level = null!;
    Vector2 vec_storePos, restingScale;
    int index;

    public (Sound Sound, float Volume)? Call { get; init; }

    public bool Moves { get; init; } = true;

    public void Pressed(Finger finger)
    {
        // An animal without a Call stays silent, and so does one touched while another finger is
        // down.
        if (Call is not var (sound, volume) || Stage.Touches.Count > 1)
            return;
        Audio.PlaySoundLevel1(sound, volume);
        Node.Perform(HiddenPiggyMoves.Calling);
    }

    public void Released(Finger finger)
    {
        if (!IsCompleted && !level.Used(finger))
            CrossAt(Node);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !Moves)
            return;
        // A second finger ends the drag, and the animal goes home at once.
        if (Stage.Touches.Count > 1 || level.Used(finger))
        {
            GoHome();
            return;
        }

        if (Node.Parent == level.Panel_zoom)
            Node.MoveUnder(Overlay);
        Node.StagePosition = finger.StagePosition;
    }

    public void DragEnded(Finger finger) => GoHome();

    public void ContactBegan(Collider other)
    {
        if (IsCompleted || other.Node.Find<Level10SoundCtrl>() is not { } hidingPlace)
            return;
        hidingPlace.Pig();
        level.Found();
    }

    protected override void Begin() =>
        (level, vec_storePos, restingScale, index) = (Controller<Level10Ctrl>(), Node.Position, Node.Scale, Node.SiblingIndex);

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            GoHome();
    }

    void GoHome()
    {
        // Being under Overlay is the mark of a lifted animal, so calls at other times, such as on
        // lost focus, change nothing.
        if (Node.Parent != Overlay)
            return;
        // The parent comes first, because the stored position and scale were read under the panel;
        // the index restores its place among its siblings.
        Node.MoveUnder(level.Panel_zoom, index);
        (Node.Position, Node.Scale) = (vec_storePos, restingScale);
    }
}
