/*
 * Builds the park for play and its solved picture, and ties the nodes to the scripts that drive
 * them. Four zones lie over the two blocks, each with a script that marks it when a finger enters.
 * Level103Ctrl gets the same scripts, zones and blocks, counts the rubs, and swaps the two playing
 * videos for the answers that wait at the same places. Presses on the frame, bench and figures
 * only bring a reaction.
 */
using static Quibblix.Levels.L103.SwingPrankClips;

namespace Quibblix.Levels.L103;

/// <summary>Grandpa will not look up from his book, but a swing that crashes down will make him.</summary>
[Level(103)]
sealed class SwingPrankScene : LevelScene
{
    const float PotSize = 0.9f;

    /// <summary>
    /// BlockSpacing is 66 * 1.14 = 75.24, which puts the blocks at x -225.24 and -74.76. The zones
    /// reach 64 to either side of each, leaving about 22 units between the two pairs, so no zone
    /// serves both blocks.
    /// </summary>
    static readonly Vector2 BlockA = Beam - new Vector2(BlockSpacing, 0), BlockB = Beam + new Vector2(BlockSpacing, 0);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var (blockA, blockB) = (Block("block A", BlockA), Block("block B", BlockB));
        // Made ahead of the tree because one object must go both onto its zone, where it is
        // marked, and to the controller, which reads and clears the mark. The two scripts of a
        // block share its node, so either half makes it shudder.
        Level103Handle h1 = new() { block = blockA };
        Level103HandleA h2 = new() { block = blockA };
        Level103C1 c1 = new() { block = blockB };
        Level103C2 c2 = new() { block = blockB };
        return Root(Scenery.Park(),
            Frame().As(out var frame).OnPress(() => React(frame, Reactions.Shudder(3), Sounds.Clang, 0.4f)),
            Prop("park-bench").At(Bench).As(out var bench).OnPress(() => React(bench, Reactions.Shudder(2), Sounds.Knock)),
            Video(Absorbed, out var reading).At(Grandpa),
            WaitingVideo(Startled, out var startled).At(Grandpa),
            Video(Swinging, out var swinging).At(Beam),
            WaitingVideo(Falling, out var falling).At(Beam),
            blockA,
            blockB,
            Zone("grandpa", 190, 330).At(Grandpa.X, Grandpa.Y + 190)
                .OnPress(() => React(reading.Figure("grandpa"), Moves.ShakeHead, Sounds.Elder.No)),
            Zone("kid", 170, 300).At(Beam.X, Beam.Y - 300)
                .OnPress(() => React(swinging.Figure("swing/kid"), Moves.Nod, Sounds.Child.Giggle)),
            Half("Colli", BlockA, -1).With(h1).As(out var colli1),
            Half("Colli2", BlockA, 1).With(h2).As(out var colli2),
            Half("Colli1", BlockB, -1).With(c1).As(out var colli3),
            Half("Colli22", BlockB, 1).With(c2).As(out var colli4),
            Prop("flowerpot").Named("Flowercase").At(-40, -432).Scaled(PotSize).With(new Level103Drag()),
            Prop("flowerpot-tall").Named("Flowercase2").At(-305, -438).Scaled(PotSize).With(new Level103Drag()),
            Effects.Dust.Playing().At(BlockA).Hidden().As(out var crumbleA),
            Effects.Dust.Playing().At(BlockB).Hidden().As(out var crumbleB),
            Effects.Exclamation.Playing().At(Beam.X + 125, Beam.Y - 110).Hidden().As(out var uhOh))
        .With(new Level103Ctrl
        {
            L103H = h1,
            L103HA = h2,
            L103C1 = c1,
            L103C2 = c2,
            HandleA = blockA,
            HandleB = blockB,
            Colli1 = colli1,
            Colli2 = colli2,
            Colli3 = colli3,
            Colli4 = colli4,
            SoundVfxA = crumbleA,
            SoundVfxB = crumbleB,
            SoundVFxZZZZ = uhOh,
            QuesVidKido = swinging,
            QuesVidGrandPa = reading,
            KidAns = falling,
            GrandPaAns = startled,
            GirlLaugh = Sounds.Child.Giggle,
            KarKar = Sounds.Crack,
            AnsAudio = Sounds.Crash,
            FinalNoise = Sounds.Creak,
        });
    }

    /// <summary>
    /// At two seconds the girl has landed (0.35), the ropes have faded (0.9) and both figures are
    /// laughing (from 1.2). The blocks are left out because play ends with them faded to nothing.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(), Frame(), Prop("park-bench").At(Bench),
        Startled.Still(2).At(Grandpa), Falling.Still(2).At(Beam),
        Prop("flowerpot").At(-40, -432).Scaled(PotSize), Prop("flowerpot-tall").At(-305, -438).Scaled(PotSize));

    static Node Frame() => Prop("swing-frame").Named("frame").At(FrameFoot).Scaled(0.95f);

    /// <summary>
    /// Untouchable because the Half zones take the finger; the block itself is only shaken and
    /// faded.
    /// </summary>
    static Node Block(string name, Vector2 at) => Prop("swing-block").Named(name).At(at).Untouchable();

    /// <summary>One of the two halves of a block that a rub must cross, a little bigger than the block so that the finger finds it.</summary>
    static Node Half(string name, Vector2 block, int side) => Zone(name, 64, 104).At(block.X + side * 32, block.Y);

    /// <summary>
    /// Uses the same sound level as the rub, which a zone plays only while that level is silent: a
    /// reaction can keep a rub from being heard, but not from being counted.
    /// </summary>
    static void React(Node who, Motion motion, Sound sound, float volume = 0.6f)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
