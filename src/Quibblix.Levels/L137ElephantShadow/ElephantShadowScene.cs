/*
 * Builds the meadow where the sun must be dragged low to give the elephant a shadow. SunDrag137
 * reports the side reached to Level137Ctrl, which swaps the wondering video for the one facing the
 * new shadow and lets that shadow take touches. Touching it wins; the cloud, the tree and the
 * elephant only react.
 */
using static Quibblix.Levels.L137.ElephantShadowClips;

namespace Quibblix.Levels.L137;

/// <summary>As big as the elephant and lighter than air: its shadow, which only a low sun can make long enough to touch.</summary>
[Level(137)]
sealed class ElephantShadowScene : LevelScene
{
    /// <summary>
    /// Noon lies on the sun's track, at (0, 250), since every drag sets the sun's height to Track;
    /// starting elsewhere would make it jump.
    /// </summary>
    static readonly Vector2 Feet = new(0, -330), Noon = new(0, SunDrag137.Track);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The shadows and all three videos share Feet, so the elephant stays in place when one
        // video replaces another.
        var root = Root(Scenery.Meadow(),
            Props.Cloud().Named("cloud").At(200, 110).Scaled(0.9f).Decoy(Reactions.Shudder(10)),
            Props.Tree().Named("tree").At(-250, -170).Scaled(0.85f).As(out var tree),
            Shadow("elephant-shadow-left", "shadow on the left", out var left),
            Shadow("elephant-shadow-right", "shadow on the right", out var right),
            Video(Wondering, out var wondering).Named("elephant").At(Feet),
            WaitingVideo(Noticing, out var toLeft).Named("elephant looking left").At(Feet),
            WaitingVideo(Noticing, out var toRight).Named("elephant looking right").At(Feet),
            Props.Sun().Named("sun").At(Noon).With(new SunDrag137 { DragSound = Sounds.Thump, ShowsHold = true }, out var sun));

        // The state's name must equal the one TreeShaking137 sets in its constructor; afterwards
        // the machine goes back to Still.
        tree.With(new StateMachine().State("Still", Motion.Lasting(1)).State("TreeShaking137", Shaking).Then("TreeShaking137", "Still"),
            out var shaking).With(new TreeShaking137 { tree = shaking });
        sun.onLongPress = () =>
        {
            sun.Node.Perform(Glowing);
            Audio.PlaySoundLevel3(Sounds.Sparkle, 0.6f);
        };
        // The elephant itself is the answer everyone tries first.
        foreach (var video in (AlphaVideoPlayer[])[wondering, toLeft, toRight])
            video.Node.With(new ClickWrong()).OnPress(() => video.Figure("elephant").Perform(Startled));

        // Left and right name the shadow's side, not the sun's: a sun pulled left shows
        // ElephantRight with imgR.
        return root.With(new Level137Ctrl
        {
            ElephantQus = wondering,
            ElephantLeft = toLeft,
            ElephantRight = toRight,
            imgL = left,
            imgR = right,
            QusSound = Sounds.Elephant,
            AnsSound = Sounds.Sparkle,
        });
    }

    /// <summary>
    /// The sun stands at its left limit, x = -230, to agree with the shadow on the right.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(), Props.Cloud().At(200, 110).Scaled(0.9f),
        Props.Tree().At(-250, -170).Scaled(0.85f), Prop("elephant-shadow-right").At(Feet),
        Rejoicing.Freeze(Noticing.Still(1.5).At(Feet), 0.2), Props.Sun().At(-SunDrag137.End, SunDrag137.Track));

    // Only its rays, so that its place on the track stays true.
    static Motion Glowing { get; } = Motion.Lasting(0.6).Swing("rays", 12, 0.2, to: 0.6);

    static Motion Startled { get; } = Motion.Lasting(0.8).Play("", AnimalMoves.Startle);

    static Motion Shaking { get; } = Motion.Lasting(0.7).Swing("crown", 4, 0.18, to: 0.7).Sway("crown", 5, 0.12, to: 0.5);

    /// <summary>
    /// Hidden until Level137Ctrl activates it, once the matching video has its first frames.
    /// </summary>
    static Node Shadow(string picture, string name, out Node shadow) => Prop(picture).Named(name).At(Feet).Hidden().As(out shadow);
}
