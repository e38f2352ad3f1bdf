namespace Quibblix.Levels.L031;

/// <summary>A box puffs itself up now and then, with a bubbling sound.</summary>
sealed class TallBoxBlink : Blink
{
    public required Sound bubbleSound;

    protected override void BeganToGrow() => Audio.PlaySoundLevel3(bubbleSound, 1);
}
