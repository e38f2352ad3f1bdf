namespace Quibblix.Levels.L124;

static class TiplessArrowClips
{
    public const float HunterSize = 0.95f, TigerSize = 1.25f;

    /// <summary>The states of the blunt arrow bouncing off, and of the star of the hit.</summary>
    public const string Bouncing = "ArrowFailAnimation", Splashing = "BloodSplash";

    /// <summary>From an arrow's middle to its nock, and to its blunt end, where the tip goes.</summary>
    public const float Nock = -114, End = 100;

    public static readonly Vector2 Hunter = new(-228, -400), Prowler = new(188, -372);

    /// <summary>Where the arrow's point goes into the tiger's chest, in the tiger's own units.</summary>
    static readonly Vector2 Chest = new(58, 52);

    static Person Explorer { get; } = Cast.Man with
    {
        Hat = Hat.Helmet,
        HatColor = "#E2CD96",
        Top = "#C9B27A",
        Outfit = Outfit.Shorts,
        Bottom = "#8A6F45",
        Whiskers = Whiskers.Moustache,
        Accessory = Accessory.Scarf,
        Accent = Tones.Red,
        Shoes = "#6B4C3B",
        Face = Face.Afraid,
    };

    static readonly Stance Nervous = Stance.Rest.Crouch(5).Lean(-4).Head(4).Look(-6).Wear(Face.Afraid);

    /// <summary>The bow arm out and down at the tiger, the other hand drawn back to the chest.</summary>
    static readonly Stance Drawing = Stance.Rest.RightArm(70, 4).LeftArm(-58, -112).Lean(-4).Head(-3).Look(8).Wear(Face.Angry);

    static readonly Stance Loosed = Stance.Rest.RightArm(74, 0).LeftArm(36, 30).Lean(-8).Head(-6).Look(8).Wear(Face.Surprised);

    /// <summary>Out cold: flat on the ground with its legs splayed and its chin in the dust.</summary>
    static readonly Stance Sprawled = Stance.Rest.Turn("legFrontNear", 74).Turn("legFrontFar", 60).Turn("legBackNear", -74)
        .Turn("legBackFar", -60).Lift(-38).Turn("head", -14).Turn("tail", -40).Turn("earNear", -20).Turn("earFar", -20);

    /// <summary>He holds his bow and no arrow, and shakes at the sight of the tiger.</summary>
    public static Clip Trembling { get; } = new(() => Group(Archer(Nervous), Effects.Sweat.Named("sweat").At(-40, 390)),
        Motion.Loop(2.4).Play("hunter", Moves.Breathing(Nervous)).Sway("hunter/figure", 1.5, 0.16).Effect("sweat", Effects.Sweat)
            .Switch("hunter/string", (0, "loose")));

    /// <summary>The arrow on the string, drawn back: he glares at the tiger along it.</summary>
    public static Clip Aiming { get; } = new(() => Group(Archer(Drawing)), Motion.Loop(3)
        .Play("hunter", Moves.Breathing(Drawing)).Switch("hunter/string", (0, "")));

    /// <summary>He strains a moment, and lets go: the string snaps straight and his hand flies back.</summary>
    public static Clip Shooting { get; } = new(() => Group(Archer(Drawing)), Motion.Lasting(2)
        .Play("hunter", Act.Once((0, Drawing.Wear(Face.Straining)), (0.78f, Drawing.Wear(Face.Straining)), (0.86f, Loosed),
            (1.3f, Loosed.Towards(Stance.Rest, 0.3f)), (2f, Loosed.Towards(Stance.Rest, 0.4f).Wear(Face.Thinking))))
        .Switch("hunter/string", (0, ""), (0.8, "loose"))
        .Swing("hunter/string", 3, 0.08, from: 0.8, to: 1.3)
        .CueSound(0.8, Sounds.Twang, 0.8f, channel: 3));

    /// <summary>The tiger is down: he throws up his arms, bow and all, and laughs.</summary>
    public static Clip Cheering { get; } = new(() => Group(Archer(Stance.Rest)), Motion.Lasting(3)
        .Play("hunter", Moves.Jump, 0, 0.8).Play("hunter", Moves.Cheer, 0.8).Face("hunter", Face.Laughing, 0)
        .Switch("hunter/string", (0, "loose")));

    /// <summary>The arrow on the string while he aims, from his feet: its middle and the way it points.</summary>
    public static (Vector2 Middle, Vector2 Along) OnString
    {
        get
        {
            var still = Aiming.Still(0);
            var (nock, grip) = (still["holdLeft"].StagePosition, still["holdRight"].StagePosition);
            var along = Vector2.Normalize(grip - nock);
            return (nock - along * Nock, along);
        }
    }

    /// <summary>The bowstring's ends as he aims, from his feet.</summary>
    public static (Vector2 Top, Vector2 Bottom) StringEnds
    {
        get
        {
            var still = Aiming.Still(0);
            return (still["tipTop"].StagePosition, still["tipBottom"].StagePosition);
        }
    }

    /// <summary>Where the flying arrow's middle ends, in the tiger's chest, from the tiger's feet.</summary>
    public static Vector2 Landing => KeelingOver.Still(0)["stuck"].StagePosition;

