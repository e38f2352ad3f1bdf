namespace Quibblix.Levels.L112;

static class SheepShampooClips
{
    public const float Size = 1.45f;

    /// <summary>Where the sheep stands, and the middle of its wool, which is where it is rubbed.</summary>
    public static readonly Vector2 Feet = new(-40, -335), Wool = new(-52, -164);

    static readonly (string, string)[] Washed = [("#E9DFC9", "#FFFFFF"), ("#CFC2A6", "#E3ECF4")];

    static readonly string[] Dirt = ["body/mud", "body/head/muddyFace", "legBackNear/mudBack", "legFrontNear/mudFront"];

    static readonly Motion Stinking = Motion.Loop(2.4).Play("sheep", AnimalMoves.Sad)
        .MoveY("smell", (0, 0), (2.4, 40, Ease.Linear)).Fade("smell", (0, 0), (0.6, 1), (1.8, 1), (2.4, 0));

    /// <summary>A muddy sheep, sorry for itself, with a whiff rising off it.</summary>
    public static Clip Dirty { get; } = new(() => Group(Sheep(), Smell()), Stinking);

    /// <summary>The same sheep with shampoo on its back: curious now, and the whiff is still there.</summary>
    public static Clip Soaped { get; } = new(() => Group(Sheep().Also(Soap), Smell()), Motion.Loop(2.4)
        .Play("sheep", AnimalMoves.Idle).Switch("sheep/body/head/eyes", (0, "eyesWide"), (1.6, "eyesOpen"))
        .Pulse("sheep/body/foam", 0.04, 1.2)
        .MoveY("smell", (0, 0), (2.4, 40, Ease.Linear)).Fade("smell", (0, 0), (0.6, 0.6), (1.8, 0.6), (2.4, 0)));

    /// <summary>
    /// The lathered sheep shakes itself like a dog: the foam flies, and out of the puff steps a snow-white sheep with a bow, who
    /// bounces for joy among the sparkles.
    /// </summary>
    public static Clip Beautiful { get; } = new(
        () => Group(Sheep().Also(Soap), CleanSheep().Invisible(), Effects.Dust.Named("poof").At(-10, 90).Scaled(2.2f),
            Flung("flung1", -90, 200), Flung("flung2", 0, 240), Flung("flung3", 80, 210),
            Effects.Sparkles.Named("shine").At(-10, 170).Scaled(1.6f),
            Effects.Hearts.Named("joy").At(120, 300).Scaled(1.6f)),
        Motion.Lasting(3.6)
            .Play("sheep", AnimalMoves.Idle, to: 0.3)
            .Curve("sheep/body", Trait.Turn, time => time is > 0.3f and < 1.1f ? 9 * MathF.Sin((time - 0.3f) * 40) : 0)
            .Play("", Flying("flung1", -150), 0.5).Play("", Flying("flung2", 30), 0.55).Play("", Flying("flung3", 160), 0.6)
            .Effect("poof", Effects.Dust, 0.9)
            .Hide("sheep", 1.05).Show("clean", 1.05)
            .PopIn("clean/body/head/bow", 1.5, 0.35)
            .Play("clean", AnimalMoves.Happy, 1.3)
            .Leap("clean", 1.6, 1.95, height: 50).Squash("clean", at: 1.95).Leap("clean", 2.3, 2.65, height: 36).Squash("clean", at: 2.65)
            .Effect("shine", Effects.Sparkles, 1.1).Effect("joy", Effects.Hearts, 2)
            .CueSound(0.5, Sounds.Splash, 0.6f, channel: 3).CueSound(0.95, Sounds.Poof, 0.7f, channel: 3)
            .CueSound(1.7, Sounds.Bleat, 0.8f));

    /// <summary>The sheep as the ending leaves it: white, with its bow.</summary>
    public static Node Finished() => AnimalMoves.Happy.Freeze(CleanSheep().At(Feet).Scaled(Size), 0.3);

    // Foam shaken off the wool, flying out to one side and falling away.
    static Node Flung(string name, float x, float y) => Prop("lather").Named(name).At(x, y).Scaled(1.3f).Invisible();

    static Motion Flying(string foam, float across) => Motion.Lasting(0.9).Show(foam, 0, 0.9)
        .Leap(foam, 0, 0.9, height: 120, x: across, y: -160).Fade(foam, (0.6, 1), (0.9, 0));

    static void Soap(Node sheep)
    {
        sheep["body/foam"].Visible = true;
        sheep["body/mud"].Alpha = 0.6f;
    }

    static Node Sheep() => new Animal(Art.Rig("sheep")).Named("sheep");

    static Node CleanSheep() => new Animal(Art.Recoloured("sheep", Washed)).Named("clean").Also(sheep =>
    {
        foreach (var dirt in Dirt)
            sheep[dirt].Visible = false;
        sheep["body/head/bow"].Visible = true;
    });

    static Node Smell() => Group(Prop("L057BoneForDog/Art/smell").Named("whiff").At(-60, 0).Scaled(1.2f)).Named("smell").At(-30, 205);
}
