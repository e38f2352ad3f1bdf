/*
 * Lays out the meadow with a man under a branch and two stones on the ground, and the still
 * picture of the solution. Lifting a stone marks it as ready and letting go puts it on its perch,
 * while the mud puddle undoes the mark. Level38Ctrl checks both marks when it feels a shake, then
 * plays the falling stones and shows the stars. The stones live in a scaled parent, so their
 * places are in its units and not the stage's.
 */
namespace Quibblix.Levels.L038;

/// <summary>There are no stars by day, unless two stones fall on your head.</summary>
[Level(38)]
sealed class SeeingStarsScene : LevelScene
{
    const float StoneScale = SeeingStarsClips.StoneScale;

    /// <summary>
    /// With the parent at (342, 792) and a scale of 2.8, the perches come out on the stage at (62,
    /// 232) and (-22, 232), 42 to either side of the man's X of 20.
    /// </summary>
    static readonly Vector2 Feet = SeeingStarsClips.Feet, RightPerch = new(-100, -200), LeftPerch = new(-130, -200);

    // Puts the middle of the two perches on the branch, right above his head.
    static readonly Vector2 StonesOrigin = new Vector2(Feet.X, 232) - (RightPerch + LeftPerch) / 2 * StoneScale;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Meadow(), Tree().Reacting(Reactions.Shudder(3), Sounds.Rustle, volume: 0.5f),
            Prop("mud-puddle").At(245, -205).With(new DropStone()).Reacting(SeeingStarsClips.Squelched, Sounds.Drip, volume: 0.5f),
            Prop("telescope").At(-175, -290).With(new TouchDrag()),
            Props.Apple().At(-300, -330).With(new TouchDrag()),
            Video(SeeingStarsClips.Gazing, out var gazing).At(Feet).Reacting(Moves.ShakeHead, mover: () => gazing.Figure()),
            WaitingVideo(SeeingStarsClips.Bonked, out var bonked).At(Feet),
            Stones(
                Stone("Stone 2", OnGround(245, -385)).With(new DragStone { perch = RightPerch }, out var right),
                Stone("Stone 3", OnGround(-190, -410)).With(new DragStone { perch = LeftPerch }, out var left)).As(out var stones),
            Stars().Hidden().As(out var stars))
        .With(new Level38Ctrl
        {
            Video1 = gazing,
            Video = bonked,
            Stone = stones,
            stones = [right, left],
            Vfx = stars,
            Qus = Sounds.Man.Think,
            Ans = Sounds.Man.UhOh,
        });

    /// <summary>
    /// Falling finds the stones by name, so the names must match those in Build; 1.5 is its full
    /// length.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(), Tree(), Prop("telescope").At(-175, -290), SeeingStarsClips.Bonked.Still(2.2).At(Feet),
        SeeingStarsClips.Falling.Freeze(Stones(Stone("Stone 2", RightPerch), Stone("Stone 3", LeftPerch)), 1.5), Stars());

    static Node Tree() => Prop("branching-tree");

    static Node Stones(params Node[] stones) => Group(stones).At(StonesOrigin).Scaled(StoneScale);

    /// <summary>
    /// Cancels the parent's scale, so the stone keeps its own size on the stage.
    /// </summary>
    static Node Stone(string name, Vector2 place) => Prop("stone").Named(name).At(place).Scaled(1 / StoneScale);

    /// <summary>
    /// Undoes the parent's offset and scale: (245, -385) becomes about (-34.6, -420.4) in its
    /// units.
    /// </summary>
    static Vector2 OnGround(float x, float y) => (new Vector2(x, y) - StonesOrigin) / StoneScale;

    static Node Stars() => Group(Effects.Stars.Playing().Scaled(1.7f), Effects.Sparkles.Playing().Scaled(1.5f)).At(Feet.X, 60);
}
