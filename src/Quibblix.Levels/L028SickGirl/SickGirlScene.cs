namespace Quibblix.Levels.L028;

/// <summary>No remedy helps the sick girl; stroking her forehead does.</summary>
[Level(28)]
sealed class SickGirlScene : LevelScene
{
    const float TrayY = -385;

    static readonly Person Patient = Cast.Girl with { Outfit = Outfit.Pyjamas, Top = Tones.Pink, Bottom = Tones.Pink };

    static readonly Clip Feverish = new(
        () => Group(Girl().HoldingIn("head", Prop("thermometer").At(12, 22).Turned(-14), Effects.Sweat.Playing().At(60, 96).Scaled(0.7f))),
        Motion.Loop(2.4).Play("girl", Moves.Sulk).Sway("girl", 2, 0.12, from: 0.2, to: 1));

    static readonly Clip Recovering = new(
        () => Group(Girl().HoldingIn("head", Prop("thermometer").At(12, 22).Turned(-14)),
            Effects.Hearts.Named("left").At(-215, 80).Scaled(1.4f), Effects.Hearts.Named("right").At(215, 80).Scaled(1.4f)),
        Motion.Lasting(3)
            .Play("girl", Moves.Sulk, to: 0.2).Face("girl", Face.Surprised, 0.2).Face("girl", Face.Happy, 0.7).Squash("girl", 0.7, 0.08)
            .Leap("thermometer", 0.3, 0.9, height: 90, x: 190, y: -60).Spin("thermometer", -540, 0.3, 0.9).PopOut("thermometer", 0.75)
            .Play("girl", Act.Loop(0.7f,
                Stance.Rest.Arms(100, 20).Wear(Face.Laughing), Stance.Rest.Arms(118, 30).Head(5).Wear(Face.Laughing)), 1)
            .Effect("left", Effects.Hearts, 0.9).Effect("right", Effects.Hearts, 1.2));

    public override bool OneFinger => true;

    public override Node Build()
    {
        var marker = Widgets.Hand().Named("mousePointer").At(0, -100).Untouchable().Invisible().With(Collider.Circle(6));
        return Root(Room(),
                Video(Feverish, out var sick), WaitingVideo(Recovering, out var happy), Quilt(),
                Spot("forehead", 5, 85).Trigger(130, 80).Also(zone => zone.Get<Collider>().Meets = other => other.Node == marker)
                    .With(new Level28ColliderCheck()),
                Spot("shake", -110, -200).Trigger(10, 400),
                Prop("syrup").At(-165, TrayY).Trigger(80, 140).With(new Level28Syrup(), out var syrup),
                Prop("hot-tea").At(0, TrayY).Looping(Motion.Loop(2).Sway("steam", 4, 2)).With(new Level28objs(), out var tea),
                Prop("pills").At(165, TrayY).With(new Level28objs(), out var pills),
                marker)
            .With(new Level28Ctrl { mousePointer = marker, SickKidF = sick, HappyKidF = happy, decoys = [syrup, tea, pills] });
    }

    public override Node Solved() => Root(Room(), Recovering.Still(), Quilt());

    static Node Room() => Group(Scenery.Bedroom(), Prop("headboard").At(0, -20));

    static Node Girl() => Patient.Named("girl").At(0, -375).Scaled(1.6f);

    static Node Quilt() => Prop("quilt").At(0, -305);
}
