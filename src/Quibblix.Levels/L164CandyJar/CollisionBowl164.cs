namespace Quibblix.Levels.L164;

/// <summary>Where the knob lies once the lever is all the way down, over the bowl's side of the stand.</summary>
sealed class CollisionBowl164 : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == LevelCtrl164.LeverTouch)
            LevelCtrl164.isDrag164 = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == LevelCtrl164.LeverTouch)
            LevelCtrl164.isDrag164 = false;
    }
}
