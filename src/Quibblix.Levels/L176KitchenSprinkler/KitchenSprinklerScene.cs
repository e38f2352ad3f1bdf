using static Quibblix.Levels.L176.KitchenSprinklerClips;

namespace Quibblix.Levels.L176;

/// <summary>The kitchen is on fire: zoom out to find the sprinkler in the ceiling, and set it off with a spark of the fire itself.</summary>
[Level(176)]
sealed class KitchenSprinklerScene : LevelScene
{
    /// <summary>The kitchen is drawn this much larger than the screen, so that it still fills it when pinched out.</summary>
    const float Room = 1.42f;

    static readonly Vector2 Sprinkler = new(-10, 468), Pan = new(-110, -6), Cook = new(205, -440), Bucket = new(-250, -430);

    public override Node Build()
    {
        Node ember1 = null!, ember2 = null!;
        var sensor = Collider.Box(130, 110);
        sensor.IsTrigger = true;
        var panel = Group("Panel_zoom",
            Scenery.Kitchen().Scaled(Room),
            Prop("sprinkler").Named("sprinkler").At(Sprinkler).With(sensor).Watching(met => met == ember1 || met == ember2, out var feels),
            Prop("frying-pan").Named("pan").At(Pan).Untouchable(),
            Video(Blazing, out var fire).At(Pan.X - 10, Pan.Y + 10).Untouchable(),
            Prop("flames").Named("creeping fire").At(110, -10).Scaled(0.4f).Untouchable().Looping(Flickering).As(out var creeping),
            Prop("cooking-pot").Named("pot").At(-280, -20).With(new GameItem176Objects()).As(out var pot)
                .OnPress(() => Nudge(pot, Reactions.Wobble, Sounds.Clang)),
            Prop("tea-towel").Named("towel").At(40, -130).With(new GameItem176Objects()).As(out var towel)
                .OnPress(() => Nudge(towel, Reactions.Wobble, Sounds.Swish)),
            Group("bucket", Prop("water-bucket").Named("tipping")).At(Bucket).As(out var bucket),
            Video(Panicking, out var cook).At(Cook).As(out var cookNode),
            Zone("cook", 200, 440).At(Cook.X, Cook.Y + 220).OnPress(() => Nudge(cook.Figure("cook"), Moves.Startle, Sounds.Man.Scream)),
            Video(Relieved, out _).At(Cook).Hidden().As(out var ending),
            Spark("spark 1", -190, -250, out ember1).As(out var spark1), Spark("spark 2", 40, -320, out ember2).As(out var spark2),
            WaitingVideo(Showering, out var shower).At(Sprinkler));
        bucket.With(new BucketRotation { RotateObj = bucket["tipping"] }).OnPress(() => Nudge(bucket, Reactions.Wobble, Sounds.Clang));

        // The kitchen's walls and floor take a finger for the level itself, which hears the drags on them.
        return Root(Zone("kitchen", 1100, 1900), panel)
            .With(new PanelZoomOut { Panel_zoom = panel, spraysprinkler = sensor }, out var zoom)
            .With(new LongPress { onLongPress = zoom.LongPressed })
            .With(new Level176Ctrl
            {
                QusFire = fire.Node,
                SmallFirePotion = creeping,
                AnsFire = shower,
                FireEndingAnim = ending,
                Cook = cookNode,
                Sparks = [spark1, spark2],
                QusSound = Sounds.Fire,
                AnsSound = Sounds.Splash,
                Sensor = feels,
                Zoom = zoom,
            });
    }

    public override Node Solved() => Root(Group(Scenery.Kitchen().Scaled(Room), Prop("sprinkler").At(Sprinkler), Prop("frying-pan").At(Pan),
            Prop("cooking-pot").At(-280, -20), Prop("tea-towel").At(40, -130), Prop("water-bucket").At(Bucket), Relieved.Still(3).At(Cook),
            Showering.Still(1.2).At(Sprinkler))
        .Scaled(0.72f));

    static readonly Motion Crackling = Motion.Lasting(0.4).Scale("", (0, 1), (0.1, 1.3), (0.4, 1));

    static readonly Motion Flickering = Motion.Loop(0.7).ScaleY("outer", (0, 1), (0.35, 1.2), (0.7, 1)).Swing("inner", 8, 0.35);

    /// <summary>A spark fallen from the pan, glowing on the floor; a long press frees it to be carried.</summary>
    static Node Spark(string name, float x, float y, out Node ember)
    {
        var spark = new GameItem176();
        return Group(name, Prop("ember").Named("Dragfire").Trigger(60, 60).As(out ember))
            .At(x, y).Looping(Motion.Loop(0.6).Scale("", (0, 1), (0.3, 1.12), (0.6, 1)))
            .With(spark).OnHold(spark.HoldingFn, seconds: 0.6f).Also(node => node.OnPress(() => Nudge(node, Crackling, Sounds.Ignite)));
    }

    static void Nudge(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
