using static Quibblix.Levels.L080.PollenShakeClips;

namespace Quibblix.Levels.L080;

/// <summary>A sunflower cannot open in the shade: push the cloud off the sun, then shake the phone to shake its pollen loose for the bees.</summary>
[Level(80)]
sealed class PollenShakeScene : LevelScene
{
    /// <summary>Where the sun hides behind the cloud, and the clear sky it slips out to.</summary>
    static readonly Vector2 Hidden = new(-115, 235), Clear = new(165, 275);

    /// <summary>The cloud's body, about its middle: what meets the open sky.</summary>
    static readonly Vector2 CloudBody = new(240, 120);

    /// <summary>How far the cloud must go from the sun before the sun is free.</summary>
    const float Margin = 75;

    static readonly Vector2 Hive = new(250, -330);

    /// <summary>The cloud's shade over the garden.</summary>
    static readonly SKColor Shade = new(0x5A2C3A66);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var clouds = new[] { SkyCloud(-255, 75, 0.5f, Direction.Right), SkyCloud(215, 110, 0.62f, Direction.Left),
            SkyCloud(95, 335, 0.42f, Direction.Right), SkyCloud(-20, -10, 0.38f, Direction.Left) };
        var cloud = Prop("grey-cloud").Named("cloud").At(Hidden + new Vector2(5, -10))
            .With(Collider.Box(CloudBody.X, CloudBody.Y), new Level80Anim { WindSound = Sounds.Gust })
            .With(new Level80CloudCtrl(), out var cloudCtrl)
            .OnHold(cloudCtrl.LongPress, 0.6f);
        cloud.OnPress(() =>
        {
            // Off the sun it takes no more drags, and only sulks.
            if (!cloudCtrl.Enabled)
                React(cloud, Refusing, Sounds.Thunder, 0.25f);
        });
        var target = Spot("sun target", Clear.X, Clear.Y);
        var sun = Prop("sun").Named("sun").At(Hidden).With(new Level80Sun
        {
            target = target,
            Clouds1 = clouds[0],
            Clouds2 = clouds[1],
            Clouds3 = clouds[2],
            Clouds4 = clouds[3],
        }).Reacting(Glowing, Sounds.Sparkle, volume: 0.5f);
        var veil = Slab(Screen.Width, Screen.Height, Shade).Named("shade").Untouchable();

        return Root(Meadow(),
                Group("sky clouds", clouds),
                Garden(),
                // The flower takes its touches in one place, whichever of its pictures shows.
                Video(Waiting, out var waiting).Untouchable(),
                WaitingVideo(Blooming, out var blooming).Untouchable(),
                WaitingVideo(Basking, out var basking).Untouchable(),
                Zone("sunflower", 200, 480).At(Flower.X, Flower.Y + 235)
                    .Reacting(Nodding, Sounds.Rustle, () => Shown(waiting, blooming, basking), 0.6f),
                veil,
                Group("sky", Sky().As(out var sky), sun, cloud, target),
                Effects.Sparkles.Playing().Named("blooming").At(Flower + Head + new Vector2(0, 20)).Scaled(1.5f).Hidden().As(out var sparkles),
                Prop("pollen").Named("pollen").At(Flower + Head + new Vector2(0, 30)).Scaled(1.5f).Untouchable().Invisible().As(out var pollen),
                Visitors().Hidden().As(out var visitors))
            .With(new Level80Ctrl
            {
                ButterFly = visitors,
                sky = sky,
                cloud = cloudCtrl,
                QuestionClip = waiting,
                AnswerClip = blooming,
                ReadyForPollinatedVideo = basking,
                VXFWhileBlow = sparkles,
                VFX = pollen,
                FlowerBlow = Sounds.Grow,
                ButterflySound = Sounds.Bee,
                shade = veil,
            });
    }

    public override Node Solved() => Root(Meadow(), Garden(), Basking.Still(0.8),
        Prop("sun").At(Clear).Scaled(0.8f).Also(sun => sun["face"].Also(Beam)),
        Prop("grey-cloud").At(Hidden + new Vector2(5, -10)).Also(cloud => cloud["face"].Also(Sulk)),
        Prop("pollen").At(Flower + Head + new Vector2(0, 60)).Scaled(1.4f).Faded(0.7f),
        Arriving.Freeze(Visitors(), Arriving.Length));

    /// <summary>The meadow, with only the level's own clouds in its sky, for the wind to move.</summary>
    static Node Meadow() => Scenery.Meadow().Also(meadow => meadow["drift1"].Active = meadow["drift2"].Active = false);

    static void Beam(Node face) => (face["glum"].Visible, face["beaming"].Visible) = (false, true);

    static void Sulk(Node face) => (face["smug"].Visible, face["sulky"].Visible) = (false, true);

    /// <summary>The flowerbed: small flowers round the sunflower, and the hive the bee lives in.</summary>
    static Node Garden() => Group("garden",
        SmallFlower(-265, -330, 0.8f, "#FF9DB5"), SmallFlower(-185, -395, 0.95f, "#8E6BE8"), SmallFlower(120, -400, 0.85f, "#F2545B"),
        Prop("beehive").Named("hive").At(Hive).Also(hive => hive.OnPress(() => React(hive["hive"], Humming, Sounds.Bee, 0.4f))),
        SmallFlower(320, -410, 0.9f, "#FF9F43"));

    /// <summary>A small flower in a colour of its own, nodding in the breeze.</summary>
    static Node SmallFlower(float x, float y, float size, string bloom)
    {
        var flower = Prop("prop-flower", [("#FF9DB5", bloom)]).Named("flower").At(x, y).Scaled(size).Looping(Nod, startAt: x / 300);
        return flower.OnPress(() => React(flower, Reactions.Wobble, Sounds.Rustle, 0.5f));
    }

    static readonly Motion Nod = Motion.Loop(2.8).Swing("bloom", 5, 2.8);

    /// <summary>A white cloud that waits for the wind.</summary>
    static Node SkyCloud(float x, float y, float size, Direction way)
    {
        var cloud = Props.Cloud().Named("white cloud").At(x, y).Scaled(size).With(new MoveCloud { direction = way, speed = 0.35f, Enabled = false });
        return cloud.Reacting(Glowing, Sounds.Swish, volume: 0.4f);
    }

    /// <summary>Four unseen boxes round the cloud's place over the sun, reaching well past the screen.</summary>
    static Node Sky()
    {
        const float Far = 1500;
        var at = Hidden + new Vector2(5, -10);
        var (min, max) = (at - CloudBody / 2 - new Vector2(Margin), at + CloudBody / 2 + new Vector2(Margin));
        return new Node("open sky")
            .With(Side(new(-Far, -Far), new(min.X, Far))).With(Side(new(max.X, -Far), new(Far, Far)))
            .With(Side(new(min.X, -Far), new(max.X, min.Y))).With(Side(new(min.X, max.Y), new(max.X, Far)));

        static Collider Side(Vector2 from, Vector2 to)
        {
            var box = Collider.Box(to.X - from.X, to.Y - from.Y);
            (box.Centre, box.IsTrigger) = ((from + to) / 2, true);
            return box;
        }
    }

    /// <summary>Whichever of the flower's pictures is showing.</summary>
    static Node Shown(params AlphaVideoPlayer[] videos) => videos.First(video => video.Shown).Figure();

    static void React(Node who, Motion motion, Sound sound, float volume = 0.6f)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }

}
