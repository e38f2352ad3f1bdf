namespace Quibblix.Levels.L026;

/// <summary>Two buttons roll a ball down a course. Bumpers forgive much: it is lost only by going too fast.</summary>
[Level(26)]
sealed class BallCourseScene : LevelScene
{
    const float Ground = -335;

    static readonly Vector2 BoyPlace = new(-266, Ground - 60), Hoop = new(-120, -185), RightButton = new(270, -398);

    /// <summary>His picture stands a little to the right of his place, to be clear of the screen's edge.</summary>
    static readonly Vector2 BoyPicture = BoyPlace + new Vector2(14, 0);

    static readonly Clip Watching = new(Boy, Moves.Breathing(Stance.Rest.Head(-8).Look(5, 5)));

    static readonly Clip Cheering = new(() => Group(Boy(), Effects.Confetti.Named("confetti").At(170, 240)),
        Motion.Lasting(4).Play("boy", Moves.Cheer).Effect("confetti", Effects.Confetti, 0.1));

    static readonly Motion Flapping = Motion.Loop(2.4)
        .Swing("flag", 7, 1.2).ScaleX("flag", (0, 1), (0.6, 0.9), (1.2, 1), (1.8, 0.94), (2.4, 1));

    // A knock on the frame runs up to its flag, which flutters.
    static readonly Motion Waved = Motion.Lasting(0.7).Swing("", 14, 0.18, to: 0.7);

    static readonly Motion Knocked = Reactions.Shudder(4, period: 0.08, seconds: 0.3);
    static readonly Motion Squeezed = Motion.Lasting(0.4).Squash("", at: 0, share: 0.16, seconds: 0.4);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.Meadow(),
            Course(out var slider, out var top),
            Spot("floor", 0, Ground - 50).Solid(2000, 100).As(out var floor),
            Spot("wall", -380, 0).Solid(40, 1400), Spot("wall", 420, 0).Solid(40, 1400),
            Spot("Boy", BoyPlace.X, Ground).With(Collider.Edge(new(50, 0), new(50, 200)), out var shins),
            Prop("basketball").Named("ball").At(-250, 295)
                .With(Collider.Circle(40), out var round).With(new Body { Mass = 2.5f, Drag = 1.5f, SpinDrag = 1.5f }, out var body)
                .Also(ball => ball.Reacting(Squeezed, Sounds.Bounce, () => ball["skin"], 0.5f)),
            Prop("hoop-net").At(Hoop).As(out var net),
            Effects.Sparkles.Playing().At(Hoop.X, Hoop.Y - 40).Scaled(1.6f).Hidden().As(out var scored),
            Spot("Target", Hoop.X, Hoop.Y - 50).Trigger(70, 20).As(out var target),
            Video(Watching, out var watching).At(BoyPicture).Reacting(Moves.Nod, Sounds.Child.Hum, () => watching.Figure()),
            WaitingVideo(Cheering, out var cheering).At(BoyPicture),
            Prop("push-arrow").Named("push-cue").Scaled(0.6f).Faded(0.85f).Untouchable().Hidden().As(out var pushCue),
            Arrow("left", Direction.Left).At(RightButton.X - 160, RightButton.Y),
            Arrow("right", Direction.Right).At(RightButton),
            TutorialHand.Tapping(RightButton.X, RightButton.Y));
        (round.Bounce, round.Friction, shins.Enabled) = (0.25f, 1, false);
        body.Node.Attach(new Ball
        {
            body = body,
            target = target,
            boy = shins.Node,
            floor = floor,
            quietPlatform = top,
            ledges = [top, slider.Node, root["plank-low"]],
        });

        // The parts of the course answer a tap with a small motion of a part that carries no collider, so that the ball is not
        // disturbed, and change nothing.
        net.Reacting(Reactions.Wobble, Sounds.Twang, volume: 0.4f);
        root["hoop-stand"].Reacting(Reactions.Wobble, Sounds.Twang, () => net, 0.4f);
        return root.With(new Level26Ctrl
        {
            ball = body,
            platforms = [slider],
            boyQuestion = watching,
            boyAnswer = cheering,
            shins = shins,
            net = net,
            scored = scored,
            pushCue = pushCue,
        });
    }

    public override Node Solved() => Root(Scenery.Meadow(), Course(out _, out _),
        Prop("basketball").At(Hoop.X, Hoop.Y - 30), Prop("hoop-net").At(Hoop),
        Effects.Sparkles.ToNode().At(Hoop.X, Hoop.Y - 40).Scaled(1.6f), Cheering.Still(0.5).At(BoyPicture));

    static Node Boy() => Cast.Boy.Named("boy").Scaled(0.86f);

    static Node Course(out MovePlatform slider, out Node top) => Group(
        Prop("course-frame").Looping(Flapping).Also(frame => frame.Reacting(Waved, Sounds.Clang, () => frame["flag"], 0.3f)),
        Plank("plank-top", 330, bumperX: -154).Named("platformTop").At(-185, 240).As(out top),
        Plank("plank-sliding", 200, bumperX: 89).At(60, 110)
            .With(new MovePlatform { direction = Direction.Right, speed = 60, leftEnd = 60, rightEnd = 250 }, out slider),
        Plank("plank-low", 200).At(65, -45),
        Prop("hoop-stand").At(Hoop)
            .With(Collider.Edge(new(-84, 120), new(-84, 0), new(-52, -70)), Collider.Edge(new(84, 0), new(52, -70))));

    static Node Plank(string picture, float width, float? bumperX = null)
    {
        var plank = Prop(picture).Solid(width, 30);
        plank.Reacting(Knocked, Sounds.Knock, () => plank["board"], 0.4f);
        if (bumperX is { } x)
            plank.Attach(Collider.Box(22, 66)).Centre = new(x, 33);
        return plank;
    }

    // Each button is the ball's own colour and shows the ball going its way, so that it is not taken for a handle of the purple
    // plank, which slides by itself.
    static Node Arrow(string name, Direction type)
    {
        var side = type == Direction.Left ? -1 : 1;
        return Widgets.PushButton(name, 140, 104, Palette.Orange, null,
                Prop("basketball").Named("ball-sign").Scaled(0.42f).At(-32 * side, 0), Prop("push-arrow").Scaled(0.78f * side, 0.78f).At(20 * side, 0))
            .With(new DirectionButton(type));
    }
}
