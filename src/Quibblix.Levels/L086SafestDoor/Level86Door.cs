namespace Quibblix.Levels.L086;

/// <summary>A wooden door: a tap swings it open on the animal behind it, which lunges, and it shuts again by itself.</summary>
sealed class Level86Door : LevelScript
{
    const double SwingSeconds = 0.18, OpenFor = 2.2;

    static readonly Vector2 EdgeOn = new(0.12f, 1);

    public required Node leaf, animal;
    public required Motion lunge;
    public required Sound call;

    Level86Ctrl Level => Controller<Level86Ctrl>();

    protected override void Wake() => Node.OnPress(Open);

    void Open()
    {
        if (!leaf.TakesHits)
            return;
        (leaf.TakesHits, animal.Active) = (false, true);
        leaf.ScaleTo(EdgeOn, SwingSeconds).Eased(Ease.Out);
        animal.Perform(lunge);
        Audio.PlaySoundLevel3(Sounds.DoorOpen, 0.6f);
        Audio.PlaySoundLevel2(call, 1);
        Level.Frighten();
        After(OpenFor, Shut);
    }

    void Shut()
    {
        Audio.PlaySoundLevel3(Sounds.DoorClose, 0.6f);
        leaf.ScaleTo(Vector2.One, SwingSeconds).Eased(Ease.In).Then(() => (leaf.TakesHits, animal.Active) = (true, false));
    }
}
