namespace Quibblix.Levels.L179;

/// <summary>A bird: a tap gives it its star, which stays, and a chirp, every time.</summary>
sealed class TouchCtrl179 : LevelScript, IPressHandler
{
    public required Sound TapSound;

    /// <summary>What hops at the tap: the bird's picture.</summary>
    public required Func<Node> Hopper;

    public void Pressed(Finger finger)
    {
        Node.Children[0].Active = true;
        Audio.PlaySoundLevel1(TapSound, 0.3f);
        Hopper().Perform(Reactions.Bounce);
    }
}
