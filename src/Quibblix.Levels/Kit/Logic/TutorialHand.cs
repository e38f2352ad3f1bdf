namespace Quibblix.Levels.Kit;

/// <summary>The hand that shows a new player what to do. The game shows it on the first four positions, after a few seconds.</summary>
public static class TutorialHand
{
    /// <summary>Taps a point of the stage.</summary>
    public static Node Tapping(float x, float y) => Holder(Widgets.TappingHand().At(x, y));

    /// <summary>Drags from one point of the stage to another.</summary>
    public static Node Dragging(Vector2 from, Vector2 to) => Holder(Widgets.Hand().At(from).Looping(Motion.Loop(2.4)
        .Fade("", (0, 0), (0.25, 1), (1.9, 1), (2.2, 0))
        .Scale("", (0.25, 1.15), (0.5, 0.95), (1.6, 0.95), (1.85, 1.15))
        .Move("", (0.6, 0, 0), (1.5, to.X - from.X, to.Y - from.Y))));

    static Node Holder(Node hand) => Group("HandParent", hand.Named("hand").Hidden()).Untouchable().With(new GoesAtTouch());

    sealed class GoesAtTouch : LevelScript
    {
        protected override void Step()
        {
            if (Stage.Touches.JustLanded || IsCompleted)
                Node.Children[0].Active = false;
        }
    }
}
