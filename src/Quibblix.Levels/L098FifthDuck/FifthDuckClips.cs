namespace Quibblix.Levels.L098;

static class FifthDuckClips
{
    /// <summary>The little house on its stilts at the far left of the pond: where its platform is, in the landscape's units.</summary>
    public static readonly Vector2 House = new(-590, -175);

    /// <summary>How far its platform stands above the water.</summary>
    public const float Stilts = 110;

    const float DuckInDoor = 0.55f;

    /// <summary>Its duck, asleep behind the door in a nightcap.</summary>
    static Animal Sleeper => new(Art.Rig("pond-duck"));

    static readonly Stance Asleep = Stance.Rest.Choose("eyes", "eyesShut").Show("nightcap").Head(-10).Turn("head", -8);
    static readonly Stance Awake = Stance.Rest.Choose("eyes", "eyesWide").Show("mouth").Head(12);

    /// <summary>
    /// A knock wakes her: the door swings open on the fifth duck, asleep in her nightcap. She starts, loses the cap, waddles out and
    /// jumps into the pond to join the others.
    /// </summary>
    public static Clip Answer { get; } = new(HouseWithDuck, Motion.Lasting(5)
        .ScaleX("door", (0.15, 1), (0.55, 0.1, Ease.Out))
        .CueSound(0.15, Sounds.DoorOpen, 0.8f)
        .Play("duck", Act.Once((0, Asleep), (0.7f, Asleep.Head(-14)), (1.1f, Awake.Lift(16)), (1.4f, Awake), (1.8f, Stance.Rest)), to: 1.9)
        .Effect("zzz", Effects.Zzz, 0.3, 1.1)
        .Effect("alarm", Effects.Exclamation, 1.1, 1.9)
        .Move("duck/nightcap", (1.1, 0, 0), (1.6, -40, 90, Ease.Out)).Turn("duck/nightcap", (1.1, 0), (1.6, 70)).Fade("duck/nightcap", (1.4, 1), (1.7, 0))
        .Play("duck", AnimalMoves.Walk, 1.9, 2.8)
        .MoveX("duck", (1.9, 0), (2.8, 70, Ease.Linear)).Scale("duck", (1.9, 1), (2.8, 1.25, Ease.Smooth))
        .Leap("duck", 2.85, 3.25, height: 70, x: 70, y: -Stilts / DuckInDoor + 24)
        .Hide("duck/waves", 0, 3.25).Hide("duck/shadow", 0, 3.25)
        .Effect("splash", Effects.Splash, 3.25, 4.2)
        .Play("duck", AnimalMoves.Happy, from: 3.35).Effect("love", Effects.Hearts, 3.6));

    /// <summary>A paddling duck that bobs and looks about.</summary>
    public static Motion Paddling { get; } = Motion.Loop(2.8).Play("", AnimalMoves.Idle)
        .Play("", Act.Loop(2.8f, (0, Stance.Rest), (0.9f, Stance.Rest.Head(-8).Lift(3)), (1.8f, Stance.Rest.Head(6).Turn("tail", 16))));

    /// <summary>A touched duck quacks and flaps.</summary>
    public static Motion Quacking { get; } = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Show("mouth").Turn("wingNear", 40).Head(-10)),
        (0.35f, Stance.Rest.Show("mouth").Turn("wingNear", -10)), (0.6f, Stance.Rest));

    /// <summary>A knock: the house shakes on its stilts.</summary>
    public static Motion Knocked { get; } = Reactions.Shudder(3, period: 0.08, seconds: 0.3);

    /// <summary>
    /// A frog on the bank: it sits a while, then hops along it. The cues tell its script when a hop begins and when it lands.
    /// </summary>
    public static Motion Hopping(Action jumps, Action lands) => Motion.Loop(2.6)
        .Leap("", 1.9, 2.4, height: 46).Squash("", at: 2.4, share: 0.12, seconds: 0.2)
        .Turn("legBackNear", (1.9, 0), (2.05, 40), (2.4, 0)).Turn("legBackFar", (1.9, 0), (2.05, 40), (2.4, 0))
        .Cue(1.9, jumps).Cue(2.4, lands);

    /// <summary>A touched frog croaks.</summary>
    public static Motion Croaking { get; } = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Show("mouth").Scale("body", 1.08f, 0.94f)),
        (0.5f, Stance.Rest.Show("mouth")), (0.7f, Stance.Rest));

    /// <summary>The boat, rocking on the water.</summary>
    public static Motion Rocking { get; } = Motion.Loop(3).Swing("", 2.5, 3).Bob("", 4, 1.5).Swing("oar", 4, 3, phase: 0.5);

    /// <summary>The house and its sleeping duck, for the answer.</summary>
    static Node HouseWithDuck()
    {
        var house = Prop("duck-house").Named("house").At(House);
        var duck = Sleeper.Named("duck").At(0, 0).Scaled(DuckInDoor).Mirrored().Also(SleepIn);
        house.Add(duck);
        duck.SiblingIndex = house["door"].SiblingIndex;
        return Group(house,
            Effects.Zzz.Named("zzz").At(House.X + 40, House.Y + 110).Invisible(),
            Effects.Exclamation.Named("alarm").At(House.X - 10, House.Y + 130).Invisible(),
            Effects.Splash.Named("splash").At(House.X + 120, House.Y - Stilts + 10).Scaled(1.2f).Invisible(),
            Effects.Hearts.Named("love").At(House.X + 140, House.Y + 30).Invisible());
    }

    static void SleepIn(Node duck) => duck["nightcap"].Visible = true;
}
