namespace Quibblix.Levels.L053;

/// <summary>The first egg. Its crash sends both eggs up again, unless an egg has just been caught.</summary>
sealed class Humpty1 : Humpty
{
    protected override bool Move { get => Level.Humpty1Move; set => Level.Humpty1Move = value; }

    protected override bool Saved { set => Level.Humpty1Saved = value; }

    protected override void Crashed()
    {
        Level.AnsSound2();
        Move = false;
        if (Level.Humpty1Saved || Level.Humpty2Saved)
            return;
        Level.SendBothUp();
        SmokeAfterCrash();
    }
}
