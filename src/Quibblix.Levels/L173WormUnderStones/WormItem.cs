namespace Quibblix.Levels.L173;

/// <summary>The worm. It can be taken once both stones are off it; let go anywhere but on the hook, it wriggles back with a cross.</summary>
sealed class WormItem : QuietItem
{
    public static Motion Wriggling { get; } = Motion.Loop(0.9).ScaleX("body", (0, 1), (0.45, 0.86), (0.9, 1)).Turn("body", (0, -4), (0.45, 5), (0.9, -4));

    public static Motion Squirming { get; } = Motion.Lasting(0.6).ScaleX("body", (0, 1), (0.15, 0.8), (0.3, 1.08), (0.45, 0.9), (0.6, 1));

    public WormItem() => HomeAtEachDrag = true;

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.Squeak, 0.5f);
}
