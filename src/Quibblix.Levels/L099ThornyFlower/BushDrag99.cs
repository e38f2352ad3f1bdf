namespace Quibblix.Levels.L099;

/// <summary>The bush, which goes as the rocks go and rustles all the while it is dragged.</summary>
sealed class BushDrag99 : DragNdrop99
{
    // Started again only once it has ended, so that a long drag rustles rather than buzzes.
    protected override void DragSound()
    {
        if (Audio.PlayingOnLevel3 is null)
            Audio.PlaySoundLevel3(DragAud99, 0.7f);
    }
}
