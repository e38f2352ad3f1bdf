using static Quibblix.Levels.L117.MissingCarClips;

namespace Quibblix.Levels.L117;

/// <summary>His car is nowhere to be seen, but its remote lies under the bush: in his hand it calls the car round.</summary>
[Level(117)]
sealed class MissingCarScene : LevelScene
{
    static readonly Vector2 Him = new(-200, -300), BushFoot = new(130, -330), Hidden = new(130, -262);
    const float BushSize = 1.55f, BushMiddle = 115 / 2f * BushSize;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Street(Look.Evening),
            Video(Searching, out var searching).At(Him),
            WaitingVideo(Found, out var found).At(Him),
            Prop("car-remote").Named(Level117Slot.Accepted).At(Hidden).With(new Level117()).As(out var remote),
            Props.Bush().Named("bush").At(BushFoot).Scaled(BushSize).With(new Level117Drag { middle = BushMiddle }, out var bush),
            // His hand and the coat round it: a generous place to put the remote.
            Zone("hand", 240, 320).At(Him.X + 30, Him.Y + 150)
                .With(new Level117Slot { AnswerVideo = found, QuestionVid = searching, Remote = remote, ExcitedAudio = Sounds.Man.Wow }, out var slot)
                .OnPress(() => React(searching.Figure(), Moves.Shrug, Sounds.Man.Sigh)),
            Car().Mirrored().At(Him + new Vector2(CarOffstage, CarRoad)).Untouchable().As(out var car))
        .With(new Level117Ctrl { L117S = slot, bush = bush, car = car, QueAudio = Sounds.Man.Question, carAudio = Sounds.CarStart });

    public override Node Solved() => Root(Scenery.Street(Look.Evening), Props.Bush().At(BushFoot + new Vector2(120, 0)).Scaled(BushSize),
        Car().Mirrored().At(Him + new Vector2(CarStop, CarRoad)), Found.Still(4.6).At(Him));

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.7f);
    }
}
