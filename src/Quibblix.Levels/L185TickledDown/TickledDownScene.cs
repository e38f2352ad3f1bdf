using static Quibblix.Levels.L185.TickledDownClips;

namespace Quibblix.Levels.L185;

/// <summary>The man is too scared to climb down the tree: tickle him with the feather, and he laughs his way down the rope.</summary>
[Level(185)]
sealed class TickledDownScene : LevelScene
{
    static readonly Vector2 Tree = new(-60, -430), Feather = new(0, -418), Ladder = new(-248, -424),
        Tummy = Seat + new Vector2(6, 150);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var ladder = new GameItemReload185();
        var rope = Prop("hanging-rope").Named("hangingRope").At(RopeTop).Scaled(RopeSize);
        var coil = RopeCoil().Untouchable();
        var loose = Prop("L181DeepPit/Art/rope-coil").Named("looseRope").Scaled(0.6f);
        var tummy = Zone("tummy", 140, 170).At(Tummy).With(new Collision185(), out var body);
        var tip = Spot("TouchObject", 0, 0);
        var feather = new GameItem185 { TouchObject = tip, body = body };
        return Root(Scenery.Meadow(Look.Evening),
                BigTree().Named("tree").Reacting(Reactions.Shudder(3), Sounds.Rustle),
                Bird().Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Birdsong),
                rope, coil,
                Video(Scared, out var scared).Named("man"),
                WaitingVideo(RopeGone, out var ropeGone).Named("manWithoutRope").Untouchable(),
                WaitingVideo(TickledDown, out var answer).Named("answer"),
                tummy,
                Zone("rope", 80, 300).At(RopeTop.X, -230).Holding(loose).With(new RopeDrag185 { picture = loose, ladder = ladder }).As(out var ropeEnd),
                Group("ladder", LadderPicture()).At(Ladder).With(ladder),
                Group("feather", FeatherPicture(), tip).At(Feather).With(feather))
            .With(new Level185Ctrl
            {
                CharacterQus = scared,
                CharacterAns = answer,
                guywithoutRope = ropeGone,
                RopeDisableAns1 = rope,
                RopeDisableAns2 = coil,
                ropeDrag = ropeEnd,
                QusSound = Sounds.Man.UhOh,
                AnsAudio = Sounds.Man.Laugh,
                feather = feather,
            });
    }

    public override Node Solved() => Root(Scenery.Meadow(Look.Evening), BigTree(), Bird(), TickledDown.Still(4.6),
        LadderPicture().At(Ladder), FeatherPicture().At(Feather));

    // What is carried is a group round its picture, so that its reactions move the picture and never the place it comes back to.
    static Node LadderPicture() => Prop("L172DrowningBoy/Art/ladder").Named("picture").Turned(90).Scaled(0.72f);

    static Node FeatherPicture() => Prop("tickle-feather").Named("picture").Scaled(0.9f);

    static Node BigTree() => Prop("big-tree").At(Tree).Scaled(1.05f);

    // A little bird on the crown watches the fuss.
    static Node Bird() => Cast.Bird.Named("bird").At(-196, 180).Scaled(0.9f);
}
