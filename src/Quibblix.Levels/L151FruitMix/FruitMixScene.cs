/*
 * Sets out the kitchen: the blender with its fruit, a loose lid beside it, an apple that is a
 * wrong answer, and three clips of the lady, one shown at a time. Level151Mixer turns drags of the
 * blender into shakes and closes the lid; it passes each shake to Level151Ctrl, which moves the
 * fruit and picks the clip that follows.
 */
using static Quibblix.Levels.L151.FruitMixClips;

namespace Quibblix.Levels.L151;

/// <summary>The blender is not plugged in: put its lid on and shake it by hand until the fruit is mixed.</summary>
[Level(151)]
sealed class FruitMixScene : LevelScene
{
    static readonly Vector2 Blender = new(75, -14), Lid = new(-66, -14), Lady = new(-214, -450);

    /// <summary>Where the blender's foot may be carried: over the kitchen, its jar clear of the question.</summary>
    static readonly Area Reach = new(new(-250, -400), new(210, 40));

    /// <summary>The fruit in the jar, on the blender's own axes.</summary>
    static readonly (string Name, Vector2 At, float Turn)[] Fruit =
    [
        ("strawberry", new(-30, 136), 10), ("orange-slice", new(16, 134), 0), ("kiwi-slice", new(-8, 176), 20),
        ("banana-slice", new(34, 170), 0), ("strawberry", new(-34, 206), -30), ("orange-slice", new(22, 212), 40),
    ];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Some fruit occurs twice in the table, so each gets a numbered name, fruit1 to fruit6.
        // The same nodes go into the jar and to the controller, whose shakes therefore move the
        // very fruit that is seen.
        var fruits = Fruit.Select((fruit, i) => Prop(fruit.Name).Named($"fruit{i + 1}").At(fruit.At).Turned(fruit.Turn)).ToArray();
        // Fruit and mix stand between the blender and its glass. The second lid is part of the
        // blender and so travels with it, while "spill" lies outside, so that thrown fruit stays
        // where it falls.
        var root = Root(Scenery.Kitchen(Look.Evening),
            Props.Apple().Named("apple").At(232, 272).Scaled(0.9f).As(out var apple),
            Prop("blender-lid").Named("lid").At(Lid).Turned(3).As(out var cap1),
            Group("blender", Prop("blender"), Group("fruit", fruits), Prop("smoothie").Named("mix").Invisible().As(out var mix),
                Prop("blender-glass"), Prop("blender-lid").Named("lid on").At(0, LidHeight).Hidden().As(out var cap2))
                .At(Blender).As(out var blender),
            Group("spill").As(out var spill),
            Video(Waiting, out var waiting).At(Lady),
            WaitingVideo(Splashed, out var splashed).At(Lady).Untouchable(),
            WaitingVideo(Drinking, out var drinking).At(Lady).Untouchable());
        var ctrl = new Level151Ctrl
        {
            fruits = fruits,
            spill = spill,
            mix = mix,
            ladyNormal = waiting,
            ladyWrong = splashed,
            ladyHappy = drinking,
            questionSound = Sounds.Woman.Question,
            shakeSound = Sounds.Rattle,
            capCloseSound = Sounds.Snap,
            ladyWrongSound = Sounds.Woman.Scream,
            ladyHappySound1 = Sounds.Pour,
            ladyHappySound2 = Sounds.Woman.Cheer,
        };
        // The mixer needs the controller at once, though that joins the root only at the end.
        blender.With(new Level151Mixer { lvlCtrl = ctrl, cap1 = cap1, cap2 = cap2, Borders = Reach }, out var mixer);
        cap1.OnPress(mixer.ClickOnCap);
        // The apple only earns a cross and a wobble; the level goes on.
        apple.OnPress(() => ctrl.ClickOnObject(apple));
        waiting.Node.OnPress(() =>
        {
            waiting.Figure().Perform(Moves.ShakeHead);
            Audio.PlaySoundLevel3(Sounds.TummyRumble, 0.8f);
        });
        return root.With(ctrl);
    }

    /// <summary>
    /// At 2.6 seconds the moustache, which pops in from 1.7, is on her face and she is cheering.
    /// </summary>
    public override Node Solved() => Root(Scenery.Kitchen(Look.Evening), MixedBlender().At(Blender), Drinking.Still(2.6).At(Lady));
}
