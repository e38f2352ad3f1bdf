/*
 * Builds the bedroom with the sleeping girl and lays over it a wide dream that slides as one
 * group. DragNdropDream moves that group after a long press, while the dinosaur and the running
 * girl inside it are decoys that can be dragged and tapped but fly back. Level67Ctrl on the root
 * receives the videos, the thought bubble, the dream and the touch zone over the girl.
 */
using static Quibblix.Levels.L067.BadDreamClips;

namespace Quibblix.Levels.L067;

/// <summary>The dinosaur chasing her is only a bad dream: slide the dream away, and wake her up in her bed.</summary>
[Level(67)]
sealed class BadDreamScene : LevelScene
{
    static readonly Vector2 Bed = new(10, -430), Girl = new(-25, -360), Bubble = new(130, 30), Dream = new(150, 40);

    const float Size = 1.15f;

    /// <summary>Where the dream starts, and where its picture begins inside it: off the screen once the dream is at its right end, but for the edge of its cloud.</summary>
    const float DreamStart = -3900, DreamLeft = 3290;

    /// <summary>
    /// These count from the dream's own origin. With the dream at -3900, the dinosaur at 3760
    /// appears at x -140 on the stage and the girl at 4080 appears at 180.
    /// </summary>
    static readonly Vector2 Dino = new(3760, -385), Runner = new(4080, -385);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var land = Prop("dream-land").At(DreamLeft, 0);
        var panel = new DragNdropDream { land = land };
        // Declared ahead because each poked action refers to the node it is being attached to; it
        // reads the variable only when tapped, after the assignment.
        Node dino = null!, runner = null!;
        dino = Dinosaur().Named("dinosaur").At(Dino).Looping(Chasing).With(new GameItemWithoutOverlay
        {
            GameitemPosPosition = Spot("dinoHome", Dino.X, Dino.Y),
            poked = () => React(dino, Roaring, Sounds.Roar),
        });
        runner = DreamGirl().At(Runner).Looping(Fleeing).With(new GameItemWithoutOverlay
        {
            GameitemPosPosition = Spot("girlHome", Runner.X, Runner.Y),
            poked = () => React(runner, Moves.Jump, Sounds.Child.Scream),
        });
        // The home marks must be children of the dream. A decoy reads its mark's stage position
        // when picked up, so it flies back to the right place however far the dream has slid.
        var dream = Group("dream", land,
                dino.Get<GameItemWithoutOverlay>().GameitemPosPosition, runner.Get<GameItemWithoutOverlay>().GameitemPosPosition,
                Effects.Zzz.Playing().At(3700, 180).Scaled(1.3f), Effects.Zzz.Playing().At(4500, 230).Scaled(1.1f),
                dino, runner, Effects.Sweat.Playing().At(Runner + new Vector2(40, 330)))
            .At(DreamStart, 0).With(panel).OnHold(panel.DreamLongPress);

        // Order matters: the girl lies between the bed's back and the quilt, and the dream comes
        // last so that it covers the room. Dream - Bubble, here (20, 10), turns a stage position
        // into one inside the bubble's group.
        return Root(Scenery.Bedroom(),
                Prop("bed-back").At(Bed).Scaled(Size).Untouchable(),
                Video(Sleeping, out var sleeping).At(Girl).Scaled(Size),
                WaitingVideo(Waking, out var waking).At(Girl).Scaled(Size),
                Prop("quilt").At(Bed).Scaled(Size).Untouchable(),
                Group(Prop("thought-bubble"), Video(Dreaming, out var dreaming).At(Dream - Bubble).Scaled(1.1f)).At(Bubble)
                    .As(out var popUp).Reacting(Reactions.Wobble, Sounds.Dream),
                Group(Effects.Sparkles.Playing().Scaled(1.8f), Effects.Notes.Playing().At(150, 90)).At(Girl + new Vector2(-80, 280)).Hidden()
                    .As(out var vfx2),
                Zone("girl", 380, 200).At(Girl + new Vector2(0, 60)).As(out var girl),
                dream)
            .With(new Level67Ctrl
            {
                Awake = waking,
                Sleeping = sleeping,
                DreamVideo = dreaming,
                IdleChar = sleeping,
                Vfx2 = vfx2,
                PopUp = popUp,
                dream = dream,
                girl = girl,
                idleSound = Sounds.Child.Snore,
                AnsAudio = Sounds.Child.Gasp,
            });
    }

    /// <summary>
    /// Three seconds into Waking she is sitting up and laughing, as that face begins at 1.9
    /// seconds.
    /// </summary>
    public override Node Solved() => Root(Scenery.Bedroom(), Prop("bed-back").At(Bed).Scaled(Size), Waking.Still(3).At(Girl).Scaled(Size), Prop("quilt").At(Bed).Scaled(Size),
        Effects.Sparkles.Playing().At(Girl + new Vector2(-80, 280)).Scaled(1.8f));

    /// <summary>
    /// Reached through the decoy's Tapped, which skips it once the level is completed or while the
    /// decoy is held or moving.
    /// </summary>
    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
