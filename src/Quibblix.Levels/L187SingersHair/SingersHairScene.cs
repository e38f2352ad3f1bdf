using static Quibblix.Levels.L187.SingersHairClips;

namespace Quibblix.Levels.L187;

/// <summary>All those curls are a wig, and the speaker is loud enough to prove it.</summary>
[Level(187)]
sealed class SingersHairScene : LevelScene
{
    static readonly Vector2 Spotlight = new(-90, -315), Corner = new(225, -305);

    public override Node Build() =>
        Root(Scenery.Stage(),
            Video(Crooning, out var singing).At(Spotlight).Also(Reach).OnPress(() => Bows(singing)),
            WaitingVideo(LosingTheWig, out var losing).At(Spotlight),
            WaitingVideo(Bald, out var bald).At(Spotlight).Also(Reach).OnPress(() => Bows(bald)),
            Speaker(out var button).As(out var speaker),
            Group(Prop("sound-bars").At(0, 289).Looping(Dancing), Effects.Notes.Playing().At(0, 400)).At(Corner).Hidden().As(out var bars),
            Prop("sound-waves").At(150, 40).Turned(-25).Looping(Blast).Hidden().As(out var waves),
            // The field's frame: a touch on its rim puts the caret in the field, as one inside it does.
            Prop("answer-box").At(-55, -400).As(out var frame),
            Words.Field(290, 84, 42, limit: 12, "TypeANumber").At(-55, -398).Its(out TextField answer),
            // A press anywhere outside the field hands its text in, so the key needs no action of its own; it only clicks.
            Prop("enter-key").At(172, -400).With(new Button()).Reacting(Reactions.Bounce, Sounds.Tap))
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
        }, out var level)
        .Also(_ =>
        {
            frame.OnPress(answer.Focus);

            // The speaker's black button stays pressed in under a finger, and switches on after a long press.
            button.With(
                new Button { PressedScale = 0.85f },
                new LongPressEventTrigger
                {
                    durationThreshold = 1.5f,
                    onLongPress = level.SwitchOn,
                    onPointerDown = () => Audio.PlaySoundLevel2(Sounds.Switch, 0.6f),
                });
        });

    public override Node Solved() => Root(Scenery.Stage(), Bald.Still(0).At(Spotlight), Speaker(out _));

    /// <summary>The singer with his notes: his cast is a group, which has no size of its own to be touched in.</summary>
    static void Reach(Node video) => video.Sized(380, 560).Pivoted(0.45f, 0.04f);

    /// <summary>A touch is applause to him: he bows to it, and the notes skip.</summary>
    static void Bows(AlphaVideoPlayer singer)
    {
        singer.Figure("singer").Perform(Bow);
        if (singer.Figure().Part("notes") is { } notes)
            notes.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel2(Sounds.Man.Giggle, 0.7f);
    }

    static Node Speaker(out Node button) => Prop("speaker").At(Corner).HoldingIn("cabinet", Prop("black-button").At(0, 226).As(out button));
}
