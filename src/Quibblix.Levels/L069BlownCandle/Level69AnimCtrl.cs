namespace Quibblix.Levels.L069;

/// <summary>The candle: it lights, burns down, and goes out for good when the level is won.</summary>
sealed class Level69AnimCtrl : LevelScript
{
    /// <summary>The flame, which takes touches only while it is being lit.</summary>
    public required Node CandleHead;

    /// <summary>The room without its candle, and the moonlight on those in it, hidden until then.</summary>
    public required Node lightOff, veil;

    StateMachine anim = null!;

    Level69Ctrl L69C => Controller<Level69Ctrl>();

    protected override void Wake() => Node.OnPress(Flutter);

    protected override void Begin()
    {
        anim = Node.Get<StateMachine>();
        anim.Set("AnimationStarted", true);
    }

    /// <summary>The flame is lit.</summary>
    public void CompletedCandleAnim()
    {
        anim.Set("AnimationStarted", false);
        CandleHead.TakesHits = false;
    }

    /// <summary>The wax is gone.</summary>
    public void CandleBurnout() => L69C.CandleBurnout();

    public void SettingAnimationStop()
    {
        anim.Enabled = false;
        CandleHead.Active = false;
        (Node["smoke"].Active, Node["smoke"].Visible) = (true, true);
        Node["smoke"].Perform(BlownCandleClips.Smoking, holds: true);
        lightOff.Active = veil.Active = true;
    }

    // Touched, the flame jumps and hisses, and burns on.
    void Flutter()
    {
        CandleHead.Perform(BlownCandleClips.Fluttering);
        Audio.PlaySoundLevel3(Sounds.Sizzle, 0.4f);
    }
}
