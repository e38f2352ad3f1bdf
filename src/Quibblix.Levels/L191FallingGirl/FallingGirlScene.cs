using static Quibblix.Levels.L191.FallingGirlClips;

namespace Quibblix.Levels.L191;

/// <summary>
/// She has fallen out of the plane. The picture is a whole sky tall: at the bottom, on a picnic blanket in a garden, lies an
/// umbrella among things that would be no help. Brought up to her, it opens, and she floats down.
/// </summary>
[Level(191)]
sealed class FallingGirlScene : LevelScene
{
    /// <summary>How much further down the picture goes than the screen.</summary>
    const float Depth = 1040;

    /// <summary>Where the plane is when she falls, and where she starts to fall.</summary>
    public static readonly Vector2 PlaneStart = new(175, 272), Start = new(-95, 0);

    // The garden at the bottom of the picture: the blanket and what lies on it.
    static readonly Vector2 Blanket = new(-20, -1445), Umbrella = new(-150, -1418), Pillow = new(110, -1428), Teddy = new(250, -1440),
        Float = new(-10, -1430);

    public override bool OneFinger => true;

    static readonly Motion Rushing = Motion.Loop(0.4).MoveY("", (0, -40), (0.4, 80, Ease.Linear)).Fade("", (0, 0), (0.1, 0.8), (0.3, 0.8), (0.4, 0));

    /// <summary>A kite flown from the garden far below: a sign that the picture goes on down there.</summary>
    static readonly Vector2 Kite = new(-215, -330);

    static readonly Motion Tugging = Motion.Loop(2.6).Swing("", 6, 2.6).Bob("", 10, 2.6).Swing("tail", 14, 1.3);

    static readonly Motion Propeller = Motion.Loop(0.2).ScaleY("propeller", (0, 1), (0.1, 0.15), (0.2, 1));

    public override Node Build()
    {
        var world = Garden(out var items, out var spots);
        world["kite"].Looping(Tugging).Reacting(Reactions.Wobble, Sounds.Swish);
        world.Holding(
            Prop("toy-plane").Named("plane").At(PlaneStart).Looping(Propeller).Reacting(Reactions.Wobble, Sounds.Plane).As(out var plane),
            Group("girl",
                    Prop("wind-streaks").Named("streaks").At(0, 420).Looping(Rushing).Untouchable().As(out var streaks),
                    Video(Falling, out var falling).Named("falling"),
                    WaitingVideo(Catching, out var catching),
                    WaitingVideo(Floating, out var floating),
                    WaitingVideo(Landing, out var landing))
                .At(Start).As(out var girl));

        var content = Group("scroll", world.At(0, -Screen.Height / 2f)).Anchored(0.5f, 1).Pivoted(0.5f, 1)
            .Sized(Screen.Width, Screen.Height + Depth);
        var view = Zone("sky", Screen.Width, Screen.Height).Clipping().Holding(content)
            .With(new ScrollView { Content = content, Horizontal = false }, out var scroll);

        var fall = new GirlFall { FallAnim = streaks };
        var level = new Level191Ctrl
        {
            Scroll = content,
            ScrollRect = scroll,
            umbrella = items[0],
            plane = plane,
            Girl1 = falling,
            Girl2 = catching,
            Girl3 = floating,
            Girl4 = landing,
            GF = fall,
            Items = items,
            Spots = spots,
            AnsSound = Sounds.Child.Cheer,
            CardSound = Sounds.Whoosh,
            WindSound = Sounds.Wind,
        };
        girl.With(fall);
        items[0].With(new UmbrellaMove { MainPanel = content });
        foreach (var decoy in items.Skip(1))
            decoy.With(new GameItemLvl191());
        falling.Node.OnPress(() => React(falling.Figure("girl"), Reactions.Shudder(6), Sounds.Child.Scream));
        return Root(view).With(level);
    }

    public override Node Solved() => Root(Group(Garden(out _, out _), Landing.Still().At(Start.X, Start.Y - GirlFall.ToTheGrass)).At(0, Depth));

    /// <summary>The sky, the garden at the bottom, and on the blanket the umbrella and the three things that are no help.</summary>
    static Node Garden(out Node[] items, out Node[] spots)
    {
        Node[] things =
        [
            Prop("closed-umbrella").Named("umbrella").At(Umbrella).Turned(8).Reacting(Reactions.Wobble, Sounds.Rustle),
            Prop("soft-pillow").Named("pillow").At(Pillow).Reacting(Reactions.Bounce, Sounds.Thump),
            Prop("little-teddy").Named("teddy").At(Teddy).Reacting(Reactions.Bounce, Sounds.Squeak),
            Prop("swim-float").Named("rubber ring").At(Float).Reacting(Reactions.Wobble, Sounds.Boing),
        ];
        items = things;
        spots = [.. things.Select(thing => Spot($"{thing.Name} spot", thing.Position.X, thing.Position.Y))];
        return Group("world", [Scenery.Of("long-sky"), Prop("sky-kite").Named("kite").At(Kite), Prop("picnic-blanket").Named("blanket").At(Blanket), .. spots, .. things]);
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
