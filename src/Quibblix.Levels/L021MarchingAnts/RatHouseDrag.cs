namespace Quibblix.Levels.L021;

/// <summary>The wrong answer: pulled at, the house swells but stays where it is.</summary>
sealed class RatHouseDrag : QuietItem
{
    Vector2 size;

    protected override void BecameReady() => size = Node.Scale;

    protected override void PickedUp()
    {
        // Not so much that it would reach the question.
        Node.ScaleTo(size * 1.7f, 0.2).Eased(Ease.OutBack);
        Audio.PlaySoundLevel2(Sounds.Grow, 0.6f);
    }

    protected override void Follow(Finger finger) { }

    protected override void LetGo()
    {
        Settle();
        (IsMoving, Node.TakesHits) = (true, false);
        Node.ScaleTo(size, ReturnSeconds).Delayed(1).Then(() =>
        {
            (IsMoving, Node.TakesHits) = (false, true);
            if (!IsCompleted)
                CrossAt(Node);
        });
    }
}
