namespace Quibblix.Levels.L049;

/// <summary>Nine balls in three baskets on a shop counter, and a balance that may be used twice.</summary>
[Level(49)]
sealed class HeavyBallScene : LevelScene
{
    static readonly string[] Colours = [Tones.Red, Tones.Green, Tones.Violet];

    /// <summary>A ball in a basket, drawn a little smaller; it sits behind the basket's front.</summary>
    const float InBasket = 0.86f;

    /// <summary>The beam's pivot above the foot of the stand, and how far below the beam a pan's bowl hangs.</summary>
    const float Pivot = 465, Hang = 290;

    const float CounterY = -440;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Of("weigh-shop"),
            Balance(out var balance),
            Widgets.Pill(290, 56, Words.Localised("MovesLeft", 260, 48, 32, 2).Its(out LocalizedText moves)).At(0, 325).Reacting(Reactions.Bounce, Sounds.Tap, volume: 0.4f),
            Group(Enumerable.Range(0, 3).Select(group => Basket(group, loose: true).At(Column(group), CounterY))))
        .With(new Level49Ctrl { ChancesTxt = moves, WeighMachine = balance });

    public override Node Solved()
    {
        var picture = Balance(out var balance);
        balance.Slot1.Holder.Add(Ball(8));
        balance.Slot2.Holder.Add(Ball(9).Holding(Effects.Sparkles.ToNode().At(0, 60)));
        balance.Tilt(-Level49WeighingMachine.FullTilt);
        return Root(Scenery.Of("weigh-shop"), picture,
            Group(Enumerable.Range(0, 3).Select(group => Basket(group, loose: false).At(Column(group), CounterY))));
    }

    static float Column(int group) => (group - 1) * 236;

    static Node Ball(int number) =>
        Prop("number-ball", [(Tones.Red, Colours[(number - 1) / 3])]).Holding(Words.Plain($"{number}", 44, 48, 38).At(0, 43));

    /// <summary>
    /// A basket of three. Either the basket is carried, by its wicker, or one ball is lifted out of it. In the success picture the
    /// two weighed balls are on the balance, not in their basket.
    /// </summary>
    static Node Basket(int group, bool loose) => Group($"Basket{group + 1}",
            Group(Enumerable.Range(0, 3).Select(i => group * 3 + i + 1).Where(number => loose || number < 8).Select(number =>
                Ball(number).Named($"Ball{number}").Scaled(InBasket).At(((number - 1) % 3 - 1) * 72, 46)
                    .With(new Level49Drag { IsHeavy = number == 9 }))),
            Prop("wicker-basket"))
        .With(new Level49Drag { IsBasket = true, IsHeavy = group == 2 });

    static Node Balance(out Level49WeighingMachine balance) => Group(
            Prop("balance-stand"),
            Prop("balance-beam").At(0, Pivot).As(out var beam),
            Pan("Slot1", out var left),
            Pan("Slot2", out var right))
        .At(0, -262).With(new Level49WeighingMachine { Beam = beam, Slot1 = left, Slot2 = right }, out balance);

    static Node Pan(string name, out Level49WeighSlot slot) => Group(
            Zone(name, 290, 340).At(0, -Hang + 90),
            Group(Prop("balance-pan"), Spot("holder", 0, -Hang).As(out var holder)).Looping(Motion.Loop(3).Swing("", 1.2, 3)))
        .With(new Level49WeighSlot { Holder = holder }, out slot);
}
