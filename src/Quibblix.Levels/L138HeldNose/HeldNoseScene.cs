/*
 * Lays out the kitchen with three clips, touch zones over the girl, mum and nose, and three toys,
 * and wires their scripts together. Level138Mouth and Level138Ctrl share the refusal and
 * breath-holding clips: the mouth swaps them during a hold, and its onLongPress makes the
 * controller swap in the gulp. Solved draws the end state on its own, without scripts.
 */
using static Quibblix.Levels.L138.HeldNoseClips;

namespace Quibblix.Levels.L138;

/// <summary>She will not open her mouth for the sweet; hold her nose, and soon she has to.</summary>
[Level(138)]
sealed class HeldNoseScene : LevelScene
{
    static readonly Vector2 Plane = new(-272, -452), Teddy = new(28, -452), Ball = new(305, -420);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var videos = new[] { Video(Refusal, out var refusal), WaitingVideo(Holding, out var holding), WaitingVideo(Gulping, out var gulping) };
        var mouth = new Level138Mouth { QuestionVid = refusal, InterMediateVid = holding };
        var blocker = Zone("blocker", Screen.Width, Screen.Height).Blocking().Hidden();
        var ctrl = new Level138Ctrl
        {
            AnswerVid = gulping,
            QueVid = refusal,
            InterMediateVid = holding,
            Blocker = blocker,
            L138M = mouth,
            QueAudio = Sounds.Child.No,
            AnsAudio = Sounds.Child.Yum,
        };
        var decoys = new[]
        {
            Prop("toy-plane").Named("plane").At(Plane),
            Prop("teddy").Named("teddy").At(Teddy),
            Props.Ball().Named("ball").At(Ball).Scaled(0.9f),
        };
        // The toys share one flag, OtherObjs on the mouth: while it is true, letting go of the
        // nose does not end the hold.
        foreach (var decoy in decoys)
            decoy.With(new Level138Drags { L138M = mouth });

        // The reactions look up ctrl.Shown at each touch, because a figure taken here would stay
        // the refusal clip's after a swap.
        return Root(Scenery.Kitchen(),
                Group(videos),
                Zone("girl", 200, 380).At(GirlAt.X, GirlAt.Y + 180)
                    .Reacting(Moves.ShakeHead, Sounds.Child.No, () => ctrl.Shown.Figure("girl"), 0.5f),
                Zone("mum", 210, 440).At(MumAt.X, MumAt.Y + 220)
                    .Reacting(Moves.Nod, Sounds.Woman.Hum, () => ctrl.Shown.Figure("mum"), 0.5f),
                Zone("nose", 96, 84).At(Nose).With(mouth),
                Group(decoys),
                blocker)
            .With(ctrl);
    }

    public override Node Solved() => Root(Scenery.Kitchen(), Gulping.Still(2.2),
        Prop("toy-plane").At(Plane), Prop("teddy").At(Teddy), Props.Ball().At(Ball).Scaled(0.9f));
}
