/*
 * Builds the playfield from nodes, then joins them through scripts that hold direct references to
 * one another. Pulling the saddlebag makes Level194Drag slide the mask out and enable its script;
 * bringing the held mask to the face makes Level194Slot swap the bothered horse for the relieved
 * one and the circling fly for the departing one. Solved builds a separate still from the same
 * positions, with none of these scripts attached.
 */
using static Quibblix.Levels.L194.FlyMaskClips;

namespace Quibblix.Levels.L194;

/// <summary>The fly will not leave the horse alone: the saddlebag holds a fly mask, and on the horse's face it keeps the fly off.</summary>
[Level(194)]
sealed class FlyMaskScene : LevelScene
{
    /// <summary>The saddlebag on the saddle cloth, and where the mask lies once it is out, on the horse's back.</summary>
    static readonly Vector2 Pocket = new(-100, -126), MaskOut = new(-80, 56);

    static readonly Vector2 Hen = new(-250, -442), Trough = new(215, -446);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Starts at the bag's own position at 0.4 of its size; PullMask later slides it to
        // TragetPos and grows it to 1.
        var mask = Prop("fly-mask").Named("mask").At(Pocket).Scaled(0.4f).With(TriggerBox.At(130, 110, 0, -10)).Untouchable();
        var pocket = Prop("saddle-pocket").Named("pocket").At(Pocket).Scaled(0.9f);
        var target = Spot("TragetPos", MaskOut.X, MaskOut.Y);
        var horses = new[]
        {
            Video(Bothered, out var bothered).At(Feet),
            WaitingVideo(Relieved, out var relieved).At(Feet),
        };
        var fly = Fly().At(Circling).Looping(Buzzing).Reacting(Dodging, FlyMaskSounds.Buzz, volume: 0.5f);
        // Stays hidden until the slot moves it to wherever the circling fly then is and activates
        // it; being shown is what starts its motion.
        var leaving = FlyLeaving().Hidden();
        var face = Zone("face", 170, 190).At(FlyMaskClips.Face).Trigger(150, 170).Watching(() => mask, out var onFace)
            .Reacting(Shaking, Sounds.Blow, () => bothered.Figure("horse/head"), 0.6f)
            .With(new Level194Slot
            {
                Mask = mask,
                OnFace = onFace,
                SlotingSound = Sounds.Pop,
                AnsVid = relieved,
                QueVid = bothered,
                BeeFinel = leaving,
                Fly = fly,
            }, out var slot);
        // The slot and the mask's script each require the other, so the mask node is made first,
        // the slot is built round it, and only then is this script attached.
        mask.With(new Level194Mask { L194S = slot });
        pocket.With(new Level194Drag { NewMasObj = mask, TragetPos = target, MaskAppearenceSound = Sounds.Whoosh });

        return Root(Scenery.Farm(),
                Props.Rock().Named("rock").At(-300, -300).Scaled(0.7f).Reacting(Reactions.Shudder(3), Sounds.Thump),
                Group(horses),
                Zone("horse", 380, 180).At(Feet.X - 30, Feet.Y + 250)
                    .Reacting(Swishing, Sounds.Neigh, () => bothered.Figure("horse"), 0.35f),
                face,
                mask, pocket, target,
                Prop("water-trough").Named("trough").At(Trough).Reacting(Reactions.Wobble, Sounds.Splash, volume: 0.4f),
                Cast.Hen.Named("hen").Looping(AnimalMoves.Eat).At(Hen).Scaled(0.75f).Reacting(AnimalMoves.Startle, Sounds.Cluck),
                fly, leaving)
            .With(new Level194Sounds { Vid = bothered, QuesAudio = FlyMaskSounds.Buzz });
    }

    /// <summary>
    /// At 2.6 of the clip's 3.4 seconds the mask is on and the head toss, which ends at 2.4, is
    /// over.
    /// </summary>
    public override Node Solved() => Root(Scenery.Farm(), Props.Rock().At(-300, -300).Scaled(0.7f),
        Relieved.Still(2.6).At(Feet), Prop("saddle-pocket").At(Pocket).Scaled(0.9f),
        Prop("water-trough").At(Trough), AnimalMoves.Eat.Freeze(Cast.Hen.Named("hen").At(Hen).Scaled(0.75f), 0.2));

    /// <summary>
    /// Paths start at the horse figure itself, hence "tail" where the clips say "horse/tail".
    /// </summary>
    static Motion Swishing { get; } = Motion.Lasting(0.8).Turn("tail", (0, 0), (0.2, -40), (0.45, 12), (0.8, 0))
        .Turn("earFar", (0, 0), (0.15, 20), (0.4, 0));

    /// <summary>
    /// The empty path turns the node it is performed on, here the horse's head.
    /// </summary>
    static Motion Shaking { get; } = Motion.Lasting(0.6).Turn("", (0, 0), (0.1, 10), (0.22, -8), (0.34, 6), (0.46, -3), (0.6, 0));

    // The fly darts off from the finger and comes straight back.
    static Motion Dodging { get; } = Motion.Lasting(0.7).Move("", (0.0, 0, 0), (0.15, 70, 60, Ease.Out), (0.7, 0, 0, Ease.Smooth));
}
