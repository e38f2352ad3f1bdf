namespace Quibblix.Levels.L119;

/// <summary>The burglar's open hand, which notices whatever comes into it.</summary>
sealed class Collision119 : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        DataManager.isCoinColl = true;
        Note();
    }

    public void ContactEnded(Collider other) => DataManager.isCoinColl = false;

    protected override void Begin() => Note();

    static void Note() => Device.Log($"something in the burglar's hand: {DataManager.isCoinColl}");
}
