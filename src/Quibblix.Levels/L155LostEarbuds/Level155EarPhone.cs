namespace Quibblix.Levels.L155;

/// <summary>
/// The earbuds. While the phone lies on them they only tug and slip back, and the phone rocks; once it is on its stand they follow
/// the finger. Anywhere but her ears they fly back with a cross.
/// </summary>
sealed class Level155EarPhone : GameItem
{
    /// <summary>How far they can be tugged out from under the phone.</summary>
    public const float Tug = 34;

    public required Node phone;

    Level155Slot L155S => Controller<Level155Slot>();

    public Level155EarPhone()
    {
        (ReadyAfter, ReturnSeconds, HomeAtEachDrag) = (0, 0.45, true);
        isVibrate = false;
    }

    bool IsPinned => !L155S.IsFree;

    /// <summary>Whether the phone lay on them when this drag began: then the whole drag is only a tug, even if it moves off meanwhile.</summary>
    public bool TuggedOnly { get; private set; }

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving)
            return;
        Node.Perform(Reactions.Shudder(4));
        if (IsPinned)
            phone.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Squeak, 0.4f);
    }

    protected override void PickedUp()
    {
        TuggedOnly = IsPinned;
        if (TuggedOnly)
            phone.Perform(Reactions.Shudder(5, seconds: 0.6));
    }

    protected override void Follow(Finger finger)
    {
        if (!TuggedOnly)
        {
            base.Follow(finger);
            return;
        }
        var pulled = finger.StagePosition - OriginalPosition;
        Node.StagePosition = OriginalPosition + (pulled.Length() > Tug ? Vector2.Normalize(pulled) * Tug : pulled);
    }
}
