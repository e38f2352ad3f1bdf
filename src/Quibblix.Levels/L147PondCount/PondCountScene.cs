/*
 * Lays out a looping pond video, a waiting cheering one, a touch zone over each duck and frog, and
 * the question with its two editable numbers. Typing raises the fields' Changed events, on which
 * Level147Ctrl compares the numbers with 3 and 2 and, once both agree, swaps the videos. The zones
 * take their places from the same Ducks and Frogs points as the drawn animals, so moving a point
 * moves both.
 */
using static Quibblix.Levels.L147.PondCountClips;

namespace Quibblix.Levels.L147;

/// <summary>The question gets the pond wrong: its two numbers can be clicked and typed over until they count what is there.</summary>
[Level(147)]
sealed class PondCountScene : LevelScene
{
    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var question = OwnQuestion.OfWords(147, out var numbers);
        // The order matters: the first number is checked against the ducks and the second against
        // the frogs.
        var (ducks, frogs) = (Number(numbers[0], "ducks number"), Number(numbers[1], "frogs number"));
        // Figures are named from 1 but indexed from 0: the first duck zone, 70 above its point at
        // (-185, -80), nudges "duck1".
        return Root(Backdrop(touchable: true),
                Video(Paddling, out var pond).Untouchable(),
                WaitingVideo(Cheering, out var cheering),
                Group("pond folk",
                    Ducks.Select((at, i) => Zone($"duck {i + 1}", 230, 170).At(at.X, at.Y + 70)
                        .OnPress(() => Nudge(pond.Figure($"duck{i + 1}"), Dipping, Sounds.Quack)))
                    .Concat(Frogs.Select((at, i) => Zone($"frog {i + 1}", 180, 160).At(at.X, at.Y + 75)
                        .OnPress(() => Nudge(pond.Figure($"frog{i + 1}"), Puffing, Sounds.Frog))))),
                question)
            .With(new Level147Ctrl
            {
                FirstField = ducks,
                SecField = frogs,
                QuesVid = pond,
                AnsVid = cheering,
                QueAudio1 = Sounds.Quack,
                QueAudio2 = Sounds.Frog,
                AnsAudio = Sounds.Applause,
            });
    }

    /// <summary>
    /// At 0.75 both frogs are in mid-leap, which last from 0.2 to 0.9 and from 0.5 to 1.2.
    /// </summary>
    public override Node Solved() => Root(Backdrop(), Cheering.Still(0.75));

    // The sun and the pond answer a touch; the lily pads, drawn in the pond's video, are the pond's to answer for.
    static Node Backdrop(bool touchable = false)
    {
        var sun = Props.Sun().Named("sun").At(-180, 200).Scaled(0.8f).Looping(Shining);
        var pond = Prop("pond").Named("pond").At(0, -255).Scaled(1.06f, 1.3f);
        return touchable
            ? Group(Scenery.Meadow(), sun.Reacting(Reactions.Wobble, Sounds.Sparkle), pond.Reacting(Reactions.Shudder(2), Sounds.Splash))
            : Group(Scenery.Meadow(), sun, pond);
    }

    static TextField Number(Node word, string name)
    {
        word.Named(name).With(new TextField { Limit = 3 }, out var field);
        return field;
    }

    static readonly Motion Shining = Motion.Loop(6).Spin("rays", 360);

    static void Nudge(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
