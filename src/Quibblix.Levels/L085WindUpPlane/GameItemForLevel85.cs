namespace Quibblix.Levels.L085;

/// <summary>
/// Something on the apron that can be taken hold of. Nothing of it follows the finger but the plane's tail, and that only after a
/// long press: it pulls back along the body, and let go, it springs home and sets the
/// wind-up toy going. Every other drag ends with the thing back where it was, and a cross where the scene asks for one.
/// </summary>
sealed class GameItemForLevel85 : GameItem
{
    public const string Toin = "Toin";

    /// <summary>How far the tail pulls back, in the plane's own units, and the height it keeps.</summary>
    public const float Near = 125, Far = 220, Line = -2.8828f;

    public required Sound DragSound;

    /// <summary>Whether it is the plane's tail, the one thing that can be pulled.</summary>
    public bool isTail;

    bool isLongPress;

    Level85Ctrl Level => Controller<Level85Ctrl>();

    public GameItemForLevel85() => (Lifts, HomeAtEachDrag, ReadyAfter, ReturnSeconds, isVibrate) = (false, true, 0, 0.7, false);

    /// <summary>Bound to the long press on the tail: from now on it can be pulled.</summary>
    public void ToinLongPress()
    {
        if (!isTail || IsCompleted)
            return;
        isLongPress = true;
        Node.Perform(Motion.Lasting(0.3).Sway("", 4, 0.1, to: 0.3));
        Audio.PlaySoundLevel3(Sounds.Ratchet, 0.6f);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel1(DragSound, 0.3f);

    protected override void Follow(Finger finger)
    {
        if (!isTail || !isLongPress)
            return;
        var x = Node.X + finger.Delta.X / Node.Parent!.StageScale.X;
        Node.Position = x <= Near ? new(Near, Line) : x >= Far ? new(Far, Line) : Node.Position with { X = x };
    }

    protected override void LetGo()
    {
        base.LetGo();
        if (isLongPress)
        {
            isLongPress = false;
            Level.ToyWorking();
        }
        else if (isTail)
        {
            // Not yet taken hold of: it only rattles.
            Node.Perform(Reactions.Shudder(3, period: 0.08));
            Audio.PlaySoundLevel3(Sounds.Rattle, 0.5f);
        }
    }
}
