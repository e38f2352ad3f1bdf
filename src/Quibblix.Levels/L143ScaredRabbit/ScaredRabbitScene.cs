/*
 * Builds the playable stage and the solved picture for the rabbit's level. The rabbit's first two
 * clips are children of the branch, so turning the branch carries them along, while the draggable
 * tip is a separate node whose position sets the branch's angle. When that tip touches the zone at
 * the girl's hands, Collision143 raises a flag that Level143Ctrl picks up in its next step to play
 * the ending.
 */
using static Quibblix.Levels.L143.ScaredRabbitClips;

namespace Quibblix.Levels.L143;

/// <summary>A rabbit too scared to jump down from a tree; held and pulled down, the low branch becomes its slide.</summary>
[Level(143)]
sealed class ScaredRabbitScene : LevelScene
{
    /// <summary>
    /// Zone143 is where the tip ends up at the full bend: (-400, 10) turned by 34 degrees about
    /// (195, 40) gives roughly (-142, -175).
    /// </summary>
    static readonly Vector2 Blanket = new(-10, -392), Basket = new(104, -398), Banana = new(4, -398), Slingshot = new(-78, -404),
        Zone143 = OnBranch(Tip, Bent);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The rabbit rides on the branch, and bends with it.
        var branch = Prop("low-branch").Named("branch").At(Pivot).Untouchable().Holding(
            Video(Trembling, out var trembling).At(Seat),
            WaitingVideo(Sliding, out var sliding).At(Seat),
            Zone("rabbit", 200, 280).At(Seat + new Vector2(0, 140))
                .Reacting(AnimalMoves.Startle, Sounds.Squeak, () => trembling.Figure("rabbit")));
        // Kept beside the branch, not inside it: Gameitem143 works out the angle from this node's
        // stage position, and a child would be moved again by the very turn it causes. It starts
        // at (-205, 50), the unbent tip.
        var handle = Zone("tip", 150, 150).At(OnBranch(Tip, 0)).Trigger(60, 60);
        handle.With(new Gameitem143 { Branch = branch, CreakSound = Sounds.Rustle });
        var girl = (Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Yellow }).Named("girl").At(Girl.X, Girl.Y)
            .Looping(Moves.Breathing(Reaching));

        var root = Root(Scenery.Park(Look.Evening),
            Evening(),
            Prop("park-tree").Named("tree").At(Tree).Reacting(Reactions.Shudder(3), Sounds.Rustle),
            branch,
            Prop("picnic-blanket").Named("blanket").At(Blanket).Reacting(Reactions.Wobble, Sounds.Rustle),
            girl.Reacting(Moves.ShakeHead, Sounds.Child.UhOh),
            Prop("picnic-basket").Named("basket").At(Basket).Reacting(Reactions.Wobble, Sounds.Creak),
            Prop("bananas").Named("banana").At(Banana).With(new GameItem(), out var banana),
            Prop("slingshot").Named("slingshot").At(Slingshot).Turned(8).With(new GameItem(), out var slingshot),
            WaitingVideo(Landed, out var landed).At(Landing),
            Spot("hands", Zone143.X, Zone143.Y).Trigger(200, 170).With(new Collision143 { Handle = handle }),
            handle);
        banana.Node.Reacting(Reactions.Wobble, Sounds.Squeak);
        slingshot.Node.Reacting(Reactions.Wobble, Sounds.Twang);

        // Tree takes the branch, not the park tree, because the controller turns that node to the
        // final bend.
        return root.With(new Level143Ctrl
        {
            QusAud = Sounds.Whimper,
            AnsAud = Sounds.Tiny.Cheer,
            DargSound = Sounds.Creak,
            RabbitQus = trembling,
            RabbitSliding = sliding,
            RabbitAns = landed,
            Tree = branch,
            Handle = handle,
            Girl = girl,
            banana = banana,
            slingshot = slingshot,
        });
    }

    /// <summary>
    /// Matches the end of play without scripts: branch at full bend, rabbit at Home, its clip
    /// stilled at 2.6 seconds, after both hops.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(Look.Evening), Evening(), Prop("park-tree").At(Tree),
        Prop("low-branch").At(Pivot).Turned(Bent), Prop("picnic-blanket").At(Blanket),
        Moves.Cheer.Freeze((Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Yellow }).At(Girl.X, Girl.Y), 0.3),
        Prop("picnic-basket").At(Basket), Prop("bananas").At(Banana), Prop("slingshot").At(Slingshot).Turned(8), Landed.Still(2.6).At(Home));

    // The low sun's rays, and a man walking his dog home far off along the fence.
    static Node Evening() => Group(Prop("sun-rays").Untouchable(), Video(Stroll, out _).At(0, -150).Untouchable());
}
