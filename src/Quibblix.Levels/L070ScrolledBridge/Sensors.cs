namespace Quibblix.Levels.L070;

/// <summary>A place that tells when the woman steps into it, and when anything leaves it.</summary>
abstract class WomanSensor : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Tag == "Player")
            Entered();
    }

    public void ContactEnded(Collider other) => Left();

    protected abstract void Entered();

    protected abstract void Left();
}

/// <summary>The gap: stepping into it, she falls.</summary>
sealed class ColBridge2 : WomanSensor
{
    protected override void Entered() => DataManager.isCarCollision = true;

    protected override void Left() => DataManager.isInTouch = false;
}

/// <summary>The far side: she is across.</summary>
sealed class ColBridge2Complete : WomanSensor
{
    protected override void Entered() => DataManager.isBridgeLComplete = true;

    protected override void Left() => DataManager.isBridgeLComplete = false;
}

/// <summary>Beyond the screen's edge, the way she came.</summary>
sealed class Colbridge2_LevelFail : WomanSensor
{
    protected override void Entered() => Level70Ctrl.isLevelFail = true;

    protected override void Left() => Level70Ctrl.isLevelFail = false;
}
