/*
 * Assembles the farm stage and its still answer picture, and leaves the play itself to the scripts
 * attached here. Build creates the nodes first, catching players, sheep scripts and wool in out
 * variables, then passes them to Level120Ctrl. When the forehead boxes meet, the black sheep's
 * script calls that controller, which swaps the standing clips for the dazed ones and, after the
 * second knock, for the unmasked fox. Positions and sizes come from FoxAmongSheepClips, so
 * pictures and colliders share the same numbers.
 */
using static Quibblix.Levels.L120.FoxAmongSheepClips;

namespace Quibblix.Levels.L120;

/// <summary>The black sheep is a fox in its fleece: knock the two sheep's heads together twice and the fleece flies off.</summary>
[Level(120)]
sealed class FoxAmongSheepScene : LevelScene
{
    /// <summary>Over each sheep's head, where it sees stars.</summary>
    static readonly Vector2 Stars = new(120, 215);

    /// <summary>Where the wool flies, from the feet below the meeting of their heads.</summary>
    static readonly Vector2 Knock = new(0, 140);

    /// <summary>
    /// The dazed clips and the unmasked one get no position here because the controller places them
    /// at the moment of a knock. The unmasked clip must stay outside the flock group: the
    /// controller switches the whole flock off once the answer shows, and would hide it too.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.Farm(),
            Grazing("sheep 3", -120, -150, 0.42f, mirrored: false, 0).As(out var far),
            Grazing("sheep 4", 128, -142, 0.38f, mirrored: true, 1.3).As(out var farther),
            Props.Bush().Named("bush").At(270, -192).Scaled(0.85f).With(new Level120Bush()).Reacting(Reactions.Wobble, Sounds.Rustle),
            Group("flock",
                Video(Standing(black: true), out var blackNormal).Named("black sheep").At(BlackHome).With(ForeheadBox(black: true))
                    .With(new Level120BlackSheep(), out var blackSheep).Reacting(Bleating, Sounds.Bleat, () => blackNormal.Figure()),
                Video(Standing(black: false), out var whiteNormal).Named("white sheep").At(WhiteHome).With(ForeheadBox(black: false))
                    .With(new Level120WhiteSheep(), out var whiteSheep).Reacting(Bleating, Sounds.Bleat, () => whiteNormal.Figure()),
                WaitingVideo(Bumped(black: true), out var blackHit).Named("black sheep dazed").Untouchable()
                    .Holding(Effects.Stars.Playing().At(Stars).As(out var blackStars)),
                WaitingVideo(Bumped(black: false), out var whiteHit).Named("white sheep dazed").Untouchable()
                    .Holding(Effects.Stars.Playing().At(Stars with { X = -Stars.X }).As(out var whiteStars))).As(out var flock),
            Wool(black: true, Knock + new Vector2(-20, 0)).As(out var blackTufts), Wool(black: false, Knock + new Vector2(24, -10)).As(out var whiteTufts),
            Wool(black: true, Knock + new Vector2(-170, -30)).Scaled(1.6f).As(out var fleeceTufts),
            Wool(black: true, Knock + new Vector2(-120, 40)).Scaled(1.3f).Mirrored().As(out var moreTufts),
            WaitingVideo(Unmasked, out var unmasked).Untouchable(),
            Prop("wicker-basket").Named("basket").At(-262, -455).Scaled(0.72f).With(new Level120Basket())
                .Reacting(Reactions.Wobble, Sounds.Tap))
        .With(new Level120Ctrl
        {
            blackNormal = blackNormal,
            whiteNormal = whiteNormal,
            blackHit = blackHit,
            whiteHit = whiteHit,
            successBG = unmasked,
            blackSheep = blackSheep,
            whiteSheep = whiteSheep,
            blackvfx = blackStars,
            whitevfx = whiteStars,
            normalBG = flock,
            woolSplash = [blackTufts, whiteTufts],
            woolSplash2 = [fleeceTufts, moreTufts],
            sheepHitSound = Sounds.Bonk,
            foxSound = Sounds.Whimper,
            bleat = Sounds.Bleat,
        })
        .Also(root => BindTaps(root.Get<Level120Ctrl>(), far, farther));

    /// <summary>
    /// The fox stands at x 0, midway between the two homes, and at the black sheep's height, which
    /// is also the height the controller gives the meeting point in play.
    /// </summary>
    public override Node Solved() => Root(Scenery.Farm(),
        Grazing("sheep 3", -120, -150, 0.42f, mirrored: false, 0), Grazing("sheep 4", 128, -142, 0.38f, mirrored: true, 1.3),
        Props.Bush().At(270, -192).Scaled(0.85f), Unmasked.Still().At(0, BlackHome.Y), Prop("wicker-basket").At(-262, -455).Scaled(0.72f));

    // The sheep at the back are only sheep: a tap on one shows a cross, and it bleats.
    static void BindTaps(Level120Ctrl level, params Node[] sheep)
    {
        // Each handler captures its own sheep, so the cross appears on the one that was tapped.
        foreach (var one in sheep)
            one.OnPress(() => level.ClickOnSheep(one)).Reacting(Reactions.Bounce, Sounds.Bleat);
    }

    /// <summary>
    /// A negative width turns the sheep to face left, while startAt keeps the two from chewing in
    /// step.
    /// </summary>
    static Node Grazing(string name, float x, float y, float size, bool mirrored, double startAt) =>
        new Animal(Art.Rig("sheep")).Named(name).At(x, y).Scaled(mirrored ? -size : size, size).Looping(AnimalMoves.Eat, startAt);

    /// <summary>
    /// The position is an offset from where the heads meet: Splash shifts the tufts by that point
    /// before it activates them. The dark colour matches the first pair in BlackWool.
    /// </summary>
    static Node Wool(bool black, Vector2 at) =>
        (black ? Prop("wool-tufts", [("#FFFFFF", "#4B4560")]) : Prop("wool-tufts")).At(at).Looping(Flying).Untouchable().Hidden();

    /// <summary>The sheep's forehead, which meets the other's.</summary>
    static Collider ForeheadBox(bool black)
    {
        // The box sits on the unscaled video node, so SheepSize is applied by hand: 76 by 100
        // becomes 79.8 by 105, centred 123.9 to the side. From homes 388 apart, the boxes touch at
        // 327.6, after about 60 units of sliding.
        var box = Collider.Box(ForeheadSize.X * SheepSize, ForeheadSize.Y * SheepSize);
        (box.Centre, box.IsTrigger) = (new Vector2(black ? Forehead.X : -Forehead.X, Forehead.Y) * SheepSize, true);
        return box;
    }
}
