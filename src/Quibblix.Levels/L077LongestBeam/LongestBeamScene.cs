using static Quibblix.Levels.L077.LongestBeamCast;

namespace Quibblix.Levels.L077;

/// <summary>
/// Which torch's light goes farthest? Not one that can be seen: the one dropped down the rabbit's hole, whose light goes all the
/// way down to the rabbit's bedroom. The garden scrolls down to it once all three torches are on.
/// </summary>
[Level(77)]
sealed class LongestBeamScene : LevelScene
{
    static readonly Vector2 Lantern = new(172, -58), Jar = new(62, -258), Worm = new(250, -720);

    public override Node Build()
    {
        var garden = Garden(out var girl, out var boy, out var bird, out var rabbit, out var sunglasses);
        var (torch1, torch2, torch3) = (girl["torch 1"], boy["torch 2"], garden["torch 3"]);
        var (light1, light2, light3) = (torch1["light 1"], torch2["light 2"], torch3["light 3"]);
        var content = Content(garden);
        var view = Zone("garden view", Screen.Width, Screen.Height).Clipping().Holding(content)
            .With(new ScrollView { Content = content, Enabled = false }, out var scroll);

        return Root(view)
            .With(new Gamecontroller
            {
                light1 = light1,
                light2 = light2,
                light3 = light3,
                container2 = content,
                scrollView = scroll,
                ButtonSound = Sounds.Switch,
                wrong1 = torch1,
                wrong2 = torch2,
                wrong3 = torch3,
                girl = girl,
                boy = boy,
                rabbit = rabbit,
            }, out var level)
            .Also(_ =>
            {
                Torch(torch1, 150, () => level.light1on(), () => Wrong(level, 1, girl));
                Torch(torch2, 150, () => level.light2on(), () => Wrong(level, 2, boy));
                Torch(torch3, 170, () => level.light3on(), level.AnswerTorch);
                light1.With(new Glare { wakes = () => Wake(bird, Sounds.Wings) }).OnTap(() => Wrong(level, 1, girl));
                light2.With(new Glare()).OnTap(() => Wrong(level, 2, boy));
                light3.With(new Glare { wakes = () => WakeRabbit(rabbit, sunglasses) }).OnTap(level.AnswerTorch);
                girl.OnTap(() => React(girl, Giggling, Sounds.Child.Giggle));
                boy.OnTap(() => React(boy, Giggling, Sounds.Child.Laugh));
                bird.OnTap(() => React(bird, AnimalMoves.Startle, Sounds.Birdsong));
                rabbit.OnTap(() => React(rabbit, Twitching, IsAwake(rabbit) ? Sounds.Tiny.Giggle : Sounds.Tiny.Snore));
                garden["worm"].OnTap(() => React(garden["worm"], Reactions.Bounce, Sounds.Squeak));
            });
    }

    /// <summary>The garden scrolled all the way down: the rabbit in its sunglasses at the end of the longest light.</summary>
    public override Node Solved()
    {
        var garden = Garden(out var girl, out var boy, out var bird, out var rabbit, out var sunglasses);
        foreach (var torch in (Node[])[girl["torch 1"], boy["torch 2"], garden["torch 3"]])
            SwitchOn(torch, torch.Children.First(child => child.Name.StartsWith("light", StringComparison.Ordinal)));
        sunglasses.Active = true;
        bird["zzz"].Active = rabbit["zzz"].Active = false;
        AnimalMoves.Happy.Freeze(rabbit, 0.2);
        return Root(Group(garden).At(0, Depth));
    }

    /// <summary>The scrolled part: as tall as the garden, hung from the top of the view, so that its place is how far it is scrolled.</summary>
    static Node Content(Node garden) =>
        Group("content", garden.At(0, -Screen.Height / 2f)).Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(Screen.Width, Screen.Height + Depth);

    static Node Garden(out Node girl, out Node boy, out Node bird, out Node rabbit, out Node sunglasses) =>
        Group("garden",
            Scenery.Of("night-burrow"),
            Prop("lantern").Named("lantern").At(Lantern).With(new Level77Wrong()),
            Prop("firefly-jar").Named("firefly jar").At(Jar).With(new Level77Wrong()),
            Prop("worm").Named("worm").At(Worm).Looping(Wriggling),
            DroppedTorch(out _),
            // She is in front, so that her torch, held up beside his nightcap, takes its own taps.
            BoyWithTorch(out _, out _).As(out boy),
            GirlWithTorch(out _, out _).As(out girl),
            Sleeping(Cast.Bird.Named("bird").At(Bird).Scaled(1.15f), 0, 60).As(out bird),
            Sleeping(Cast.Rabbit.Named("rabbit").At(Rabbit).Scaled(RabbitSize), 10, 70)
                .HoldingIn("head", Prop("sunglasses").Named("sunglasses").At(10, 30).Hidden().As(out sunglasses))
                .As(out rabbit));

    static Node Sleeping(Node animal, float x, float y) =>
        animal.Looping(AnimalMoves.Sleep).HoldingIn("head", Effects.Zzz.Playing().Named("zzz").At(x, y).Scaled(0.7f));

    static bool IsAwake(Node animal) => !animal["zzz"].Active;

    /// <summary>A generous zone over a torch: a tap switches it on, and tells whether it is the one.</summary>
    static void Torch(Node torch, float size, Action switchOn, Action judge) =>
        torch.Add(Zone(torch.Name, size, size + 40).At(0, 40).OnTap(() =>
        {
            switchOn();
            judge();
        }));

    static void Wrong(Gamecontroller level, int torch, Node holder)
    {
        level.wrongTorch(torch);
        holder.Perform(Doubting);
    }

    static void Wake(Node animal, Sound sound)
    {
        animal["zzz"].Active = false;
        animal.StopPerforming(AnimalMoves.Sleep);
        animal.Looping(AnimalMoves.Idle);
        animal.Perform(Dazzled);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }

    // Woken far below, where no one sees it yet: it has its sunglasses on by the time the light is followed down.
    static void WakeRabbit(Node rabbit, Node sunglasses)
    {
        Wake(rabbit, Sounds.Tiny.Gasp);
        sunglasses.Active = true;
        sunglasses.Perform(PuttingOn);
    }

    static readonly Motion Twitching = Motion.Lasting(0.6).Swing("earNear", 16, 0.3, to: 0.6).Swing("earFar", 12, 0.3, to: 0.6, phase: 0.25);

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