    /// <summary>The tiger paces its spot with a twitching tail, and now and then bares its teeth.</summary>
    public static Clip Prowling { get; } = new(() => Group(Tiger()), Motion.Loop(3)
        .Play("tiger", AnimalMoves.Idle, speed: 3.2 / 3).Swing("tiger/tail", 10, 1.5)
        .Show("tiger/mouth", 1.2, 1.9).Turn("tiger/head", (1.1, 0), (1.3, 6), (1.8, 6), (2, 0)));

    /// <summary>A poke: it snarls, its ears back.</summary>
    public static Motion Snarling { get; } = Motion.Lasting(0.8).Show("mouth", 0, 0.7)
        .Turn("head", (0, 0), (0.15, 10), (0.6, 10), (0.8, 0)).Turn("earNear", (0, 0), (0.15, -20), (0.6, -20), (0.8, 0));

    /// <summary>The blunt arrow bonks it on the nose: it blinks, laughs at the hunter, and crouches to spring.</summary>
    public static Clip Laughing { get; } = new(() => Group(Tiger()), Motion.Lasting(3.6)
        .Play("tiger", AnimalMoves.Startle, 0, 0.7)
        .Switch("tiger/eyes", (0, "eyesShut"), (0.35, "eyesOpen"), (0.8, "eyesSmiling"), (2.3, "eyesOpen"))
        .Show("tiger/mouth", 0.8, 3.6)
        .Play("tiger", Act.Loop(0.3f, Stance.Rest.Turn("head", 8).Lift(4), Stance.Rest.Turn("head", 2)), 0.8, 2.2)
        .Play("tiger", Moves.Breathing(Stance.Rest.Lift(-10).Turn("head", -10).Turn("tail", 30)), 2.2)
        .CueSound(0.05, Sounds.Bonk, 0.8f, channel: 3).CueSound(0.8, Sounds.Growl, 0.8f, channel: 3)
        .CueSound(2.4, Sounds.Roar, 1, channel: 3));

    /// <summary>
    /// The arrow sticks in its chest: it jumps with a yelp, totters with its eyes crossed, and keels over on its side, out cold, with
    /// the arrow still in it.
    /// </summary>
    public static Clip KeelingOver { get; } = new(() => Group(Tiger().Also(tiger => tiger["body"].Add(Stuck())),
            Effects.Stars.Named("stars").At(-40, 160)), Motion.Lasting(3)
        .Play("tiger", AnimalMoves.Startle, 0, 0.7).Show("tiger/mouth", 0, 0.7)
        .Switch("tiger/eyes", (0, "eyesWide"), (0.7, "eyesDizzy"))
        .Sway("tiger", 6, 0.3, from: 0.7, to: 1.3)
        .Play("tiger", Act.Once((0, Stance.Rest), (0.35f, Sprawled.Lift(20)), (0.5f, Sprawled), (0.62f, Sprawled.Lift(6)), (0.75f, Sprawled)),
            from: 1.3)
        .Show("tiger/tongue", 1.9)
        .Effect("stars", Effects.Stars, 1.9)
        .CueSound(0, Sounds.Whimper, 0.8f, channel: 3).CueSound(1.75, Sounds.Thump, 0.8f, channel: 3));

    /// <summary>The arrow bounces back off the tiger and clatters to the ground.</summary>
    public static StateMachine Bounce(float drop) => new StateMachine().State("still", Motion.Loop(1))
        .State(Bouncing, Motion.Lasting(1.2).Leap("", 0, 0.9, height: 120, x: -150, y: -drop).Spin("", 560, 0, 0.9)
            .Squash("", at: 0.9, share: 0.1).CueSound(0.9, Sounds.Clink, 0.6f, channel: 3));

    /// <summary>The star of the hit bursts and fades.</summary>
    public static StateMachine Burst() => new StateMachine().State("still", Motion.Loop(1))
        .State(Splashing, Motion.Lasting(2).PopIn("", 0, 0.2).Spin("", 40, 0, 2).Fade("", (1.4, 1), (2, 0)));

    /// <summary>The tip lands on the arrow's end.</summary>
    public static Motion Fitting { get; } = Motion.Lasting(0.4).PopIn("", 0, 0.3);

    /// <summary>The arrow in the tiger's chest, pointing the way it flew, at the size of the flying one.</summary>
    static Node Stuck()
    {
        var along = OnString.Along;

        // The tiger is mirrored: the way the arrow flies on the screen, seen from inside it.
        var inside = new Vector2(-along.X, along.Y);
        return Group("stuck", Prop("arrow"), Prop("arrow-tip").At(End, 0))
            .At(Chest - inside * (End + 30) / TigerSize).Turned(float.RadiansToDegrees(MathF.Atan2(inside.Y, inside.X)))
            .Scaled(1 / TigerSize);
    }

    static Node Tiger() => new Animal(Art.Rig("tiger")).Named("tiger").Scaled(TigerSize).Mirrored();

    static Node Archer(Stance pose)
    {
        var still = Moves.Breathing(pose).Freeze(Explorer.Named("hunter"), 0);
        var hand = still["holdRight"].StageMatrix;
        var bow = Prop("bow").Turned(-float.RadiansToDegrees(MathF.Atan2(hand.M12, hand.M11)));
        return Explorer.Named("hunter").Scaled(HunterSize).HoldingIn("holdRight", bow);
    }
}
