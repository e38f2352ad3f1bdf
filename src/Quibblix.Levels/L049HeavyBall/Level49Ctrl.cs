namespace Quibblix.Levels.L049;

/// <summary>Counts the weighings. The level reloads between them, so the counts are kept in the preferences.</summary>
sealed class Level49Ctrl : LevelScript
{
    const string ChancesKey = "ChancesLeft", AttemptsKey = "AtttempLeft", BalancedKey = "Condition33Cheak";

    /// <summary>How the moves left are stored.</summary>
    const int TwoMoves = 2, OneMove = 0;
    const int Attempts = 2, AttemptsStartOverAt = -2;
    const double Pause = 1.5;

    public required LocalizedText ChancesTxt;
    public required Level49WeighingMachine WeighMachine;

    int ChancesLeft, AttemptLeft;

    /// <summary>Whether balls have been weighed: nothing can be dragged any more, and the answer can be tapped.</summary>
    public bool IsWeighed { get; private set; }

    /// <summary>Called for each thing that is put on a pan.</summary>
    public void Weigh(Level49Drag dropped)
    {
        foreach (var item in Node.FindBelow<Level49Drag>().Where(item => item.IsBasket != dropped.IsBasket))
            item.Lock(WeighMachine.Node);
        // A basket on a pan shows its balls again, which the first basket's weighing paled.
        if (dropped.IsBasket)
            foreach (var ball in dropped.Node.FindBelow<Level49Drag>().Where(ball => ball != dropped))
                ball.Node.FadeTo(1, 0.2);
        WeighMachine.Settle();
        if (WeighMachine.Slot1.Load is not { } left || WeighMachine.Slot2.Load is not { } right)
            return;

        var balanced = !left.IsHeavy && !right.IsHeavy;
        IsWeighed = !dropped.IsBasket;
        Audio.PlaySoundLevel2(balanced ? Sounds.Ding : Sounds.Creak, 0.6f);
        if (dropped.IsBasket && balanced)
            Device.Preferences.Write(BalancedKey, 1);

        // With the heavy ball on a pan the board stays as it is, waiting for the tap.
        if (dropped.IsBasket || balanced)
            SpendMove();
        else if (left.IsHeavy)
            Device.Preferences.Remove(BalancedKey);
    }

    public void DoneParticularLevel(Node heavyBall)
    {
        IsCompleted = true;
        Device.Preferences.Remove(BalancedKey);
        heavyBall.Perform(Motion.Lasting(1.2).Squash("", at: 0, seconds: 0.2)
            .Leap("", 0.15, 0.6, height: 80).Squash("", at: 0.58, share: 0.3));
        heavyBall.Add(Effects.Sparkles.Playing().At(0, 50));
        Audio.PlaySoundLevel2(Sounds.Sparkle, 0.8f);

        // The other eight hop after it, one after another, wherever they lie.
        foreach (var (order, ball) in Node.FindBelow<Level49Drag>().Where(item => !item.IsBasket && item.Node != heavyBall).Index())
            After(0.35 + 0.07 * order, () => ball.Node.Perform(Reactions.Bounce));
        Finish(tickAfter: 0.5, completeAfter: 1);
    }

    protected override void Begin()
    {
        Device.Preferences.Write(ChancesKey, ChancesLeft = Device.Preferences.ReadInt(ChancesKey, TwoMoves) == OneMove ? OneMove : TwoMoves);
        Device.Preferences.Write(AttemptsKey, AttemptLeft = Device.Preferences.ReadInt(AttemptsKey, Attempts));
        ChancesTxt.Show("MovesLeft", ChancesLeft == OneMove ? 1 : 2);
    }

    void SpendMove()
    {
        if (ChancesLeft == TwoMoves)
        {
            Device.Preferences.Write(ChancesKey, OneMove);
            LocalRestart49();
            return;
        }
        Device.Preferences.Write(AttemptsKey, --AttemptLeft);
        Device.Preferences.Write(ChancesKey, TwoMoves);
        After(Pause, ToBeCalledLocalGameOver);
    }

    void LocalRestart49() => After(Pause, Reload);

    void ToBeCalledLocalGameOver()
    {
        // The answer may have been tapped meanwhile, and a cross now would take its tick away.
        if (!IsCompleted)
            Cross();
        LocalRestart49();
        Device.Preferences.Remove(BalancedKey);
        if (AttemptLeft <= AttemptsStartOverAt)
            Device.Preferences.Remove(AttemptsKey);
    }
}
