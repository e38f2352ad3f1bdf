/*
 * Builds the playable graveyard and its solved picture, and hands the nodes to the scripts that
 * run them. Dragging the brain piece makes Level109Hint switch on the drop area; a drop there
 * reaches Level109Drop, which has Level109Ctrl play the brain and then the ghost. The three
 * scripts share the nodes captured here.
 */
using static Quibblix.Levels.L109.BrainGhostClips;

namespace Quibblix.Levels.L109;

/// <summary>Ghosts come out where there is life, and the only thing alive to hand is the brain on the hint button.</summary>
[Level(109)]
sealed class BrainGhostScene : LevelScene
{
    /// <summary>The name of the brain out of the hint button, which the graveyard takes.</summary>
    public const string PieceName = "brain";

    /// <summary>
    /// Moon must start inside the limits DragShare109 clamps to (x within 290 either side, y from
    /// 150 to 262), or it would jump at the first drag; 190, 250 fits.
    /// </summary>
    static readonly Vector2 Moon = new(190, 250), FarStone = new(300, -318), NearStone = new(-10, -330);

    public override bool OneFinger => true;

    /// <summary>
    /// The brain piece stays outside the container because Level109Ctrl rescales only the
    /// container, and divides by its scale when the living brain takes over the piece's size. The
    /// container also comes first since it captures dropArea, which the piece needs.
    /// </summary>
    public override Node Build() =>
        Root(
            Group("container",
                Scenery.NightSky(),
                Prop("night-moon").Named("moon").At(Moon).With(new DragShare109 { DragSound = Sounds.Whoosh }).Reacting(Reactions.Wobble),
                Prop("small-stone").Named("far grave").At(FarStone).Scaled(0.7f).Reacting(Rocking, Sounds.Knock),
                Prop("dead-tree").Named("tree").At(Tree).Reacting(Shivering, Sounds.Creak),
                Prop("hanging-bat").Named("bat").At(Bat).Looping(Dozing).As(out var bat),
                Effects.Zzz.Playing().At(Bat + new Vector2(70, -40)).Untouchable().As(out var zzz),
                WaitingVideo(Flapping, out var flapping).At(Bat).Untouchable(),
                Prop("small-stone").Named("small grave").At(NearStone).Scaled(0.85f).Reacting(Rocking, Sounds.Knock),
                WaitingVideo(Rising, out var ghost).At(Ghost).Untouchable(),
                Prop("tombstone").Named("grave").At(Grave).Reacting(Rocking, Sounds.Knock),
                WaitingVideo(ComingAlive, out var brain).Untouchable(),
                Zone("brainDropArea", Screen.Width, 1080).At(0, 100).With(new Level109Drop()).Hidden().As(out var dropArea))
                .As(out var container),
            InterfacePiece.Brain().With(new Level109Hint { brainDropArea = dropArea }).As(out var piece))
        .With(new Level109Ctrl
        {
            batNormal = bat,
            batZ = zzz,
            batFlying = flapping,
            brainAnimation = brain,
            ghostAnimation = ghost,
            btnBrain = piece,
            container = container,
            nightModeSound = Sounds.Cricket,
            snoringSound = Sounds.Tiny.Snore,
            wakeupBatSound = Sounds.Bat,
            brainSound = Sounds.Magic,
            ghostSound = Sounds.Ghost,
        });

    /// <summary>
    /// Both clips are frozen at 5 s, when the ghost smiles (from 2.6) and the brain cheers (from
    /// 3.6); Landing and BrainSize match where the live brain's hop ends.
    /// </summary>
    public override Node Solved() => Root(Scenery.NightSky(), Prop("night-moon").At(Moon), Prop("small-stone").At(FarStone).Scaled(0.7f),
        Prop("dead-tree").At(Tree), Prop("hanging-bat").At(Bat), Prop("small-stone").At(NearStone).Scaled(0.85f),
        Rising.Still(5).At(Ghost), Prop("tombstone").At(Grave), ComingAlive.Still(5).At(Landing).Scaled(BrainSize));
}
