namespace Quibblix.Levels.L174;

/// <summary>The rock: a blow or the drill only cracks it for a moment; it never moves for them.</summary>
sealed class Rock174 : LevelScript, IContactHandler
{
    public const string Name = "Rock";

    public required Node crack;
    public required Level174SoundCtrl SoundCtrl;
    public required Motion swing;

    public void ContactBegan(Collider other)
    {
        if (IsCompleted)
            return;
        if (other.Node.Name == Tools.SpeedHammer)
        {
            crack.Active = true;
            SoundCtrl.Drill();
            Run(enum_desableCrack());
        }
        else if (other.Node.Name == Tools.Hammer)
        {
            other.Node.Perform(swing);
            Run(enum_Crack());
        }
    }

    IEnumerable<Wait> enum_Crack()
    {
        yield return Wait.Seconds(0.3);
        SoundCtrl.Hammer();
        crack.Active = true;
        yield return Wait.Seconds(0.5);
        crack.Active = false;
    }

    IEnumerable<Wait> enum_desableCrack()
    {
        yield return Wait.Seconds(0.5);
        crack.Active = false;
    }
}

/// <summary>The names the rock knows its visitors by.</summary>
static class Tools
{
    public const string Hammer = "Hammer", SpeedHammer = "Speed Hammer", Man = "Guy Pushing Rock";
}
