namespace Quibblix.Levels.L014;

/// <summary>Of the three Biggers the child is the biggest: he is a little Bigger.</summary>
[Level(14)]
sealed class BiggerFamilyScene : LevelScene
{
    public override Node Build() =>
        Root(Answering(Room()),
            Video(BiggerFamilyClips.Posing, out var posing),
            WaitingVideo(BiggerFamilyClips.Growing, out var growing),
            Figure("mr", 210, 500).At(-215, -135).As(out var mr),
            Figure("mrs", 200, 480).At(215, -145).As(out var mrs),
            Figure("little", 190, 330).At(0, -260).As(out var little),
            Wondering().At(72, -120),
            TutorialHand.Tapping(20, -290))
        .With(new Level14Ctrl
        {
            parents = [mr, mrs],
            son = little,
            posing = posing,
            growing = growing,
            question = Sounds.Man.Hum,
            laugh = Sounds.Child.Laugh,
        });

    public override Node Solved() => Root(Room(), BiggerFamilyClips.Growing.Still());

    static Node Room() => Group(Scenery.LivingRoom(), Prop("height-chart").At(0, -215).Scaled(0.9f));

    // The chart on the wall swings on its nail when it is tapped, and measures nobody.
    static Node Answering(Node room)
    {
        room["height-chart"].Reacting(Reactions.Wobble, Sounds.Tap, volume: 0.6f);
        return room;
    }

    static Node Figure(string name, float width, float height) => Zone(name, width, height);

    // The question mark over the boy's head wonders for a while and is gone.
    static Node Wondering()
    {
        var mark = Effects.Question.Named("wondering");
        mark.Perform(Motion.Lasting(3).Play("", Effects.Question.Motion).PopOut("", 2.6).Cue(2.9, () => mark.Active = false));
        return Group(mark);
    }
}
