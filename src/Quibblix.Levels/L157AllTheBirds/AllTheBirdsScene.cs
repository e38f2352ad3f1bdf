/*
 * Builds the orchard picture, which is wider than the view, and its solved still from one table of
 * eight birds. PanelDrag157 slides the whole picture group sideways after a long press, so that
 * the birds beyond the edge come into reach. A tap on a bird goes to its TouchCtrl157, which shows
 * the star and calls BirdFound on Level157Ctrl; the level is won there once all the stars show.
 * The tree, the squirrel and the decoys answer touches but do not count towards the win.
 */
using static Quibblix.Levels.L157.AllTheBirdsClips;

namespace Quibblix.Levels.L157;

/// <summary>Five birds are in sight and three more sit round the far side of the tree, beyond the edge of the screen.</summary>
[Level(157)]
sealed class AllTheBirdsScene : LevelScene
{
    /// <summary>Where the tree stands, in the picture's units.</summary>
    static readonly Vector2 TreeFoot = new(60, -360);

    /// <summary>Each bird's feet, in the picture's units, whether it faces left, and how it waits.</summary>
    static readonly (Vector2 At, bool FacesLeft, float Size, Motion Waiting)[] Birds =
    [
        (new(-505, -405), false, 1, Pecking),
        (new(-275, -290), true, 0.85f, Pecking),
        (new(-330, 215), false, 0.9f, Flying),
        (TreeFoot + new Vector2(-282, 290), false, 1, Perching),
        (TreeFoot + new Vector2(-100, 560), false, 1, Perching),
        (TreeFoot + new Vector2(96, 552), true, 1, Perching),
        (TreeFoot + new Vector2(292, 276), true, 1, Perching),
        (new(420, -405), true, 1, Pecking),
    ];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // ToArray is needed because birds is read three times below: a lazy query would build new
        // nodes each time, and the controller would watch stars that are not in the picture. Table
        // order also sets the singing order at the end, 0.12 seconds apart, so the eighth bird
        // starts after 0.84.
        var birds = Birds.Select((bird, i) => Bird(i, bird.At, bird.FacesLeft, bird.Size, bird.Waiting)).ToArray();
        // Positions inside are the picture's own, and the slide is added to them: the last bird,
        // at x 420, is at 653 at the start and at 238 once the picture is slid fully left.
        var picture = Group("picture",
                Zone("sky", 1240, 1280),
                Scenery.Of("orchard-panorama"),
                Decoy("birdhouse", new(-410, -330)),
                Prop("big-tree").At(TreeFoot).Untouchable().With(Played("TreeAnim157", TreeAnim157), out var shaking).As(out var tree),
                Leaves().At(TreeFoot).With(Played("LeafPortion157", LeafPortion157), out var falling),
                Group("tree", Zone("trunk", 150, 330).At(0, 170), Zone("crown", 700, 300).At(0, 485))
                    .At(TreeFoot).With(new TreeShaking157 { tree = shaking, LeafPor = falling }),
                Decoy("nest", TreeFoot + new Vector2(-176, 282)),
                Video(Watching, out var squirrel).At(-110, -420),
                Zone("squirrel", 170, 190).At(-110, -325).OnPress(() => Chatter(squirrel)),
                Group("birds", birds))
            .At(PanelDrag157.Rightmost, 0)
            .With(new PanelDrag157 { ShowsHold = true }, out var panning);
        // Added with += because the constructor of PanelDrag157 has already put DreamLongPress
        // there; a plain assignment would drop it, and the picture could never be slid.
        panning.onLongPress += () => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

        // Children are taken by position, the star first and the figure second, as Bird builds
        // them; TouchCtrl157 relies on the same order.
        return Root(picture).With(new Level157Ctrl
        {
            fruits = [.. birds.Select(bird => bird.Children[0])],
            birds = [.. birds.Select(bird => bird.Children[1])],
            SquirrelIdle = squirrel,
            BirdSound = Sounds.Birdsong,
        });
    }

    /// <summary>
    /// Placed at 25, about the middle of the slide's range from -182 to 233.
    /// </summary>
    public override Node Solved() => Root(Group(Scenery.Of("orchard-panorama"), Prop("big-tree").At(TreeFoot),
            Prop("birdhouse").At(-410, -330), Prop("nest").At(TreeFoot + new Vector2(-176, 282)), Watching.Still(0.8).At(-110, -420),
            Group(Birds.Select((bird, i) => Found(i, bird.At, bird.FacesLeft, bird.Size))))
        .At(25, 0));

    // The flying one takes a finger over the whole of its little circle, wherever it is in it.
    static Node Bird(int i, Vector2 at, bool facesLeft, float size, Motion waiting) =>
        Group($"bird {i + 1}",
                Prop("found-star").Named("mark").At(0, 132 * size).Looping(Hovering).Hidden(),
                Figure(i, facesLeft, size).Looping(waiting, startAt: i * 0.45),
                Zone("reach", 210, 170).At(20, 58).Also(reach => reach.Active = waiting == Flying))
            .At(at).With(new TouchCtrl157 { TapSound = Sounds.Birdsong });

    static Node Found(int i, Vector2 at, bool facesLeft, float size) => Group(Prop("found-star").At(0, 132 * size),
            Singing.Freeze(Figure(i, facesLeft, size), i * 0.1), Effects.Notes.Playing().At(30, 130 * size).Scaled(0.6f))
        .At(at);

    /// <summary>
    /// A negative width mirrors the bird: size 0.85 facing left gives (-0.85, 0.85).
    /// </summary>
    static Node Figure(int i, bool facesLeft, float size) => Plumage(i).Named("bird").Scaled(facesLeft ? -size : size, size);

    // A drag item that is no bird: it jumps back with a cross; a tap only rocks it.
    static Node Decoy(string name, Vector2 at)
    {
        var decoy = Prop(name).Named(name).At(at).With(new GameItem157());
        return decoy.OnPress(() =>
        {
            decoy.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Knock, 0.4f);
        });
    }

    static void Chatter(AlphaVideoPlayer squirrel)
    {
        squirrel.Figure("squirrel").Perform(Chattering);
        Audio.PlaySoundLevel3(Sounds.Squirrel, 0.6f);
    }

    /// <summary>
    /// Rests in "Still" and falls back to it after the motion. TreeShaking157 plays the state by
    /// name and rustles only when the tree is not already in it, so the names given in Build must
    /// match the ones there.
    /// </summary>
    static StateMachine Played(string state, Motion motion) =>
        new StateMachine().State("Still", Motion.Lasting(1)).State(state, motion).Then(state, "Still");
}
