/*
 * Lays out the burglar level twice: as a playable tree in Build, and as a still picture of its
 * answer in Solved. Both take their clips and the places of the girl, the burglar and the sack
 * from BurglarBagClips, so a change there moves both. Build keeps the park, the people and the
 * props in one group and the loose coins in another beside it, then hands the nodes and players it
 * collected to Level106Ctrl on the root.
 */
using static Quibblix.Levels.L106.BurglarBagClips;

namespace Quibblix.Levels.L106;

/// <summary>Money that the burglar is after is safest where he cannot reach it: in the player's own coin counter.</summary>
[Level(106)]
sealed class BurglarBagScene : LevelScene
{
    /// <summary>
    /// Away is both where the empty-handed girl starts and where the spawn marker lies, far to the
    /// right of the rest of the scene.
    /// </summary>
    static readonly Vector2 Stand = new(-272, -392), Jug = new(-282, -290), Torch = new(236, -452), Away = new(4000, 0);

    public override bool OneFinger => true;

    /// <summary>
    /// Level106Ctrl comes last because it needs the nodes and players that the out variables pick
    /// up as the tree is built. Alternative clips of one person share one point, Him or Her, so
    /// that changing clips does not shift the figure; only the empty-handed girl starts elsewhere.
    /// </summary>
    public override Node Build()
    {
        // The heap as it lies in the first frame of Holding, measured from her feet. Adding Her
        // gives its place in the scene, and its angle and scale are copied too, so the loose coin
        // covers the drawn one. Changing her stance or size therefore moves the coin along with
        // her hands.
        var inHands = CoinsInHands;
        // Order matters here: the coin reads coinPosition.Position, so that spot must be made
        // before it. Both sit in coinContainer, which is given no offset, so Her plus the heap's
        // offset needs no further correction.
        return Root(
                Group("container",
                    Scenery.Park(Look.Evening),
                    Prop("lemonade-stand").Named("stand").At(Stand).Scaled(0.9f).Reacting(Reactions.Shudder(3), Sounds.Knock),
                    Video(Waiting, out var thiefNormal).At(Him),
                    WaitingVideo(Stealing, out var thiefTakeMoney).At(Him),
                    WaitingVideo(Fooled, out var thiefSurprise).At(Him),
                    Prop("swag-sack").Named("bag").At(Sack).Scaled(SackSize).With(new Level106DropOnBag()).Reacting(Reactions.Wobble, Sounds.Rustle).As(out var bag),
                    Video(Holding, out var withGold).Named("girlWithGold").At(Her).As(out var girlWithGold),
                    Video(EmptyHanded, out _).Named("girlWithoutGold").At(Away).Untouchable().As(out var girlWithoutGold),
                    WaitingVideo(Robbed, out var girlWrong).At(Her).Untouchable(),
                    WaitingVideo(Laughing, out var girlHappy).At(Her).Untouchable(),
                    Loose("lemonade-jug", "jug", Jug, Sounds.Slurp),
                    Loose("flashlight", "flashlight", Torch, Sounds.Clink),
                    Spot("normalPosition", Her.X, Her.Y).As(out var normalPosition),
                    Spot("nextLevelSpawnPosition", Away.X, Away.Y).As(out var spawn))
                .As(out var container),
                Group("coinContainer",
                    Spot("coinPosition", Her.X + inHands.StagePosition.X, Her.Y + inHands.StagePosition.Y).As(out var coinPosition),
                    Prop("coin-heap").Named("coin").At(coinPosition.Position).Turned(inHands.StageAngle).Scaled(inHands.StageScale.Y)
                        .Faded(0).With(new Level106Coin { wrong = Cross("coinWrong") }).As(out var coin))
                .As(out var coinContainer),
                Prop("counter-glow").Named("slotAreaFroDrop").With(new HitArea(), new Level106CoinDropArea())
                    .Looping(Glowing).Hidden().As(out var slot),
                InterfacePiece.Coin().Named("counterCoin").Hidden().As(out var counterCoin),
                Cross("wrong").As(out var wrong))
            .With(new Level106Ctrl
            {
                girlWithGold = girlWithGold,
                girlWithoutGold = girlWithoutGold,
                normalPosition = normalPosition,
                nextLevelSpawnPosition = spawn,
                girlWrong = girlWrong,
                girlHappy = girlHappy,
                thiefNormal = thiefNormal,
                thiefTakeMoney = thiefTakeMoney,
                thiefSurprise = thiefSurprise,
                bag = bag,
                coin = coin,
                coinPosition = coinPosition,
                slotAreaForDrop = slot,
                wrong = wrong,
                container = container,
                coinContainer = coinContainer,
                counterCoin = counterCoin,
                thiefWithBagSound = Sounds.Man.Laugh,
                coinSound = Sounds.CoinDrop,
                coinDropOnBagSound = Sounds.Jingle,
            });
    }

    /// <summary>
    /// Uses stills and plain props, with no controller or players. The sizes 0.9 and 0.85 are
    /// written out again here and must be kept equal to those in Build and Loose.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(Look.Evening), Prop("lemonade-stand").At(Stand).Scaled(0.9f),
        Prop("lemonade-jug").At(Jug).Scaled(0.85f), Fooled.Still().At(Him), Prop("swag-sack").At(Sack).Scaled(SackSize),
        Laughing.Still().At(Her), Prop("flashlight").At(Torch).Scaled(0.85f));

    /// <summary>
    /// Loop and pulse both take 0.9, so one pulse fills one round; change them together.
    /// </summary>
    static Motion Glowing { get; } = Motion.Loop(0.9).Pulse("", 0.06, 0.9);

    // Another loose thing of the room, which flies back with a cross when it is carried off, and answers a tap.
    static Node Loose(string picture, string name, Vector2 at, Sound sound) =>
        Prop(picture).Named(name).At(at).Scaled(0.85f).With(new Level106GameItems { wrong = Cross(name + "Wrong") }).Reacting(Reactions.Wobble, sound);
}
