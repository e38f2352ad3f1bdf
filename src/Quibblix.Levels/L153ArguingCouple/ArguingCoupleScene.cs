using static Quibblix.Levels.L153.ArguingCoupleClips;

namespace Quibblix.Levels.L153;

/// <summary>A quarrelling couple, pulled towards each other at the same time with two fingers, make up with a hug.</summary>
[Level(153)]
sealed class ArguingCoupleScene : LevelScene
{
    /// <summary>Each person's target, around them from the feet up.</summary>
    const float Wide = 230, Tall = 500;

    public override Node Build()
    {
        var man = Person("man", ManStart, HeArgues, out var arguingMan, out var hisAnger, Sounds.Man.Angry).With(new Level153Man());
        var woman = Person("woman", WomanStart, SheArgues, out var arguingWoman, out var herAnger, Sounds.Woman.Angry).With(new Level153Woman());

        return Root(Scenery.Kitchen(Look.Evening),
                man, woman,
                WaitingVideo(MakingUp, out var makingUp).At(0, Floor),
                Effects.Hearts.Playing().Named("love").At(0, Floor + 520).Scaled(1.6f).Hidden().As(out var love),
                Zone("blocker", Screen.Width, Screen.Height).Blocking().Hidden().As(out var blocker))
            .With(new Level153Ctrl
            {
                L153MN = man,
                L153M = woman,
                AnsVideoPlayer = makingUp,
                ladyGirl = arguingWoman,
                MenBoy = arguingMan,
                Angers = [hisAnger, herAnger],
                Love = love,
                Blocker = blocker,
                AnsAudio = Sounds.Love,
            });
    }

    public override Node Solved() => Root(Scenery.Kitchen(Look.Evening), MakingUp.Still(2.4).At(0, Floor),
        Effects.Hearts.At(0, Floor + 520).Scaled(1.6f));

    // A person to drag, with their anger puffing above them; a poke makes them crosser.
    static Node Person(string name, float x, Clip arguing, out AlphaVideoPlayer video, out Node anger, Sound grumble)
    {
        var picture = Video(arguing, out video).Holding(Effects.Anger.Playing().Named("anger").At(0, 530).Scaled(1.3f).As(out anger));
        var person = Zone(name, Wide, Tall).Pivoted(0.5f, 0).At(x, Floor).Holding(picture);
        var figure = video;
        return person.Reacting(Bristling, grumble, () => figure.Figure());
    }
}
