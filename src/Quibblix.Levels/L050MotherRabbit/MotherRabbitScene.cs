/*
 * Stages the rabbit puzzle and its solved picture from one set of helpers. In Build an ear zone is
 * the handle: a long press on it arms Level50Ctrl, the first drag after that swaps the searching
 * clip for the dangling one and brings out the baby, and letting go swaps in the rejoicing clip
 * and ends the level. HangsFrom carries the mother along with the zone, so the scene never moves
 * her itself.
 */
using static Quibblix.Levels.L050.MotherRabbitClips;

namespace Quibblix.Levels.L050;

/// <summary>The baby she is looking for hides right behind her: lift her by the ears, and there it is.</summary>
[Level(50)]
sealed class MotherRabbitScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        // Made before the rest because HangsFrom needs it while the mother's group is being built.
        // It starts at (121, -99), her feet plus Ears; HangsFrom keeps that offset, so dropping it
        // at (-114, -109) puts her feet at Landing.
        var ears = Zone("Ear Touch", 170, 190).At(Home + Ears);
        return Root(Clearing(),
                Box("crate", Prop("carrot-crate")).At(250, -318),
                WaitingVideo(Giggling, out var baby).At(Hideout),
                Effects.Question.Playing().At(Home + new Vector2(-70, 440)).ReactingMark(Reactions.Bounce, Sounds.Pop)
                    .As(out var wondering),
                // She answers a touch but goes on searching.
                Group("mother",
                        Video(Searching, out var searching).Sized(300, 400).Pivoted(0.5f, 0)
                            .Reacting(Refusing, Sounds.Woman.No, () => searching.Figure("mother"), 0.6f),
                        WaitingVideo(Dangling, out var dangling),
                        WaitingVideo(Rejoicing, out var rejoicing))
                    .At(Home).With(new HangsFrom { ears = ears }),
                Joy().At(Hideout.X, -130).As(out var joy),
                Spot("DropArea", Landing.X + Ears.X, Landing.Y + Ears.Y).As(out var dropArea),
                ears.With(new PressRabbit { DropArea = dropArea }, out var press)
                    .OnHold(press.OnLongPress)
                    .Reacting(Flicking, Sounds.Squeak, () => searching.Figure("mother"), 0.6f))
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

    /// <summary>
    /// The mother stands at Landing, where the drop leaves her; at 2.4 seconds her hearts, started
    /// at 0.5, are under way.
    /// </summary>
    public override Node Solved() =>
        Root(Clearing(), Prop("carrot-crate").At(250, -318), Giggling.Still().At(Hideout), Rejoicing.Still(2.4).At(Landing), Joy().At(Hideout.X, -130));

    /// <summary>The forest clearing, its two trees and the hollow log at the back.</summary>
    static Node Clearing() => Group(Scenery.Forest(),
        Tree(Props.Tree().Scaled(0.95f)).At(-238, -178),
        Tree(Props.Tree().Scaled(0.85f).Mirrored()).At(262, -168),
        Box("log", Prop("hollow-log")).At(-200, -262));

    /// <summary>A tree shivers when tapped: a few quick swings, and back upright.</summary>
    static Node Tree(Node tree) => tree.Holding(Zone("touch", 220, 380).At(0, 190).Reacting(Shivering, Sounds.Rustle, () => tree, 0.5f));

    /// <summary>
    /// The length is four times 0.035, so the motion ends on a whole swing.
    /// </summary>
    static readonly Motion Shivering = Motion.Lasting(0.14).Swing("", 2.5, 0.035, to: 0.14);

    /// <summary>
    /// Callers may place the box afterwards: DragBox notes its place only a second after the start,
    /// and springs back to that.
    /// </summary>
    static Node Box(string name, Node picture) => picture.Named(name).With(new DragBox());

    static Node Joy() => Group(Effects.Sparkles.Playing().Scaled(1.6f), Effects.Hearts.Playing().At(30, -20).Scaled(1.2f));
}
