using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Game.Core;

// The tick and the cross. One shows at a time, and none while a panel owns the screen.
public sealed partial class GameManager
{
    /// <summary>The tick and the cross, each at the place where it shows when asked for at the centre.</summary>
    public required Template imageRight, imageWrong;

    /// <summary>The last mark made, while it lasts.</summary>
    public Node? obj { get => field is { IsDiscarded: false } ? field : null; private set; }

    /// <summary>Shows a mark at the finger or at the marks' own place. A tick at that place says that the level is solved.</summary>
    public void ShowImage(ImageType type, SpawnPosition position, ShiftArea shift = ShiftArea.None)
    {
        if (isLevelSucessActive)
            return;
        obj?.Discard();
        if (PanelLevelSucess.Active || MakeMark(type) is not { } mark)
            return;
        var place = position == SpawnPosition.TouchArea ? Stage.Touches.WorldPosition : mark.WorldPosition;
        mark.WorldPosition = Marks.KeptClear(ChnageToShiftArea(place, shift), type == ImageType.Right);
        if (type == ImageType.Right && position == SpawnPosition.Center)
            AnswerFound();
    }

    /// <summary>Shows a mark on an item, with which it then moves and disappears.</summary>
    public void ShowImageOnPosition(ImageType type, Node item, ShiftArea shift = ShiftArea.None)
    {
        if (isLevelSucessActive)
            return;
        obj?.Discard();
        MarkItem(type, item, shift);
    }

    /// <summary>Shows a cross on an item and leaves the last mark where it is.</summary>
    public void ShowImageOnPositionDup(Node item, ShiftArea shift = ShiftArea.None)
    {
        if (!isLevelSucessActive)
            MarkItem(ImageType.Wrong, item, shift);
    }

    /// <summary>A world position moved by one world unit.</summary>
    public static Vector2 ChnageToShiftArea(Vector2 position, ShiftArea shift) => position + shift switch
    {
        ShiftArea.Left => -Vector2.UnitX,
        ShiftArea.Right => Vector2.UnitX,
        ShiftArea.Top => Vector2.UnitY,
        ShiftArea.Bottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    void MarkItem(ImageType type, Node item, ShiftArea shift)
    {
        if (MakeMark(type) is not { } mark)
            return;
        mark.WorldPosition = Marks.KeptClear(ChnageToShiftArea(item.StageBounds.Centre / Screen.WorldUnit, shift), type == ImageType.Right);
        // Its own layer keeps the item's later siblings from covering it.
        mark.With(new Layer(LayerOrder.Overlay)).MoveUnder(item);
    }

    Node? MakeMark(ImageType type)
    {
        if (type == ImageType.Wrong && isCompleted)
            return null;
        Audio.PlaySound(type == ImageType.Right ? "right" : "wrong");
        return obj = (type == ImageType.Right ? imageRight : imageWrong).CopyUnder(overlayCanvas);
    }
}
