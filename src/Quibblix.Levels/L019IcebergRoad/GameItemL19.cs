namespace Quibblix.Levels.L019;

/// <summary>The hammer or the drill: it cracks the iceberg, but only until it is back in its place.</summary>
sealed class GameItemL19 : QuietItem
{
    public required CollisionIceberg19 IceBerg;
    public required Sound Sound;

    protected override void PickedUp() => Audio.PlaySoundLevel1(Sound, 0.3f);

    protected override void Returned() => IceBerg.Heal();
}
