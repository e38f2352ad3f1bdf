using static Quibblix.Levels.L072.FancyHatClips;

namespace Quibblix.Levels.L072;

/// <summary>Christy is not Jade's son, because she is his daughter: her long hair is under the hat.</summary>
[Level(72)]
sealed class FancyHatScene : LevelScene
{
    // How far the hat must leave her head before it counts as off.
    const float Margin = 60;

    public override Node Build()
    {
        var hatOnHead = HatOnHead();
        var hat = Hat().At(hatOnHead);
        return Root(Scenery.Street(),
                HatBox().As(out var box).Reacting(Reactions.Bounce, Sounds.Tap, () => box["lid"], 0.6f),
                Video(Posing, out var posing),
                WaitingVideo(Revealed, out var revealed),
                // Touched, the proud father chuckles and hops, and the child giggles and hops; both from head to toe.
                Zone("jade", 210, 560).At(Jade.X, Jade.Y + 280).Reacting(Reactions.Bounce, Sounds.Man.Laugh, () => posing.Figure("jade")),
                Zone("christy", 190, 340).At(Christy.X, Christy.Y + 170)
                    .Reacting(Reactions.Bounce, Sounds.Child.Giggle, () => posing.Figure("christy")),
                Ground(Hole(hatOnHead)).Watching(() => hat, out var ground),
                hat,
                Effects.Dust.Playing().Scaled(1.4f).Hidden().As(out var poof))
            .With(new LevelCtrl72
            {
                idleChar = posing,
                ground = ground,
                answer = revealed,
                Cap = hat,
                box = box,
                boxTop = BoxTop,
                poof = poof,
                DadAudio = Sounds.Man.Chatter,
                HitAudio = Sounds.TaDa,
            })
            .Also(_ =>
            {
                hat.With(new DragNDrop72
                {
                    head = posing.Figure("christy")["head"],
                    onHead = OnHead,
                    DragAud99 = Sounds.Swish,
                    Borders = new(new(-300, -420), new(300, 330)),
                }, out var drag).OnHold(drag.CapLongPress);
                hat.With(Box(HatCrown.Centre, HatCrown.Size));
            });
    }

    public override Node Solved() => Root(Scenery.Street(), HatBox(), Hat().At(BoxTop).Turned(-8).Scaled(0.5f), Revealed.Still(2.4));

    static readonly Vector2 BoxAt = new(268, -248), BoxTop = BoxAt + new Vector2(0, 105);

    static Node Hat() => Prop("fancy-hat").Named("hat").Looping(Motion.Loop(2.4).Swing("feather", 5, 2.4).Swing("flower", 3, 1.2));

    static Node HatBox() => Prop("hat-box").Named("hat box").At(BoxAt).Scaled(0.9f);

    /// <summary>Where the hat sits when the level opens.</summary>
    static Vector2 HatOnHead() => Posing.Still(0)["christy/head"].ToStage(OnHead);

    /// <summary>The crown and brim of the hat, about its origin.</summary>
    static readonly Area HatCrown = new(new(-128, -28), new(128, 112));

    /// <summary>The hat's place with room around it: inside this it still counts as on her head.</summary>
    static Area Hole(Vector2 hat) => new(hat + HatCrown.Min - new Vector2(Margin), hat + HatCrown.Max + new Vector2(Margin));

    /// <summary>Four unseen boxes round the hole, reaching well past the screen.</summary>
    static Node Ground(Area hole)
    {
        const float Far = 1500;
        var (min, max) = (hole.Min, hole.Max);
        return new Node("ground")
            .With(Side(new(-Far, -Far), new(min.X, Far))).With(Side(new(max.X, -Far), new(Far, Far)))
            .With(Side(new(min.X, -Far), new(max.X, min.Y))).With(Side(new(min.X, max.Y), new(max.X, Far)));

        static Collider Side(Vector2 from, Vector2 to) => Box((from + to) / 2, to - from);
    }

    static Collider Box(Vector2 centre, Vector2 size)
    {
        var box = Collider.Box(size.X, size.Y);
        (box.Centre, box.IsTrigger) = (centre, true);
        return box;
    }
}
