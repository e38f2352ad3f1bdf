namespace Quibblix.Levels.L009;

/// <summary>No magic gets rid of the witch, but deleting her from the question does.</summary>
[Level(9)]
sealed class ErasedWitchScene : LevelScene
{
    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Night(),
            Video(ErasedWitchClips.Gloating, out var gloating),
            WaitingVideo(ErasedWitchClips.Vanishing, out var vanishing),
            Cauldron(),
            Prop("witch-broom").Named("broom").At(300, -225).Turned(-6).With(new Level9Drag(), out var broom),
            Prop("lantern-pumpkin").Named("pumpkin").At(225, -400).With(new Level9Drag(), out var pumpkin),
            Prop("star-wand").Named("wand").At(-130, -418).With(new Level9DragWrong { migicStick = Sounds.Magic }, out var wand),
            OwnQuestion.Of(9, out var word).Also(_ => word.With(new TextField { Limit = 16 })))
        .With(new Level09Ctrl
        {
            WitchText = word.Get<TextField>(),
            vp_witch = gloating,
            WitchAnim = vanishing,
            decoys = [broom, pumpkin, wand],
            WitchHaha = Sounds.Cackle,
            horrorBg = Sounds.Spooky,
            WitchDisapper = Sounds.Poof,
        });

    public override Node Solved() => Root(Night(), ErasedWitchClips.Vanishing.Still(2.9), Cauldron());

    static Node Night() => Group(Scenery.NightSky(), Prop("witch-moon").At(-170, 215).Looping(ErasedWitchClips.Bats));

    static Node Cauldron() => Prop("cauldron").At(-35, -385).Looping(ErasedWitchClips.Bubbling);
}
