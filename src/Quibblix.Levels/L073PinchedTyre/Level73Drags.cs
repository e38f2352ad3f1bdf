namespace Quibblix.Levels.L073;

/// <summary>Something on the pavement that is no use against a tyre: it comes back with a cross, wherever it is dropped.</summary>
sealed class Level73Drags : QuietItem
{
    public required Sound SoundDrags;

    protected override void PickedUp() =>
        Audio.PlaySoundLevel1(SoundDrags, Node.Name switch { "newwishile" => 0.1f, "NewStick" => 0.6f, _ => 1 });
}
