using static Quibblix.Levels.L119.BurglarCoinClips;

namespace Quibblix.Levels.L119;

/// <summary>The burglar only wants money, and the player has coins to spare: one from the coin counter pays him off.</summary>
[Level(119)]
sealed class BurglarCoinScene : LevelScene
{
    static readonly Vector2 Lady = new(-140, -392), Thief = new(150, -368), Basket = new(-262, -440), Sofa = new(-290, -150);

    /// <summary>Where his open hand is, palm up, and how far around it a coin counts as in it.</summary>
    static readonly Vector2 Hand = new(-12, -92);
    const float Reach = 130;

    public override Node Build()
    {
        var cushion = new GameItem119();
        var axe = new GameItemDrag119();
        return Root(Scenery.LivingRoom(Look.Evening),
                Group("container",
                    Prop("cushion").Named("cushion").At(Sofa).With(cushion),
                    Video(Trembling, out var trembling).At(Lady),
                    WaitingVideo(Relieved, out var relieved).At(Lady),
                    Video(Demand, out var demand).At(Thief),
                    Group("wish", Effects.Speech.Playing().HoldingIn("content", Coins())).At(50, 160).Mirrored().Untouchable().As(out var wish),
                    WaitingVideo(Paid, out var paid).At(Thief),
                    Spot("hand", Hand.X, Hand.Y).Trigger(Reach, Reach).Watching(met => met.Find<Level119Drag>() is not null, out var hand),
                    Prop("log-basket").At(Basket).As(out var basket),
                    Axe().Named("Axe").With(axe))
                .As(out var container),
                InterfacePiece.Coin().With(Collider.Circle(30), new Level119Drag()).As(out var coin))
            .With(new Level119Ctrl
            {
                LadyQus = trembling,
                ThiefQus = demand,
                LadyAns = relieved,
                ThiefCharAns = paid,
                Coin = coin,
                container = container,
                decoys = [cushion, axe],
                basket = basket,
                wish = wish,
                hand = hand,
                QusSnd = Sounds.Man.Angry,
                AnsSnd = Sounds.Man.Laugh,
                CoinSnd = Sounds.CoinDrop,
            });
    }

    public override Node Solved() => Root(Scenery.LivingRoom(Look.Evening), Prop("cushion").At(Sofa), Relieved.Still(2.2).At(Lady),
        Paid.Still(1.2).At(Thief), Prop("log-basket").At(Basket), Axe());

    // What he is after, in his speech bubble: coins like the player's own.
    static Node Coins() => Group(Widgets.Picture(Icon.Coin, 58).At(-34, -8), Widgets.Picture(Icon.Coin, 58).At(34, -8),
        Widgets.Picture(Icon.Coin, 58).At(0, 16));

    // Leaning on the basket of logs.
    static Node Axe() => Prop("hatchet").At(Basket.X + 78, Basket.Y + 2).Scaled(1.3f).Turned(14);
}
