namespace Quibblix.Levels.L005;

static class HiddenBerryMoves
{
    public static Motion Landing { get; } = Motion.Lasting(0.5).Squash("", at: 0).PopIn("nameTag", 0.05);

    public static Motion Buzzing { get; } = Motion.Loop(8).Sway("", 190, 8).Bob("", 22, 2).Swing("wings", 16, 0.125)
        .Curve("", Trait.ScaleX, time => Math.Clamp(5 * MathF.Cos(time * MathF.Tau / 8), -1, 1));

    /// <summary>Shaken out, it jumps from the basket and lands on the table behind it.</summary>
    public static Motion ShakenOut { get; } = Motion.Lasting(0.5)
        .Hide("shadow", 0, 0.3).Turn("berry", (0, -30), (0.3, 0, Ease.Out)).Squash("berry", at: 0.3, share: 0.15);

    /// <summary>A poked bee loops the loop.</summary>
    public static Motion Looping { get; } = Motion.Lasting(0.7).Leap("", 0, 0.6, height: 60).Turn("", (0, 0), (0.6, 360, Ease.Smooth));

    public static Motion Blinking { get; } = Motion.Loop(1.6).Swing("berry", 5, 1.6).ScaleY("eyes", (1.3, 1), (1.4, 0.1), (1.5, 1));

    /// <summary>Found out, the blackberry turns a somersault and takes a bow.</summary>
    public static Motion Found { get; } = Motion.Lasting(2)
        .Switch("face", (0, "laughing")).Squash("berry", at: 0, seconds: 0.2)
        .Leap("berry", 0.15, 0.75, height: 110).Turn("berry", (0.15, 0), (0.75, -360))
        .Scale("shadow", (0.15, 1), (0.45, 0.6), (0.75, 1.25, Ease.OutBack)).MoveY("shadow", (0.15, 0), (0.75, -18))
        .Scale("berry", (0.15, 1), (0.75, 1.25, Ease.OutBack)).Squash("berry", at: 0.75)
        .Effect("confetti", Effects.Confetti, 0.6).Effect("sparkles", Effects.Sparkles, 0.75)
        .CueSound(0.15, Sounds.Tiny.Giggle);
}
