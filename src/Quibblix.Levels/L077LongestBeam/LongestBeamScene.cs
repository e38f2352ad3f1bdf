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
        var garden = Garden(out var parts);
        var (girl, boy, bird, rabbit, sunglasses) = (parts.Girl, parts.Boy, parts.Bird, parts.Rabbit, parts.Sunglasses);
        var (torch1, torch2, torch3) = (parts.Torches[0], parts.Torches[1], parts.Torches[2]);
        var (light1, light2, light3) = (parts.Lights[0], parts.Lights[1], parts.Lights[2]);
        var content = Content(garden);
        var view = Zone("garden view", Screen.Width, Screen.Height).Clipping().Holding(content)
            .With(new ScrollView { Content = content, Enabled = false }, out var scroll);

        return Root(view)
            .With(new GameController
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
                Torch(torch1, 150, () => level.Light1On(), () => Wrong(level, 1, girl));
                Torch(torch2, 150, () => level.Light2On(), () => Wrong(level, 2, boy));
                Torch(torch3, 170, () => level.Light3On(), level.AnswerTorch);
                light1.With(new Glare { wakes = () => Wake(bird, Sounds.Wings) }).OnTap(() => Wrong(level, 1, girl));
                light2.With(new Glare()).OnTap(() => Wrong(level, 2, boy));
                light3.With(new Glare { wakes = () => WakeRabbit(rabbit, sunglasses) }).OnTap(level.AnswerTorch);
                girl.OnTap(() => React(girl, Giggling, Sounds.Child.Giggle));
                boy.OnTap(() => React(boy, Giggling, Sounds.Child.Laugh));
                bird.OnTap(() => React(bird, AnimalMoves.Startle, Sounds.Birdsong));
                rabbit.OnTap(() => React(rabbit, Twitching, IsAwake(rabbit) ? Sounds.Tiny.Giggle : Sounds.Tiny.Snore));
                parts.Worm.OnTap(() => React(parts.Worm, Reactions.Bounce, Sounds.Squeak));
            });
    }

    /// <summary>The garden scrolled all the way down: the rabbit in its sunglasses at the end of the longest light.</summary>
    public override Node Solved()
    {
        var garden = Garden(out var parts);
        for (var i = 0; i < parts.Torches.Length; i++)
            SwitchOn(parts.Torches[i], parts.Lights[i]);
        parts.Sunglasses.Active = true;
        parts.Bird["zzz"].Active = parts.Rabbit["zzz"].Active = false;
        AnimalMoves.Happy.Freeze(parts.Rabbit, 0.2);
        return Root(Group(garden).At(0, Depth));
    }

    /// <summary>The scrolled part: as tall as the garden, hung from the top of the view, so that its place is how far it is scrolled.</summary>
    static Node Content(Node garden) =>
        Group("content", garden.At(0, -Screen.Height / 2f)).Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(Screen.Width, Screen.Height + Depth);

    /// <summary>Those in the garden that the level deals with, and the torches and their lights, in the order of their numbers.</summary>
    sealed record GardenParts(Node Girl, Node Boy, Node Bird, Node Rabbit, Node Sunglasses, Node Worm, Node[] Torches, Node[] Lights);

    static Node Garden(out GardenParts parts)
    {
        var garden = Group("garden",
            Scenery.Of("night-burrow"),
            Prop("lantern").Named("lantern").At(Lantern).With(new Level77Wrong()),
            Prop("firefly-jar").Named("firefly jar").At(Jar).With(new Level77Wrong()),
            Prop("worm").Named("worm").At(Worm).Looping(Wriggling).As(out var worm),
            DroppedTorch(out var light3).As(out var torch3),
            // She is in front, so that her torch, held up beside his nightcap, takes its own taps.
            BoyWithTorch(out var torch2, out var light2).As(out var boy),
            GirlWithTorch(out var torch1, out var light1).As(out var girl),
            Sleeping(Cast.Bird.Named("bird").At(Bird).Scaled(1.15f), 0, 60).As(out var bird),
            Sleeping(Cast.Rabbit.Named("rabbit").At(Rabbit).Scaled(RabbitSize), 10, 70)
                .HoldingIn("head", Prop("sunglasses").Named("sunglasses").At(10, 30).Hidden().As(out var sunglasses))
                .As(out var rabbit));
        parts = new(girl, boy, bird, rabbit, sunglasses, worm, [torch1, torch2, torch3], [light1, light2, light3]);
        return garden;
    }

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

    static void Wrong(GameController level, int torch, Node holder)
    {
        level.WrongTorch(torch);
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
