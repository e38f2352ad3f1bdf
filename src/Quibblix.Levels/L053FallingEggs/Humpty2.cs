namespace Quibblix.Levels.L053;

/// <summary>The second egg. After a crash it stays down until the first egg's next landing or crash sends both up.</summary>
sealed class Humpty2 : Humpty
{
    protected override bool Move { get => L53.Humpty2Move; set => L53.Humpty2Move = value; }

    protected override bool Saved { set => L53.Humpty2Saved = value; }

    protected override void AskForCross() => L53.HumptyWrong2 = true;

    protected override void Crashed()
    {
        L53.AnsSound3();
        Move = false;
        SmokeAfterCrash();
    }
}
