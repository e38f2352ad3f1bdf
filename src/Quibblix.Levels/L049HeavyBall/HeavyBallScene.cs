namespace Quibblix.Levels.L049;

/// <summary>Nine balls, loose and in baskets of three, and a balance that may be used twice.</summary>
[Level(49)]
sealed class HeavyBallScene : LevelScene
{
    static readonly string[] Colours = [Tones.Red, Tones.Green, Tones.Violet];
    static readonly Vector2[] Cluster = [new(0, -372), new(-46, -446), new(46, -446)];

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.TableTop(),
            Balance(out var balance),
            Widgets.Pill(290, 56, Words.Localised("MovesLeft", 260, 48, 32, 2).Its(out LocalizedText moves)).At(0, 325),
            Group(Enumerable.Range(0, 3).Select(group =>
                Basket(group).At(Column(group), -255).With(new Level49Drag { IsBasket = true, IsHeavy = group == 2 }))),
            Group(Enumerable.Range(1, 9).Select(number => Ball(number).Named($"Ball{number}")
                .At(Cluster[(number - 1) % 3] + new Vector2(Column((number - 1) / 3), 0)).With(new Level49Drag { IsHeavy = number == 9 }))))
        .With(new Level49Ctrl { ChancesTxt = moves, WeighMechine = balance });

    public override Node Solved()
    {
        var picture = Balance(out var balance).At(0, -260);
        balance.Slot1.Holder.Add(Ball(8));
        balance.Slot2.Holder.Add(Ball(9));
        balance.Tilt(-Level49WeighingMechine.FullTilt);
        return Root(Scenery.TableTop(), picture);
    }

    static float Column(int group) => (group - 1) * 230;

    static Node Ball(int number) =>
        Prop("number-ball", [(Tones.Red, Colours[(number - 1) / 3])]).Holding(Words.Plain($"{number}", 44, 48, 38).At(0, 43));

    static Node Basket(int group) => Group($"Basket{group + 1}",
        Group(Enumerable.Range(0, 3).Select(i => Ball(group * 3 + i + 1).Scaled(0.76f).At((i - 1) * 59, 54))), Prop("wicker-basket"));

    static Node Balance(out Level49WeighingMechine balance) => Group(
            Prop("balance-stand"),
            Prop("balance-beam").At(0, 300).As(out var beam),
            Pan("Slot1", out var left),
            Pan("Slot2", out var right))
        .At(0, -70).With(new Level49WeighingMechine { Beam = beam, Slot1 = left, Slot2 = right }, out balance);

    static Node Pan(string name, out Level49WeighSlot slot) => Group(
            Zone(name, 290, 320).At(0, -120),
            Group(Prop("balance-pan"), Spot("holder", 0, -190).As(out var holder)).Looping(Motion.Loop(3).Swing("", 1.2, 3)))
        .With(new Level49WeighSlot { Holder = holder }, out slot);
}
