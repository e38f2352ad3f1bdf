namespace Quibblix.Levels.L076;

static class BubbleGunClips
{
    public const float BoySize = 1.12f;

    /// <summary>How long one round of blowing takes: each round sends up one bubble big enough to catch.</summary>
    public const float BlowingRound = 3;

    /// <summary>The blaster as he holds it: upright in his raised hand, and a little smaller than on the blanket.</summary>
    const float HeldSize = 0.82f;

    static readonly Stance Aiming = Stance.Rest.RightArm(76, 14).LeftArm(10, 28).Wear(Face.Happy).Look(6, 5);
    static readonly Stance Delight = Stance.Rest.RightArm(150, 10).LeftArm(120, 20).Wear(Face.Laughing).Head(-8);

    /// <summary>Where the ring of the blaster is while he blows, measured from his feet.</summary>
    public static Vector2 Ring { get; } = Moves.Breathing(Aiming).Freeze(Boy(holding: true), 0)["gun"].ToStage(new(114, 26));

    /// <summary>He ponders the riddle, a finger on his chin.</summary>
    public static Clip Wondering { get; } = new(() => Group(Boy(holding: false)), Motion.Loop(3.2).Play("boy", Moves.Think));

    /// <summary>He waves the blaster gently, and a stream of little bubbles drifts up from its ring.</summary>
    public static Clip Blowing { get; } = new(() => Group(Boy(holding: true), Stream()), Streaming(Motion.Loop(BlowingRound)
        .Play("boy", Moves.Breathing(Aiming))
        .Turn("boy/armRight", (0, 0), (BlowingRound / 2, -7, Ease.Smooth), (BlowingRound, 0, Ease.Smooth))));

    /// <summary>The bubble bursts over him in a shower of soap, a little one lands on his nose, and he laughs with both arms up.</summary>
    public static Clip Delighted { get; } = new(
        () => Group(Boy(holding: true).HoldingIn("head", Prop("bubble").Named("on his nose").At(44, 34).Scaled(0.24f)), Stream(),
            Effects.Sparkles.Named("sparkles").At(40, 330)),
        Streaming(Motion.Lasting(3).PopIn("on his nose", 0.15)
            .Play("boy", Act.Once((0, Aiming), (0.25f, Delight.Lift(24)), (0.5f, Delight)), to: 0.9)
            .Play("boy", Moves.Laugh, 0.9)
            .Effect("sparkles", Effects.Sparkles, 0.2)
            .CueSound(0.05, Sounds.Child.Laugh, 0.9f)));

    static Node Boy(bool holding) => Cast.Boy.Named("boy").Scaled(BoySize)
        .HoldingIn("holdRight", holding ? [Prop("bubble-gun").Named("gun").Turned(-90).Scaled(HeldSize / BoySize)] : []);

    // Five little bubbles that take turns to leave the ring; the cast places them there once it is built.
    static Node Stream() => Group("stream", [.. Enumerable.Range(0, 5).Select(i => Prop("bubble").Named($"little {i}").Scaled(0.3f + 0.07f * (i % 3)))]);

    static Motion Streaming(Motion motion)
    {
        for (var i = 0; i < 5; i++)
        {
            var (start, part) = (i * BlowingRound / 5, $"little {i}");
            motion = motion.Curve(part, Trait.X, t => Ring.X + Drift(t - start).X).Curve(part, Trait.Y, t => Ring.Y + Drift(t - start).Y)
                .Curve(part, Trait.Alpha, t => Fading(t - start));
        }
        return motion;
    }

    // A little bubble leaves the ring and rises to the right for two seconds, wobbling as it goes.
    static Vector2 Drift(float age)
    {
        var t = (age % BlowingRound + BlowingRound) % BlowingRound;
        return new(t * 60 + MathF.Sin(t * 5) * 8, t * 90);
    }

    static float Fading(float age)
    {
        var t = (age % BlowingRound + BlowingRound) % BlowingRound;
        return t < 0.2f ? t / 0.2f : t > 2.2f ? Math.Max(0, 1 - (t - 2.2f) / 0.3f) : 1;
    }
}
