namespace Quibblix.Levels.L161;

/// <summary>The balloons hanging low on the barrier. Carried to the girl they are hers; let go anywhere else, they spring back with a cross.</summary>
sealed class BalloonGameItem161 : QuietItem
{
    public BalloonGameItem161()
    {
        HomeAtEachDrag = true;
        ReturnSeconds = 0.01;
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.Rustle, 0.4f);
}
