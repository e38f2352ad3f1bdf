/*
 * Builds the night scene with its decoys, the touch zones and the question whose word can be
 * edited. Build collects the clips, decoys and word through out variables and passes them to
 * Level09Ctrl, which runs the level from there. Solved reuses Night and Cauldron, so both pictures
 * keep the same places.
 */
namespace Quibblix.Levels.L009;

/// <summary>No magic gets rid of the witch, but deleting her from the question does.</summary>
[Level(9)]
sealed class ErasedWitchScene : LevelScene
{
    /// <summary>
    /// Goes with OwnQuestion.Of in Build, whose word is given the TextField that the answer is
    /// typed into.
    /// </summary>
    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    /// <summary>
    /// The people are drawn inside a clip, so plain zones take their touches and pass the reaction
    /// to the figure in gloating. The zones are centred on their position: the boy's reaches down
    /// to -180 - 170 = -350, where his figure stands.
    /// </summary>
    public override Node Build() =>
        Root(Night().Also(night => night["witch-moon"].Reacting(BatsStartled, Sounds.Bat, volume: 0.6f)),
            Video(ErasedWitchClips.Gloating, out var gloating),
            WaitingVideo(ErasedWitchClips.Vanishing, out var vanishing).Untouchable(),
            Zone("witch", 220, 560).At(140, -60).Reacting(Reactions.Bounce, Sounds.Cackle, () => gloating.Figure("witch"), 0.6f),
            Zone("boy", 180, 340).At(-250, -180).Reacting(Moves.Startle, Sounds.Child.Gasp, () => gloating.Figure("boy"), 0.6f),
            Cauldron().Reacting(Stirred, Sounds.Bubbles, volume: 0.6f),
            Prop("witch-broom").Named("broom").At(300, -225).Turned(-6).With(new Level9Drag(), out var broom),
            Prop("lantern-pumpkin").Named("pumpkin").At(225, -400).With(new Level9Drag(), out var pumpkin),
            Prop("star-wand").Named("wand").At(-130, -418).With(new Level9DragWrong { magicStick = Sounds.Magic }, out var wand),
            OwnQuestion.Of(9, out var word).Also(_ => word.With(new TextField { Limit = 16 })))
        .With(new Level09Ctrl
        {
            WitchText = word.Get<TextField>(),
            vp_witch = gloating,
            WitchAnim = vanishing,
            decoys = [broom, pumpkin, wand],
            WitchHaha = Sounds.Cackle,
            horrorBg = Sounds.Spooky,
            WitchDisappear = Sounds.Poof,
        });

    /// <summary>
    /// The periods fit whole into the one second, so both bats end where they began.
    /// </summary>
    static readonly Motion BatsStartled = Motion.Lasting(1)
        .Bob("bat1", 18, 0.25, to: 1).Sway("bat1", 16, 0.5, to: 1).Bob("bat2", 12, 0.2, to: 1).Sway("bat2", -12, 0.5, to: 1);

    static readonly Motion Stirred = Motion.Lasting(0.8).Sway("", 3, 0.13, to: 0.4).Pulse("bubbles", 0.35, 0.4, to: 0.8);

    /// <summary>
    /// At 2.9 the witch has been hidden since 1.25 and her hat has been lying on the ground since
    /// 2.2.
    /// </summary>
    public override Node Solved() => Root(Night(), ErasedWitchClips.Vanishing.Still(2.9), Cauldron());

    static Node Night() => Group(Scenery.NightSky(), Prop("witch-moon").At(-170, 215).Looping(ErasedWitchClips.Bats));

    static Node Cauldron() => Prop("cauldron").At(-35, -385).Looping(ErasedWitchClips.Bubbling);
}
