namespace Quibblix.Levels.L107;

/// <summary>A shake of the phone rustles the tree and the bush and gives the boy a start; it hides nobody.</summary>
sealed class ParkShake : LevelScript
{
    const float Jolt = 6;
    const double Settle = 1;

    public required Node tree, bush;
    public required Level107Ctrl L107;

    readonly ShakeCounter shakes = new(Jolt, warmUp: 0);
    double lastShake = double.NegativeInfinity;

    protected override void Step()
    {
        if (IsCompleted || IsCovered || !shakes.FeelsShake() || Clock.Now - lastShake < Settle)
            return;
        lastShake = Clock.Now;
        tree.Perform(HideAndSeekClips.Rustling);
        bush.Perform(Reactions.Shudder(8, seconds: 0.8));
        if (L107.Boy1.Shown)
            L107.Boy1.Figure().Perform(Moves.Startle);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.8f);
    }
}
