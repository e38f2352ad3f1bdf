namespace Quibblix.Levels.L123;

/// <summary>
/// The street: traffic that never stops until a stop sign says so, and the old lady who then crosses. The question, with the word
/// that makes the sign, is the level's own.
/// </summary>
sealed class Level123Ctrl : LevelScript
{
    /// <summary>The old lady crossing, and waiting.</summary>
    public required AlphaVideoPlayer GrandMa2, GrandMa1;

    /// <summary>What the first car shows when it has stopped for her.</summary>
    public required Node Video3;

    /// <summary>The lorry, whose engine shakes it while it drives.</summary>
    public required StateMachine Vehicle2;

    public required Sound Traffic, Brake, StopSound, PlaceSound;

    /// <summary>The traffic is to stop.</summary>
    public bool GreenLight { get; private set; }

    protected override void Begin() => TrafficSound();

    /// <summary>The sign reads the word: the traffic stops and she crosses.</summary>
    public void Complete()
    {
        GreenLight = IsCompleted = true;
        GrandMa2.Play();
        Finish(tickAfter: 2, completeAfter: 2);
        Run(LetHerCross());
    }

    public void TrafficSound() => Audio.PlaySoundLoop(Traffic, 0.15f);

    public void BrakeSound()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(Brake, 0.5f);
    }

    public void StopSoundFn() => Audio.PlaySoundLevel2(StopSound, 1);

    public void PlaceSoundFn() => Audio.PlaySoundLevel3(PlaceSound, 1);

    IEnumerable<Wait> LetHerCross()
    {
        yield return GrandMa2.FirstFrames();
        BrakeSound();
        (GrandMa2.Shown, GrandMa1.Shown) = (true, false);
        Vehicle2.Enabled = false;
    }
}
