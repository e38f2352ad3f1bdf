using static Quibblix.Levels.L139.SantasHatClips;

namespace Quibblix.Levels.L139;

/// <summary>Santa has one gift for two friends: the other is hidden in his hat, and falls out when the hat is shaken in the air.</summary>
[Level(139)]
sealed class SantasHatScene : LevelScene
{
    static readonly Vector2 SantaFeet = new(-20, -395), RabbitFeet = new(-235, -420), CowFeet = new(215, -425), GiftHome = new(120, -450);

    /// <summary>Where the second gift comes to rest, in front of the rabbit.</summary>
    static readonly Vector2 GiftLands = new(-150, -455);

    /// <summary>The places in the air above them where the hat counts as shaken: four strips side by side, gaps between.</summary>
    static readonly float[] ShakeStrips = [-260, -100, 100, 260];

    const float StripsY = 235;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Snow(Look.Night),
            Video(Chewing, out var cow1).At(CowFeet).Mirrored(),
            WaitingVideo(Glad, out var cow).At(CowFeet).Mirrored(),
            Video(Waiting, out var rabbit1).At(RabbitFeet),
            WaitingVideo(Overjoyed, out var rabbit).At(RabbitFeet),
            Video(Puzzling, out var santa1).At(SantaFeet),
            WaitingVideo(Bareheaded, out var santa2).At(SantaFeet),
            WaitingVideo(Jolly, out var santa3).At(SantaFeet),
            Gift("Gift").At(GiftHome).As(out var gift)
                .Holding(Effects.Sparkles.Playing().At(0, 150).As(out var sparkle))
                .Also(node => node.With(new GiftItems { RotateObj = node["lid"], Vfx = sparkle })),
            Spot("CapPos", SantaFeet.X + OnHisHead.X, SantaFeet.Y + OnHisHead.Y).As(out var capPos),
            Group(ShakeStrips.Select((x, i) => Spot($"Collider{i + 1}", x, StripsY).Trigger(100, 230)))
                .As(out var strips),
            HisGift().At(GiftLands).Untouchable().As(out var hisGift),
            Effects.Confetti.Playing().Scaled(1.4f).As(out var vfx),
            // Over the hat alone, from its brim up, so that his face and beard stay his own.
            Zone("hat", 150, 135).Pivoted(0.5f, 0.02f).At(capPos.Position)
                .Holding(WaitingVideo(Swinging, out var swing), Spot("hat collider", 0, 55).Trigger(40, 40).As(out var hatCollider))
                .With(new DragSantaCap
                {
                    Swing = swing,
                    CapPos = capPos,
                    Collider1 = strips.Children[0],
                    Collider2 = strips.Children[1],
                    Collider3 = strips.Children[2],
                    Collider4 = strips.Children[3],
                }, out var hat))
        .With(new Level139Ctrl
        {
            Rabbit1 = rabbit1,
            Santa1 = santa1,
            Santa2 = santa2,
            Santa3 = santa3,
            Cow1 = cow1,
            Cow = cow,
            Rabbit = rabbit,
            Hat = hat,
            Vfx = vfx,
            Gift = hisGift,
            GiftLands = GiftLands,
            QusSound = Sounds.Tiny.Sigh,
            AnsSound = Sounds.Elder.Laugh,
            GiftSound = Sounds.Magic,
            EraseSound = Sounds.Swish,
            ShakeSound = Sounds.Jingle,
        }, out var level)
        .Also(_ =>
        {
            hatCollider.OnContact(place =>
            {
                if (strips.Children.Contains(place))
                    level.Shaken();
            });
            santa1.Node.Reacting(Moves.Shrug, Sounds.Elder.Hum, () => santa1.Figure("santa"));
            // Touched on his head, the hat wobbles wherever it is drawn; its bell rings only for a shake, which counts.
            hat.Node.Reacting(Reactions.Wobble, Sounds.Rustle,
                () => santa1.Shown ? santa1.Figure("santa/hat") : santa2.Shown ? swing.Figure() : santa3.Figure("santa/hat"));
            santa2.Node.Reacting(Moves.Nod, Sounds.Elder.Gasp, () => santa2.Figure("santa"));
            rabbit1.Node.Reacting(AnimalMoves.Startle, Sounds.Squeak, () => rabbit1.Figure("rabbit"));
            cow1.Node.Reacting(Reactions.Bounce, Sounds.Moo, () => cow1.Figure("cow"));
        });

    public override Node Solved() => Root(Scenery.Snow(Look.Night), Glad.Still(1.4).At(CowFeet).Mirrored(), Gift("Gift").At(GiftHome),
        Overjoyed.Still(1.6).At(RabbitFeet), Jolly.Still(1.6).At(SantaFeet), HisGift().At(GiftLands));
}
