namespace Quibblix.Levels.L018;

/// <summary>A place that tells when the woman steps into it and out of it.</summary>
abstract class WomanSensor : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Tag == Charaterctrl.PlayerTag)
            Entered();
    }

    public void ContactEnded(Collider other) => Left();

    protected abstract void Entered();

    protected virtual void Left() { }
}

/// <summary>The gap.</summary>
sealed class CollisionBridge : WomanSensor
{
    protected override void Entered()
    {
        DataManager.isInTouchplayer = true;
        DataManager.touchCount++;
    }
}

/// <summary>The far bank.</summary>
sealed class Col_LevelComplete : WomanSensor
{
    protected override void Entered() => DataManager.isBridgeLComplete = true;

    protected override void Left() => DataManager.isBridgeLComplete = false;
}

/// <summary>The way she came, beyond the edge of the screen.</summary>
sealed class Col_LevelFail : WomanSensor
{
    protected override void Entered() => Charaterctrl.isLevelFail = true;

    protected override void Left() => Charaterctrl.isLevelFail = false;
}
