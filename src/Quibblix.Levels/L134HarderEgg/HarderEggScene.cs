using static Quibblix.Levels.L134.HarderEggClips;

namespace Quibblix.Levels.L134;

/// <summary>Two eggs weigh the same on the balance; knocked together, one cracks and the other is the harder.</summary>
[Level(134)]
sealed class HarderEggScene : LevelScene
{
    static readonly Vector2 Balance = new(-95, -14), Towel = new(240, -14), Cook = new(-205, -445);

    /// <summary>Where the eggs lie on the towel: the knocking egg first.</summary>
    static readonly Vector2[] Eggs = [new(288, -16), new(192, -16)];

    /// <summary>Where an egg's middle may be dragged: within the kitchen, clear of the question.</summary>
    static readonly Area Kitchen = new(new(-320, -420), new(320, 300));

    public override Node Build()
    {
        var root = Root(Scenery.Kitchen(Look.Blue),
            Prop("balance").Named("balance").At(Balance).With(Balance(), out var balance).As(out var scale),
            Prop("towel").At(Towel).Scaled(0.8f),
            LyingEgg("Egg1", Eggs[0], 0).As(out var knocker),
            LyingEgg("Egg2", Eggs[1], 1.4).As(out var other),
            WaitingVideo(Breaking, out var breaking).Untouchable(),
            Effects.Dust.Playing().Named("crack").At(Eggs[1] + new Vector2(0, 10)).Hidden().As(out var crack),
            (Cast.Cook with { Whiskers = Whiskers.Moustache }).Named("cook").Looping(Wondering).At(Cook).Scaled(0.95f).As(out var cook));
        var ctrl = new Level134Ctrl
        {
            animator = balance,
            eggAnimation = [breaking],
            eggs = [other, knocker],
            crackAnim = crack,
            cook = cook,
            eggHitSound = Sounds.Knock,
            eggCrackSound = Sounds.Crack,
        };
        knocker.With(new Level134Egg { lvlCtrl = ctrl, eggIndex = 1, Borders = Kitchen });
        other.With(new Level134Egg { lvlCtrl = ctrl, Borders = Kitchen });
        scale["panLeft"].With(new Level134Slot { lvlCtrl = ctrl, index = 0 });
        scale["panRight"].With(new Level134Slot { lvlCtrl = ctrl, index = 1 });
        scale.OnPress(() =>
        {
            scale["beam"].Perform(Reactions.Shudder(3));
            Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
        });
        cook.OnPress(() =>
        {
            cook.Perform(Moves.Shrug);
            Audio.PlaySoundLevel3(Sounds.Man.Think, 0.7f);
        });
        return root.With(ctrl);
    }

    // The eggs meet as triggers: neither pushes the other, and a knock is only counted.
    static Collider Knocking()
    {
        var round = Collider.Circle(40);
        round.IsTrigger = true;
        return round;
    }

    public override Node Solved() => Root(Scenery.Kitchen(Look.Blue),
        Prop("balance").At(Balance),
        Prop("towel").At(Towel).Scaled(0.8f),
        Breaking.Still(1.2).At(Eggs[1]),
        Smug.Freeze(Egg(""), 1.2).At(Eggs[0] + new Vector2(0, EggMiddle)),
        Moves.Laugh.Freeze((Cast.Cook with { Whiskers = Whiskers.Moustache }).ToNode(), 0.3).At(Cook).Scaled(0.95f));

    static Node LyingEgg(string name, Vector2 at, double pause) =>
        HarderEggClips.Egg(name).Also(egg => egg["egg"].Looping(Resting(pause))).At(at + new Vector2(0, EggMiddle)).With(Knocking());
}
