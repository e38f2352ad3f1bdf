namespace Quibblix.Levels.L053;

/// <summary>The first egg. Its crash sends both eggs up again, unless an egg has just been caught.</summary>
sealed class Humpty1 : Humpty
{
    protected override bool Move { get => L53.Humpty1Move; set => L53.Humpty1Move = value; }

    protected override bool Saved { set => L53.Humpty1Saved = value; }

    protected override void AskForCross() => L53.HumptyWrong1 = true;

    protected override void Crashed()
    {
        L53.AnsSound2();
        Move = false;
        if (L53.Humpty1Saved || L53.Humpty2Saved)
            return;
        L53.SendBothUp();
        SmokeAfterCrash();
    }
}
