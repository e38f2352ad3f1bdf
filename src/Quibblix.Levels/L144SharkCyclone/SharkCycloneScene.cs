using static Quibblix.Levels.L144.SharkCycloneClips;

namespace Quibblix.Levels.L144;

/// <summary>The shark circles the boy: no net will stop it, but a finger stirring the sea round it, round and round, makes a whirl.</summary>
[Level(144)]
sealed class SharkCycloneScene : LevelScene
{
    /// <summary>The middle of the shark's loop, where the whirl rises.</summary>
    static readonly Vector2 Loop = new(70, -120);

    static readonly Vector2 Boy = new(-160, 70), Island = new(-215, 240), Net = new(255, -268), Ball = new(-215, -330);

    /// <summary>The places on the way round the shark that the stirring finger comes into.</summary>
    static readonly Vector2[] Round = [new(190, 0), new(0, 150), new(-190, 0), new(0, -150)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var stirring = Collider.Circle(34);
        stirring.IsTrigger = true;
        Node? netSpot = null;
        var ripple = Prop("stir-ripple").Named("cycloneTouch").Untouchable().Looping(Motion.Loop(0.6).Pulse("", 0.12, 0.6)).With(stirring);
        return Root(Scenery.Of("open-sea"),
                Video(Treading, out var boy).At(Boy),
                WaitingVideo(Escaping, out var escape).At(Boy),
                WaitingVideo(Attacked, out var attack).At(Boy),
                Video(Circling, out var shark).At(Loop),
                WaitingVideo(TearingNet, out var tearing).At(Loop),
                WaitingVideo(Whirled, out var whirled).At(Loop),
                Gull.Named("gull").At(150, 205).Scaled(0.8f).Looping(Gliding).As(out var gull)
                    .OnPress(() => Nudge(gull, AnimalMoves.Startle, Sounds.Gull)),
                Prop("waterspout").Named("cyclone").At(Loop.X, Loop.Y + 16).Scaled(0.72f).Untouchable().Looping(Spouting).As(out var spout),
                Spot("shark water", Loop.X, Loop.Y).Sized(330, 170).Trigger(330, 170).Watching(() => netSpot, out var netOverShark),
                Group("round the shark", Round.Select((at, i) => Spot($"stir {i + 1}", at.X, at.Y).Sized(130, 130).Trigger(130, 130)))
                    .At(Loop).As(out var round),
                Zone("sea", 720, 640).At(0, -60).With(new GameItem144
                {
                    ripple = ripple,
                    stirring = stirring,
                    Poked = at => Poke(at, boy, shark),
                }, out var cyclone).Holding(ripple),
                Zone("jetty", 220, 100).At(250, -340).As(out var jetty),
                Props.Ball().Named("beach ball").At(Ball).Looping(Motion.Loop(2.2).Bob("", 6, 2.2).Swing("", 6, 2.2)).Draggable().As(out var ball)
                    .OnPress(() => Nudge(ball, Reactions.Bounce, Sounds.Boing)),
                Group("fishing net", Prop("fishing-net").Named("net"), Spot("Net", 0, 0).Sized(120, 100).Trigger(120, 100).As(out netSpot))
                    .At(Net).With(new GameItemNet144()).As(out var netItem).OnPress(() => Nudge(netItem["net"], Reactions.Wobble, Sounds.Rustle)),
                Zone("Blocker", 720, 1280).Blocking().Hidden().As(out var blocker))
            .With(new Level144Ctrl
            {
                ManIdle = boy,
                ManEscape = escape,
                ManAttacked = attack,
                ManPos = Island,
                Shark = shark,
                Sharkwithnet = tearing,
                SharkDeath = whirled,
                Cyclone = spout,
                net = netItem["net"],
                ball = ball,
                Blocker = blocker,
                cyclone = cyclone,
                WaterSnd = Sounds.Sea,
                CharQus = Sounds.Child.Call,
                SharkIdle = Sounds.Gust,
                SharkNet = Sounds.Chomp,
                SharkAttack = Sounds.Chomp,
                SharkWater = netOverShark,
            }, out var level)
            .Also(_ =>
            {
                // The jetty is drawn in the sea; a knock on it creaks and rocks the net that lies on it.
                jetty.Reacting(Reactions.Wobble, Sounds.Creak, () => netItem["net"]);

                // Each time the ripple of the stirring finger comes into a place round the shark, the whirl grows.
                foreach (var place in round.Children)
                    place.OnContact(other =>
                    {
                        if (other == ripple)
                            level.Stirred();
                    });
            });
    }

    public override Node Solved() => Root(Scenery.Of("open-sea"),
        Prop("waterspout").At(Loop.X, Loop.Y + 16).Scaled(0.72f), Whirled.Still(1.05).At(Loop), Escaping.Still(1.6).At(Boy),
        Props.Ball().At(Ball), Prop("fishing-net").At(Net));

    // A tap on the water reaches the boy or the shark beneath it: each answers in its own way, and the water shows a cross.
    static void Poke(Vector2 at, AlphaVideoPlayer boy, AlphaVideoPlayer shark)
    {
        if (shark.Shown && shark.Figure("shark").StageBounds.Contains(at))
            Nudge(shark.Figure("shark"), Snapping, Sounds.Chomp);
        else if (boy.Shown && boy.Figure("bather").StageBounds.Contains(at))
            Nudge(boy.Figure("bather"), Waving, Sounds.Child.Call);
    }

    /// <summary>A sea bird: white, with grey wings and a yellow bill.</summary>
    static readonly Animal Gull = new(Art.Recoloured("cast-bird", [("#45B0F0", "#F4F6FA"), ("#2C86C7", "#A9B3C6"), ("#FFE9A8", "#FFFFFF")]));

    /// <summary>A gull drifts to and fro over the sea, flapping now and then.</summary>
    static readonly Motion Gliding = Motion.Loop(8).Play("", AnimalMoves.Flap).MoveX("", (0, -60), (4, 60), (8, -60)).Bob("", 14, 2.5)
        .ScaleX("", (3.7, 1), (4.3, -1), (7.7, -1), (8, 1));

    static void Nudge(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
