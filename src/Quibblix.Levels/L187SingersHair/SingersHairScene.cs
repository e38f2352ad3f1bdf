using static Quibblix.Levels.L187.SingersHairClips;

namespace Quibblix.Levels.L187;

/// <summary>All those curls are a wig, and the speaker is loud enough to prove it.</summary>
[Level(187)]
sealed class SingersHairScene : LevelScene
{
    static readonly Vector2 Spotlight = new(-90, -315), Corner = new(225, -305);

    public override Node Build() =>
        Root(Scenery.Stage(),
            Video(Crooning, out var singing).At(Spotlight),
            WaitingVideo(LosingTheWig, out var losing).At(Spotlight),
            WaitingVideo(Bald, out var bald).At(Spotlight),
            Speaker().As(out var speaker).Also(node => node["black-button"].With(new ButtonClick187())),
            Group(Prop("sound-bars").At(0, 289).Looping(Dancing), Effects.Notes.Playing().At(0, 400)).At(Corner).Hidden().As(out var bars),
            Prop("sound-waves").At(150, 40).Turned(-25).Looping(Blast).Hidden().As(out var waves),
            Prop("answer-box").At(-55, -400),
            Words.Field(290, 84, 42, limit: 12, "TypeANumber").At(-55, -398).Its(out TextField answer),
            // A press anywhere outside the field hands its text in, so the key needs no action of its own.
            Prop("enter-key").At(172, -400).With(new Button()))
        .With(new Level187Ctrl
        {
            inputField = answer,
            SingerQus = singing,
            SingerAns = losing,
            SingerFinal2 = bald,
            speaker = speaker,
            SoundBar1 = bars,
            VoiceVfx = waves,
            QusSound = Sounds.Disco,
            AnsSound = Sounds.Gust,
        });

    public override Node Solved() => Root(Scenery.Stage(), Bald.Still(0).At(Spotlight), Speaker());

    public override void ResetStatics() => Level187Ctrl.isDrag187 = false;

    static Node Speaker() => Prop("speaker").At(Corner).HoldingIn("cabinet", Prop("black-button").At(0, 226));
}
