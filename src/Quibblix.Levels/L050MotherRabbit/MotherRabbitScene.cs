using static Quibblix.Levels.L050.MotherRabbitClips;

namespace Quibblix.Levels.L050;

/// <summary>The baby she is looking for hides right behind her: lift her by the ears, and there it is.</summary>
[Level(50)]
sealed class MotherRabbitScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var ears = Zone(PressRabbit.EarName, 170, 190).At(Home + Ears);
        return Root(Clearing(),
                Box("crate", Prop("carrot-crate")).At(250, -318),
                WaitingVideo(Giggling, out var baby).At(Hideout),
                Effects.Question.Playing().At(Home + new Vector2(-70, 440)).As(out var wondering),
                Group("mother",
                        Video(Searching, out var searching).Sized(300, 400).Pivoted(0.5f, 0).OnPress(() => React(searching, Refusing, Sounds.Woman.No)),
                        WaitingVideo(Dangling, out var dangling),
                        WaitingVideo(Rejoicing, out var rejoicing))
                    .At(Home).With(new HangsFrom { ears = ears }),
                Joy().At(Hideout.X, -130).As(out var joy),
                Spot("DropArea", Landing.X + Ears.X, Landing.Y + Ears.Y).As(out var dropArea),
                ears.With(new PressRabbit { DropArea = dropArea }, out var press)
                    .OnHold(press.OnLongPress)
                    .OnPress(() => React(searching, Flicking, Sounds.Squeak)))
            .With(new Level50Ctrl
            {
                Baby = baby,
                Mother1 = searching,
                Mother2 = dangling,
                Mother3 = rejoicing,
                QMarkVfx = wondering,
                YeahVfx = joy,
                MotherSound1 = Sounds.Woman.Call,
                BabySound = Sounds.Child.Giggle,
            });
    }

    public override Node Solved() =>
        Root(Clearing(), Prop("carrot-crate").At(250, -318), Giggling.Still().At(Hideout), Rejoicing.Still(2.4).At(Landing), Joy().At(Hideout.X, -130));

    /// <summary>The forest clearing, its two trees and the hollow log at the back.</summary>
    static Node Clearing() => Group(Scenery.Forest(),
        Tree(Props.Tree().Scaled(0.95f)).At(-238, -178),
        Tree(Props.Tree().Scaled(0.85f).Mirrored()).At(262, -168),
        Box("log", Prop("hollow-log")).At(-200, -262));

    static Node Tree(Node tree) => tree.Holding(Zone("touch", 220, 380).At(0, 190).With(new TreeTouch()));

    static Node Box(string name, Node picture) => picture.Named(name).With(new DragBox());

    static Node Joy() => Group(Effects.Sparkles.Playing().Scaled(1.6f), Effects.Hearts.Playing().At(30, -20).Scaled(1.2f));

    // She answers a touch but goes on searching.
    static void React(AlphaVideoPlayer mother, Motion motion, Sound sound)
    {
        mother.Figure("mother").Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
