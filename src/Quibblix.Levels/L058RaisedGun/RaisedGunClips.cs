namespace Quibblix.Levels.L058;

static class RaisedGunClips
{
    /// <summary>The ground the bandit stands on, and the top of the barrel the boy stands on.</summary>
    public const float Ground = -425, BarrelTop = Ground + 136;

    public static readonly Vector2 Bandit = new(-185, Ground), Boy = new(208, BarrelTop), Barrel = new(208, Ground);

    /// <summary>Where the gun aims on the boy, above his feet.</summary>
    public const float Chest = 150;

    public static Person Outlaw { get; } = Cast.Thief with
    {
        Hat = Hat.Straw,
        HatColor = "#9A5F30",
        Whiskers = Whiskers.Moustache,
        Accessory = Accessory.Scarf,
        Accent = Tones.Red,
        Outfit = Outfit.Trousers,
        Top = "#B9783F",
        Bottom = Tones.Charcoal,
        Shoes = "#6B4C3B",
        Face = Face.Sly,
    };

    static Person Kid => Cast.Boy with { Hat = Hat.Cap, HatColor = Tones.Blue, Top = Tones.Yellow };

    static readonly Stance HandsUp = Stance.Rest.Arms(140, -30).Wear(Face.Afraid);
    static readonly Stance OnHip = Stance.Rest.LeftArm(30, -100);

    /// <summary>His free hand on his hip, he keeps the boy covered.</summary>
    public static Motion Covering { get; } = Moves.Breathing(OnHip);

    /// <summary>Just before the shot he leans in and squints along the barrel.</summary>
    public static Motion Squinting { get; } = Moves.Breathing(OnHip.Lean(6).Head(6).Wear(Face.Angry));

    /// <summary>Up on the barrel with his hands up, he shakes.</summary>
    public static Clip Trembling { get; } = new(() => Kid.Named("boy"), Act.Loop(0.24f, HandsUp.Lean(2), HandsUp.Lean(-2).Lift(2)));

    /// <summary>The shot: he shakes, is knocked back by the toy bullets, and sits down on the barrel seeing stars.</summary>
    public static Clip Struck { get; } = new(
        () => Group(Kid.Named("boy"), Effects.Stars.Named("stars").At(0, 350).Scaled(0.9f)),
        Motion.Lasting(2)
            .Play("boy", Act.Loop(0.24f, HandsUp.Lean(2), HandsUp.Lean(-2).Lift(2)), to: 1.05)
            .Play("boy", Act.Once((0, HandsUp), (0.12f, Stance.Rest.Arms(120, 40).Lean(-16).Wear(Face.Surprised)),
                (0.4f, Stance.Rest.Sink(70).Arms(40, 30).LeftLeg(70, 10).RightLeg(80, 20).Wear(Face.Dizzy))), from: 1.05)
            .Swing("boy/head", 7, 0.6, from: 1.4)
            .Effect("stars", Effects.Stars, 1.3));

    /// <summary>The shots go up into the sky: he opens his eyes, sighs, and laughs at the bandit.</summary>
    public static Clip Saved { get; } = new(
        () => Group(Kid.Named("boy"), Effects.Sweat.Named("phew").At(-40, 300)),
        Motion.Lasting(3.2)
            .Play("boy", Act.Once((0, HandsUp.Wear(Face.Surprised)), (0.5f, HandsUp.Head(-10).Wear(Face.Surprised)),
                (0.9f, Stance.Rest.Arms(20, 10).Crouch(10).Wear(Face.Happy))), to: 1.3)
            .Effect("phew", Effects.Sweat, 0.9, 1.8)
            .Play("boy", Moves.Cheer, from: 1.3));

    /// <summary>The bandit with his pistol raised over his head, dazed by his own bullets.</summary>
    public static Node Foiled() => Outlaw.Named("bandit").HoldingPistol().Wearing(Face.Dizzy)
        .Also(bandit => new AimingLine(bandit["armRight"], bandit["muzzle"]).PointAlong(new(0.15f, 1)));

    /// <summary>When the bandit's toy bullets come down again, and on whom.</summary>
    public const double Bonk = 1.4;

    /// <summary>The three toy bullets fall back out of the sky onto the bandit's hat, one after the other, and he sees stars.</summary>
    public static Clip Comeuppance { get; } = new(
        () => Group(Falling("one", -14), Falling("two", 10), Falling("three", -2), Effects.Stars.Named("stars").At(0, 470)),
        Motion.Lasting(3)
            .Drop("one", Bonk, -70).Drop("two", Bonk + 0.15, 60).Drop("three", Bonk + 0.3, -20)
            .Effect("stars", Effects.Stars, Bonk));

    static Node Falling(string name, float x) => Prop("bullet").Named(name).At(x, 900).Scaled(1.6f).Turned(180).Hidden();

    static Motion Drop(this Motion motion, string bullet, double at, float bounce) => motion
        .Show(bullet, at - 0.45, at + 0.9)
        .MoveY(bullet, (at - 0.45, 0), (at, -440, Ease.In))
        .Leap(bullet, at, at + 0.6, height: 60, x: bounce, y: -360).Spin(bullet, 300, at, at + 0.6)
        .CueSound(at, Sounds.Bonk, 0.8f, channel: 3);

    /// <summary>The clock's hand goes once round between the shots.</summary>
    public static StateMachine Countdown(double seconds) => new StateMachine()
        .State("still", Motion.Loop(1)).State("running", Motion.Lasting(seconds).Turn("", (0, 0), (seconds, -360, Ease.Linear)))
        .Link("still", "running", clock => clock.Number("Anim") == 1).Link("running", "still", clock => clock.Number("Anim") == 0);

    /// <summary>The bandit's moods: covering the boy, or about to shoot.</summary>
    public static StateMachine Shooting() => new StateMachine()
        .State("covering", Covering).State("firing", Squinting)
        .Link("covering", "firing", gun => gun.Number("Anim") == 1).Link("firing", "covering", gun => gun.Number("Anim") == 0);
}
