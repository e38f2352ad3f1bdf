using static Quibblix.Levels.L110.SoldierLifeClips;

namespace Quibblix.Levels.L110;

/// <summary>Water only buys the trapped soldier time: what he needs is the question's own word "life".</summary>
[Level(110)]
sealed class SoldierLifeScene : LevelScene
{
    /// <summary>The middle of the quicksand, and the line under which the soldier is sunk and cannot be seen.</summary>
    static readonly Vector2 Pool = new(-70, -300);

    const float SandLine = -308;

    static readonly Vector2 Feet = new(Pool.X, SandLine - Sunk + 14), Rock = new(210, -405), BottleHome = new(206, -340);

    /// <summary>Where the bottle is held while he drinks: up and to the right of his mouth, so that it pours into it.</summary>
    static readonly Vector2 Pouring = new(Pool.X + 140, Feet.Y + Mouth + 36);

    // Drawn on its own rectangle, whose bottom is the sand's surface.
    static readonly Vector2 Stuck = new(420, 620);

    /// <summary>The question's word that saves him.</summary>
    const string Word = "Life";

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.Desert(),
            Prop("quicksand").At(Pool).Untouchable(),
            Group("stuck",
                    Video(Waiting, out var waiting).Named("soldier video").At(Relative(Feet)),
                    WaitingVideo(Drinking, out var drinking).At(Relative(Feet)),
                    WaitingVideo(Fainting, out var fainting).At(Relative(Feet)),
                    WaitingVideo(Restored, out var restored).At(Relative(Feet)))
                .Sized(Stuck.X, Stuck.Y).At(Pool.X, SandLine + Stuck.Y / 2).Clipping().Untouchable(),
            Prop("quicksand-lip").At(Pool).Untouchable(),
            Zone("soldier", 230, Feet.Y + Height - SandLine).At(Pool.X, (SandLine + Feet.Y + Height) / 2).As(out var soldier),
            Spot("mouth", Pool.X + 20, Feet.Y + Mouth).Trigger(220, 220).As(out var mouth),
            Prop("life-bar").At(Pool.X + 20, 290).With(LifeBar(), out var life).Reacting(Reactions.Shudder(4), Sounds.Heartbeat, volume: 0.5f),
            // A poke at his wish for life: the cloud bobs and the heart in it beats.
            Group("wish", Effects.Thought.Playing().Scaled(0.8f).HoldingIn("content", Prop("empty-heart"))).At(Pool.X + 200, 40)
                .Also(cloud => cloud.Add(Zone("cloud", 180, 150).At(70, 100).Reacting(Reactions.Bounce, Sounds.Love, () => cloud, 0.5f)))
                .As(out var wish),
            Prop("rock").At(Rock).Reacting(Reactions.Shudder(2), Sounds.Knock, volume: 0.5f),
            Group(GameItem110.BottleName, Prop("water-bottle").Named("bottle picture").As(out var picture),
                    Prop("water-stream").Named("water").At(-99, 36).As(out var water))
                .At(BottleHome).Trigger(70, 120).Also(bottle => bottle.Get<Collider>().Centre = new(0, 55)).As(out var bottle),
            Spot("pouring", Pouring.X, Pouring.Y).As(out var pouring),
            OwnQuestion.Of(110, out var word));

        var body = Collider.Box(200, Height - Sunk);
        (body.Centre, body.IsTrigger) = (new(0, (Sunk + Height) / 2), true);
        waiting.Node.With(body);
        soldier.Reacting(CallingOut, Sounds.Man.Call, () => waiting.Figure("soldier"));
        bottle.With(new GameItem110 { Bottle = picture, water110 = water, bottlePos = pouring });
        var level = new LevelCtrl110
        {
            SoldierQus = waiting,
            SoldierDrinking = drinking,
            SoldierDeath = fainting,
            SoldierSurvives = restored,
            SoldierBox = body,
            mouth = mouth,
            bottle = bottle,
            word = word,
            LifeStatus = life,
            LifeText = wish,
            WinSound = Sounds.Man.Cheer,
            Death = Sounds.Fail,
            DrinkingSnd = Sounds.Slurp,
        };
        word.Named(Word).With(new QuestionWordItem { IsKept = () => level.isLifehit });
        return root.With(level);
    }

    public override Node Solved() => Root(Scenery.Desert(), Prop("quicksand").At(Pool),
        Group(Restored.Still(2.2).At(Relative(Feet))).Sized(Stuck.X, Stuck.Y).At(Pool.X, SandLine + Stuck.Y / 2).Clipping().Untouchable(),
        Prop("quicksand-lip").At(Pool), Prop("life-bar").At(Pool.X + 20, 290).Also(bar => bar["glow"].Visible = true),
        Prop("rock").At(Rock), Prop("water-bottle").At(BottleHome));

    /// <summary>A place of the stage in the rectangle the soldier is drawn on.</summary>
    static Vector2 Relative(Vector2 place) => place - new Vector2(Pool.X, SandLine + Stuck.Y / 2);

    // Full at each check and empty at the next; full again and bright blue from a drink until the check it saves him at.
    static StateMachine LifeBar() => new StateMachine()
        .State("draining", Motion.Lasting(LevelCtrl110.LifeSeconds).ScaleX("fill", (0, 1), (LevelCtrl110.LifeSeconds, 0.04, Ease.Linear))
            .Pulse("heart", 0.12, 0.7))
        .State("refreshed", Motion.Loop(1).Show("water").Pulse("heart", 0.08, 1))
        .State("dying", Motion.Loop(0.5).ScaleX("fill", (0, 0.04)).Fade("heart", (0, 1), (0.25, 0.3), (0.5, 1)))
        .State("won", Motion.Loop(1.2).Show("glow").Pulse("heart", 0.2, 0.6).Pulse("", 0.04, 1.2))
        .Link(null, "won", bar => bar.Flag("isLevelWin"))
        .Link(null, "dying", bar => bar.Flag("isDeath") && !bar.Flag("isLevelWin"))
        .Link("draining", "refreshed", bar => bar.Flag("isWaterHit"))
        .Link("refreshed", "draining", bar => !bar.Flag("isWaterHit"));
}
