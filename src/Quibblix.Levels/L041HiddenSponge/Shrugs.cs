namespace Quibblix.Levels.L041;

/// <summary>The girl, who is as puzzled as the player: a poke makes her shrug.</summary>
sealed class Shrugs : LevelScript
{
    public required AlphaVideoPlayer girl;

    protected override void Wake() => girl.Node.OnPress(() =>
    {
        girl.Figure().Perform(HiddenSpongeMoves.Shrugging);
        Audio.PlaySoundLevel3(Sounds.Child.Hum, 0.8f);
    });
}
