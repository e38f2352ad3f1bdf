namespace Quibblix.Levels.L172;

/// <summary>
/// The boy in the water, heavy to pull: he moves a seventh of the way the finger goes. Until the ladder comes down he only drifts
/// from side to side. Let go, he drifts back with a cross.
/// </summary>
sealed class GameItemChar172 : GameItem
{
    /// <summary>How much slower than the finger he moves.</summary>
    public const float Heavy = 7;

    /// <summary>The band his height stays in before the ladder, in his parent.</summary>
    public const float Top = -15, Bottom = -17;

    public GameItemChar172()
    {
        (Lifts, ToFront) = (false, false);
        isVibrate = false;
    }

    protected override void PickedUp() => Node.Children[0].Active = false;

    protected override void Follow(Finger finger)
    {
        Node.Shift(finger.Delta / Heavy);
        if (Controller<Level172Ctrl>().isDragchar)
            return;
        var y = Node.Position.Y;
        Node.Position = new(Node.Position.X, y >= Top ? Top : y <= Bottom ? Bottom : y);
    }

    protected override void Returned() => Node.Children[0].Active = true;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld)
            return;
        Node.Children[1].Get<AlphaVideoPlayer>().Figure().Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Child.Scream, 0.5f);
    }
}
