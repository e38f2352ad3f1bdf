namespace Quibblix.Levels.L145;

static class PiggyBirthdayClips
{
    /// <summary>Where each stands in the farmyard: the pig, the elephant, the cow by the barn, the dry dip and the two presents.</summary>
    public static readonly Vector2 Pig = new(-222, -392), Elephant = new(170, -376), Cow = new(-236, -236), Dip = new(-4, -414),
        Gift = new(-300, -450), Cake = new(290, -452);

    public const float PigSize = 0.86f, ElephantSize = 0.8f, CowSize = 0.74f, DipSize = 0.9f;

    /// <summary>The trunk's root and its bend, and its tip, in the elephant's own picture (x to its front, y up).</summary>
    static readonly Vector2 Root = new(196, 190), Bend = new(197, 90), End = new(197, 12);

    /// <summary>How far the trunk is raised, at most, and when it is high enough to spray over the yard.</summary>
    public const float Raised = 165, HighEnough = 140;

    /// <summary>The share of a raise that the root takes; the rest curls the lower trunk.</summary>
    public const float RootShare = 0.7f, TipShare = 0.55f;

    /// <summary>The trunk's root on the stage, for the elephant standing mirrored, facing the pig.</summary>
    public static Vector2 TrunkRoot => Elephant + new Vector2(-Root.X, Root.Y) * ElephantSize;

    /// <summary>Where the trunk's tip is on the stage when the trunk is raised by so many degrees.</summary>
    public static Vector2 TipAt(float raise)
    {
        // Mirrored, a raise turns the trunk clockwise on the stage: from hanging down, forward towards the pig, then up.
        var upper = Turned(new Vector2(-(Bend.X - Root.X), Bend.Y - Root.Y), -raise * RootShare);
        var lower = Turned(new Vector2(-(End.X - Bend.X), End.Y - Bend.Y), -raise * (RootShare + TipShare));
        return TrunkRoot + (upper + lower) * ElephantSize;
    }

    /// <summary>The raise that points the trunk towards a point of the stage, from 0 (hanging) to <see cref="Raised"/>.</summary>
    public static float RaiseTowards(Vector2 point)
    {
        var towards = point - TrunkRoot;
        var angle = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI;
        var raise = ((-90 - angle) % 360 + 540) % 360 - 180;
        return Math.Clamp(raise, 0, Raised) / (RootShare + TipShare) * 1.1f;
    }

    static Vector2 Turned(Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    public static Node BirthdayPig() => new Animal(Art.Rig("birthday-pig")).Named("pig").Scaled(PigSize);

    public static Node Jumbo() => new Animal(Art.Rig("elephant")).Named("elephant").Scaled(ElephantSize).Mirrored();

    public static Node PartyCow() => Cast.Cow.Named("cow").Scaled(CowSize).HoldingIn("head", Prop("party-hat").At(6, 86).Turned(-8));

    static readonly Stance Glum = Stance.Rest.Head(-8, 4).Turn("earNear", 8).Turn("tail", -20);
    static readonly Stance Sighing = Glum.Head(-12, 6).Choose("eyes", "eyesShut");
    static readonly Stance Amazed = Stance.Rest.Choose("eyes", "eyesWide").Show("mouth").Head(10);
    static readonly Stance Blissful = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth");

    /// <summary>The birthday pig in its party hat, glum among its presents, sighing now and then.</summary>
    public static Clip Moping { get; } = new(() => Group(BirthdayPig()), Motion.Loop(3.6)
        .Play("pig", Act.Loop(3.6f, (0, Glum), (1.6f, Glum), (1.9f, Sighing), (2.6f, Sighing), (3f, Glum))));

    /// <summary>
    /// It looks up at the spray, then leaps into the new puddle and wallows in it, rolling and kicking with joy, splashing mud.
    /// </summary>
    public static Clip Wallowing { get; } = new(() => Group(BirthdayPig(), Effects.Hearts.Named("love").At(150, 300),
            Effects.Splash.Named("splash").At(150, 10)), Motion.Lasting(5)
        .Play("pig", Act.Once((0, Glum), (0.3f, Amazed), (2f, Amazed.Stretch(0.9f))), 0, 2.2)
        .Leap("pig", 2.2, 2.75, height: 90, x: 170, y: -20).Show("pig/figure/body/mud", 2.75)
        .Play("pig", Moves.Breathing(Blissful), 2.2)
        .Play("pig", AnimalMoves.Happy, 2.8).Swing("pig", 10, 0.5, from: 2.8)
        .Effect("splash", Effects.Splash, 2.75).Effect("love", Effects.Hearts, 3));

    /// <summary>The cow chews and flicks an ear, in a party hat of its own.</summary>
    public static Clip Chewing { get; } = new(() => Group(PartyCow()), Motion.Loop(3).Play("cow", AnimalMoves.Idle));

    /// <summary>The cow jumps with surprise at the spray, then laughs with the pig.</summary>
    public static Clip Laughing { get; } = new(() => Group(PartyCow(), Effects.Notes.Named("notes").At(100, 260)), Motion.Lasting(5)
        .Play("cow", AnimalMoves.Startle, 0, 0.8).Play("cow", AnimalMoves.Happy, 2.8).Effect("notes", Effects.Notes, 2.8));

    /// <summary>The elephant lifts its trunk the last bit and blows a fountain over the yard, eyes shut with delight.</summary>
    public static Clip Spraying { get; } = new(() => Group(Jumbo()), Motion.Lasting(5)
        .Turn("elephant/figure/body/head/trunk", (0, HighEnough * RootShare), (0.4, Raised * RootShare, Ease.OutBack))
        .Turn("elephant/figure/body/head/trunk/trunkTip", (0, HighEnough * TipShare), (0.4, Raised * TipShare, Ease.OutBack))
        .Turn("elephant/figure/body/head", (0, 0), (0.4, 6), (3, 6), (3.5, 0))
        .Switch("elephant/figure/body/head/eyes", (0, "eyesOpen"), (0.4, "eyesShut"), (3.2, "eyesSmiling"))
        .Swing("elephant/figure/body/head/earNear", 8, 0.5, from: 0.4));

    /// <summary>The ear flaps at a touch.</summary>
    public static Motion Flapping { get; } = Motion.Lasting(0.8).Swing("figure/body/head/earNear", 14, 0.25, to: 0.8);
}
