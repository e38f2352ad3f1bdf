/*
 * Lays out the snake and Froggie's jungle and wires the stick to the round. The two waiting clips
 * show first, and Level188Ctrl swaps the strike or the answer in over them. BambooDrag, on the
 * stick, calls the controller's Complete when it is dragged into the mouth's trigger.
 */
using static Quibblix.Levels.L188.SnakeStickClips;

namespace Quibblix.Levels.L188;

/// <summary>The snake is about to strike at Froggie: work the little stick loose from the rocks and prop its mouth open with it.</summary>
[Level(188)]
sealed class SnakeStickScene : LevelScene
{
    static readonly Vector2 Rocks = new(-205, -262), Stick = new(-202, -150);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var home = Spot("stickHome", Stick.X, Stick.Y);
        var slot = Spot("DropSlot", Mouth.X, Mouth.Y).Trigger(170, 140);
        // The drag recognises the mouth by the slot node itself, while the controller turns this
        // group around it on and off, so the slot must stay inside.
        var drop = Group("Drop", slot);
        return Root(Scenery.Jungle(),
                RockPile().Named("rocks").Reacting(Reactions.Shudder(3), Sounds.Knock),
                Video(Trembling, out var frog).Named("frog"),
                Video(Swaying, out var snake).Named("snake"),
                WaitingVideo(Strike, out var strike).Named("strike"),
                WaitingVideo(Propped, out var propped).Named("propped"),
                drop, home,
                Prop("bamboo").Named("stick").At(Stick).With(Collider.Box(128, 30))
                    .With(new BambooDrag { Home = home, DropSlot = slot }))
            .With(new Level188Ctrl
            {
                Video1 = frog,
                Video2 = snake,
                AnsVideo1 = strike,
                AnsVideo2 = propped,
                Drop = drop,
                QusSound = Sounds.Snake,
                Ans1Sound = Sounds.Whoosh,
                Ans2Sound = Sounds.TaDa,
            });
    }

    /// <summary>
    /// At 3.2 of the clip's 4.4 seconds Froggie's leap, over at 1.9, has put him on the rocks, and
    /// the snake has sunk by 2.4.
    /// </summary>
    public override Node Solved() => Root(Scenery.Jungle(), RockPile(), Propped.Still(3.2));

    static Node RockPile() => Prop("rock-pile").At(Rocks).Scaled(0.9f);
}
