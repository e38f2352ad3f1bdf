namespace Quibblix.Levels.L053;

/// <summary>The second egg. After a crash it stays down until the first egg's next landing or crash sends both up.</summary>
sealed class Humpty2 : Humpty
{
    protected override bool Move { get => Level.Humpty2Move; set => Level.Humpty2Move = value; }

    protected override bool Saved { set => Level.Humpty2Saved = value; }

    protected override void Crashed()
    {
        Level.AnsSound3();
        Move = false;
        SmokeAfterCrash();
    }
}
