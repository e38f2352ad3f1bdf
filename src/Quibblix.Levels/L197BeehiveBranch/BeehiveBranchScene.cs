/*
 * Lays out the bear puzzle and hands its scripts the nodes, collider and players they share. A
 * held pull on the branch starts its bend; the hive, carried into the bear's body, makes
 * BeeHive197 call Level197Ctrl.Complete, which swaps the looping videos for the waiting ones.
 * Solved builds its picture separately, so a prop moved in Build must be moved there too.
 */
using static Quibblix.Levels.L197.BeehiveBranchClips;

namespace Quibblix.Levels.L197;

/// <summary>A bear has a girl cornered in the woods; pulled down, the low branch shows the beehive that sends it running.</summary>
[Level(197)]
sealed class BeehiveBranchScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var bend = new StateMachine().State("Bend", Bending);
        // Branch197.Dragged enables this, and only after a long press.
        bend.Enabled = false;
        var hiveReach = Collider.Circle(60);
        hiveReach.IsTrigger = true;
        // BeeHive197.Met compares contacts with this very node, so the hive must be given the same
        // instance that is added to the bear.
        var body = Group("Question_Angry Bear").At(0, 215).With(Collider.Box(210, 410));
        var hive = Prop("beehive").Named("beehive").At(Hive).Scaled(0.7f).With(hiveReach)
            .With(new BeeHive197 { col = hiveReach, Bear = body, isVibrate = true });

        var looming = Video(Looming, out var bear).At(Bear).Named("bear").With(new BearDrag197());
        looming.Reacting(Reactions.Shudder(4), Sounds.Growl, () => bear.Figure());
        // As a child of the dragged node, the body follows the bear when it is pushed.
        looming.Add(body);
        var sounds = new Level197SoundCtrl
        {
            aud_bearQst = Sounds.Growl,
            aud_girlQst = Sounds.Child.Scream,
            aud_girlAns = Sounds.Child.Laugh,
            aud_bounce = Sounds.Boing,
            aud_treeBranch = Sounds.Creak,
            mid_bearQst = bear,
        };
        var root = Root(Scenery.Forest(),
            Prop("hive-twig").Named("hive twig").At(Hive + new Vector2(0, 14)).Reacting(Reactions.Wobble, Sounds.Rustle),
            hive,
            Prop("leafy-branch").Named("branch").At(BranchBase).With(bend).With(new Branch197 { Animator = bend, isVibrate = true, ShowsHold = true }),
            looming,
            WaitingVideo(Fleeing, out var bearFlees).At(Bear),
            Video(Scared, out var girl).At(Girl).Named("girl"),
            WaitingVideo(Laughing, out var girlLaughs).At(Girl),
            WaitingVideo(Going, out var girlGoes).At(Girl));

        var level = new Level197Ctrl
        {
            BearQue = bear,
            bearAns = bearFlees,
            girl = girl,
            girlAns = girlLaughs,
            FinalGirl = girlGoes,
            BeeHive = hive,
            soundCtrl = sounds,
        };
        // She is no answer, but a touch on her is no wrong try either: she only shakes her head, too frightened to move.
        girl.Node.Reacting(Moves.ShakeHead, Sounds.Child.UhOh, () => girl.Figure("girl"));
        hive.OnPress(() => hive.Perform(Reactions.Wobble));
        // The sounds sit on the root because Branch197 searches upwards for them; lower down, its
        // creak would be skipped silently.
        return root.With(sounds).With(level);
    }

    /// <summary>
    /// At 0.55 the bear has the hive on its head but has not yet turned (0.6) or run (0.7).
    /// </summary>
    public override Node Solved() => Root(Scenery.Forest(), Prop("hive-twig").At(Hive + new Vector2(0, 14)),
        Prop("leafy-branch").At(BranchBase).Turned(Bent), Fleeing.Still(0.55).At(Bear), Laughing.Still(1.4).At(Girl));
}
