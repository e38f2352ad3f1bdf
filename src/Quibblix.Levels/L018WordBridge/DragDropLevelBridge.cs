/*
 * Lets the question's word be dragged until it bridges the gap or the attempt is lost, with
 * IsLoose checked at every stage of the drag.
 */
namespace Quibblix.Levels.L018;

/// <summary>The word for a bridge. It stays wherever it is let go.</summary>
sealed class DragDropLevelBridge : DragAndDrop
{
    public required Node Block;

    CharacterCtrl Level => Controller<CharacterCtrl>();

    bool IsLoose => !Level.SlotFixed && !Level.IsFelled;

    public override void DragBegan(Finger finger)
    {
        if (!IsLoose)
            return;
        Block.Active = false;
        Node.MoveUnder(Overlay);
        Node.Untouchable().Lettered(Palette.Orange, 3).Scale = new(1.4f);
    }

    public override void Dragged(Finger finger)
    {
        if (IsLoose)
            base.Dragged(finger);
    }

    /// <summary>
    /// A word let go elsewhere can be picked up again, but one that is fixed in the gap cannot.
    /// </summary>
    public override void DragEnded(Finger finger) => Node.TakesHits = IsLoose;
}
