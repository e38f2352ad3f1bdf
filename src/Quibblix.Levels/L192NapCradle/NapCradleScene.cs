/*
 * Lays out the room and joins its pieces to Level192Ctrl. A long hold lets the folded cradle
 * follow the finger; when it touches opensAt the controller shows the open one, and only then can
 * the baby be dragged. His contact with bed starts the sleeping video.
 */
using static Quibblix.Levels.L192.NapCradleClips;

namespace Quibblix.Levels.L192;

/// <summary>The baby cries because he is sleepy: the folded cradle by the chair, opened on the rug, puts him to sleep.</summary>
[Level(192)]
sealed class NapCradleScene : LevelScene
{
    /// <summary>
    /// The baby's and the duck's trigger boxes overlap at the start, about x 225 to 260, so
    /// carrying him off ends a contact and sets off the howl.
    /// </summary>
    static readonly Vector2 Chair = new(-262, -290), Folded = new(-150, -300), Cradle = new(-85, -350), Baby = new(190, -420),
        Duck = new(300, -440);

    public override bool OneFinger => true;

    /// <summary>
    /// The baby comes last because he needs bed, duck and wailing from earlier entries. FoldedSize
    /// scales only the inner picture, so the outer node's box is multiplied to match: 80 * 1.15 is
    /// 92 wide.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.Bedroom(),
            Props.Chair().Named("chair").At(Chair).Reacting(Reactions.Wobble, Sounds.Creak),
            Spot("Cradle Hit", 40, -320).With(TriggerBox.At(180, 140)).As(out var opensAt),
            Group("open cradle", OpenCradle(),
                    Spot("Cradle Open", 0, 0).With(TriggerBox.At(120, 110 * CradleSize, y: 135 * CradleSize)).As(out var bed))
                .At(Cradle).Reacting(Reactions.Wobble, Sounds.Creak).As(out var open),
            WaitingVideo(Asleep, out var asleep).At(Cradle),
            Group("folded cradle", Prop("folded-cradle").Scaled(FoldedSize).As(out var folded)).At(Folded).Turned(-7)
                .With(TriggerBox.At(80 * FoldedSize, 200 * FoldedSize, y: 120 * FoldedSize))
                .With(new CradleDrag192 { OpensAt = opensAt }, out var cradle)
                .OnHold(cradle.LongPressed, 0.8f).Reacting(Reactions.Wobble, Sounds.Creak),
            Prop("rubber-duck").Named("Toy duck").At(Duck).With(TriggerBox.At(150, 120, y: 50)).Reacting(Reactions.Bounce, Sounds.Squeak)
                .As(out var duck),
            Video(Crying, out var crying).Named("Question").At(Baby)
                .Holding(WaitingVideo(Wailing, out var wailing))
                .With(TriggerBox.At(140, 190, y: 110))
                .With(new Baby192 { CryVid = wailing, SleepsIn = bed, Toys = [duck] }))
        .With(new Level192Ctrl
        {
            openCradle = open,
            closeCradle = folded,
            cradleDrag = cradle,
            QuesVid = crying,
            CryVid = wailing,
            ansVideo = asleep,
        }, new Level192SoundCtrl { aud_Qst = Sounds.Baby.Cry, aud_wrongAns = Sounds.Baby.Scream, aud_Ans = Sounds.Lullaby, mid = crying });

    /// <summary>
    /// At 4 seconds his face is already asleep (from 1.9) and the Zzz has begun (2.2).
    /// </summary>
    public override Node Solved() => Root(Scenery.Bedroom(), Props.Chair().At(Chair), Asleep.Still(4).At(Cradle),
        Prop("rubber-duck").At(Duck));
}
