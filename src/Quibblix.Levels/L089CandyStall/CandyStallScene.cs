/*
 * Lays out the candy stall and wires its scripts. Build places the scenery, three vendor clips of
 * which only the waiting one starts in view, the candies and the coin from the player's counter,
 * then hands these nodes to Level89Ctrl. Each draggable gets a Level89Drag, and the tin's target
 * gets the Level89Drop that reports payment to the controller. Solved draws the paid ending from
 * the same constants, without scripts.
 */
using static Quibblix.Game.Core.Widgets;

using static Quibblix.Levels.L089.CandyStallClips;

namespace Quibblix.Levels.L089;

/// <summary>Candy that is paid for is no theft: the coin comes out of the player's own coin counter.</summary>
[Level(89)]
sealed class CandyStallScene : LevelScene
{
    static readonly Vector2 Cart = new(0, -390), Vendor = new(10, -300), Tin = new(160, -176);

    /// <summary>The top of the counter.</summary>
    const float Counter = -176;

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Level89Ctrl sets OtherSoundPlaying on this loop during a refusal, so the instance it
        // receives must be the one attached to the root.
        var loop = new SoundLoopCtrl { SoundLoop = Sounds.Man.Call, LoopInterval = 3, StartDelay = 2 };
        var candies = new[] { Candy("candy1", "lollipop", -150), Candy("candy2", "bonbon", -50), Candy("candy3", "cotton-candy", 50) };
        var root = Root(Group("container",
            Scenery.Park(),
            Prop("canopy").At(Cart).Reacting(Reactions.Wobble, Sounds.Rustle, volume: 0.5f),
            Prop("price").At(-120, Cart.Y + 580).As(out var price),
            Video(Waiting, out var waiting).At(Vendor),
            WaitingVideo(Refusing2, out var refusing).At(Vendor),
            WaitingVideo(Paid, out var paid).At(Vendor),
            Group("nono", Effects.Speech.Playing().HoldingIn("content", Prop("no-hand"))).At(-120, 150).Untouchable().Hidden().As(out var nono),
            Prop("cart").At(Cart).As(out var cart),
            Prop("balloons").At(-232, Counter + 12).Looping(Bobbing).As(out var balloons),
            Prop("cash-tin").At(Tin).As(out var tin),
            Picture(Icon.Coin, 70).Named("coinOnBoard").At(Tin.X - 70, Counter + 18).Untouchable().Hidden().As(out var paidCoin),
            Group(candies),
            Spot("toplimit", 0, 300).As(out var limit),
            Prop("slot-glow").Named("slotAreaFroDrop").At(Tin.X, Tin.Y + 44).With(new HitArea()).Hidden().As(out var slot),
            InterfacePiece.Coin().As(out var coin)).As(out var container));
        // The slot starts hidden; Level89Drag activates it when the coin is picked up, and
        // Level89Drop accepts that coin node alone.
        slot.With(new Level89Drop { coin = coin });
        Node[] items = [.. candies, coin];
        // All four items share one script: isCoin is true just for the coin, which may rise past
        // the limit at height 300 and causes no refusal.
        foreach (var item in items)
            item.With(new Level89Drag { slotAreaForDrop = slot, toplimit = limit, isCoin = item == coin });
        return root.With(new Level89Ctrl
        {
            salesMan1 = waiting,
            salesMan2 = refusing,
            salesManHappy = paid,
            nono = nono,
            coinOnBoard = paidCoin,
            container = container,
            coin = coin,
            candies = candies,
            cart = cart,
            cashTin = tin,
            price = price,
            balloons = balloons,
            nonoSound = Sounds.Man.No,
            happySound = Sounds.Man.Laugh,
            coinSound = Sounds.CoinDrop,
            questionLoop = loop,
        }).With(loop);
    }

    /// <summary>
    /// The vendor is frozen at 2.2 of his 3 seconds, while he waves amid hearts. Positions repeat
    /// those in Build, so move both together.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(), Prop("canopy").At(Cart), Prop("price").At(-120, Cart.Y + 580), Paid.Still(2.2).At(Vendor),
        Prop("cart").At(Cart), Prop("balloons").At(-232, Counter + 12), Prop("cash-tin").At(Tin),
        Picture(Icon.Coin, 70).At(Tin.X - 70, Counter + 18), Candy("", "lollipop", -150), Candy("", "bonbon", -50), Candy("", "cotton-candy", 50));

    /// <summary>
    /// Candies stand at -176 + 4 = -172, and x also staggers their hopping: -150 gives a start of
    /// -0.5.
    /// </summary>
    static Node Candy(string name, string look, float x) => Prop(look).Named(name).At(x, Counter + 4);
}
