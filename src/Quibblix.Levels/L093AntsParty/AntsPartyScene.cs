/*
 * Builds the ants' meadow by day, with a night copy, disco lights and a party video waiting
 * unseen, and hands them to Level93Ctrl. Sun and cloud each get a drag script with a mark of their
 * own as its top limit, while the moon's drag script gets the controller and the place of the
 * waking moon. Taps on the ants, the anthill and the moon only play a small motion and a sound.
 * Solved shows the night party as a still picture.
 */
using static Quibblix.Levels.L093.AntsPartyClips;

namespace Quibblix.Levels.L093;

/// <summary>The ants work all day; once the moon is up, they throw a party.</summary>
[Level(93)]
sealed class AntsPartyScene : LevelScene
{
    /// <summary>The container's size before the screen-size table: its row for this window's screen makes it whole.</summary>
    public const float LaidOutFor = 1 / 1.35f;

    /// <summary>
    /// Positions inside the container, so its scale applies to them. The sun's mark is ten units
    /// above the sun, at 232 + 10 = 242.
    /// </summary>
    static readonly Vector2 Path = new(0, -318), Anthill = new(330, -316), Sun = new(-190, 232), Moon = new(214, 36),
        MoonInTheSky = new(190, 236), Cloud = new(40, 150);

    /// <summary>
    /// Each pair gives a colour of the day picture and the one that replaces it at night; the last
    /// pair maps a colour to itself, so it stays as it is.
    /// </summary>
    static readonly (string, string)[] Night =
    [
        ("#7CCFF5", "#23265E"), ("#CDEEFB", "#5A4E9A"), ("#B5E3A4", "#3E4E7A"), ("#A2DB8C", "#35466E"), ("#8CCB74", "#2E3E62"),
        ("#9BD67A", "#2F4A62"), ("#7CCB5E", "#2A4258"), ("#6FB850", "#243C50"), ("#5FAE4B", "#1F3448"), ("#FFFFFF", "#8C86B8"),
        ("#B89063", "#5E4A6E"), ("#A87E52", "#4E3E5E"), ("#CDB79A", "#5E5A7A"), ("#F2545B", "#B0436A"), ("#F2E6CF", "#8C86A8"),
        ("#FFF6E5", "#C9C3E6"), ("#FFD23F", "#FFD23F"),
    ];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Order matters here: the night meadow covers the day's scenery but stays behind the
        // container with the ants and the moon, and the disco lights come last, over everything.
        var root = Root(Scenery.Of("ant-meadow"),
            NightMeadow().Hidden().As(out var dark),
            Group("container",
                    Spot("sun's mark", 0, Sun.Y + 10).As(out var sunMark), Spot("cloud's mark", 0, 330).As(out var cloudMark),
                    Prop("moon-awake").Named("moonpos").At(MoonInTheSky).Hidden().As(out var moonpos),
                    Props.Sun().Named("sun").At(Sun).As(out var sun),
                    Props.Cloud().Named("cloud").At(Cloud).As(out var cloud),
                    Prop("moon").At(Moon).Faded(0.8f).As(out var moon),
                    Video(Marching, out var marching).At(Path).Sized(Screen.Width, 220).Pivoted(0.5f, 0).As(out var ants),
                    WaitingVideo(Partying, out var partying).At(Path),
                    Prop("anthill").At(Anthill).Scaled(1.3f).As(out var anthill))
                .Scaled(LaidOutFor).As(out var container),
            Disco().Hidden().As(out var disco));

        // Made after the tree, whose nodes it needs, and before the moon's drag script, which
        // needs it.
        var level = new Level93Ctrl
        {
            antNormal = marching,
            antHappy = partying,
            darkBG = dark,
            discoLight = disco,
            moonpos = moonpos,
            sun = sun,
            moon = moon,
            cloud = cloud,
            container = container,
            antHappySound = Sounds.Disco,
        };
        sun.With(new Level93Drag { toplimit = sunMark });
        cloud.With(new Level93Drag { toplimit = cloudMark });
        moon.With(new Level93MoonDrag { moonpos = moonpos, lvlCtrl = level, stringsound = Sounds.Sparkle })
            .OnPress(() => React(moon, Reactions.Wobble, Sounds.Man.Snore, 0.3f));
        anthill.OnPress(() => React(anthill, Reactions.Shudder(3), Sounds.Rustle, 0.5f));
        // The whole line is one touch target, so the finger's position decides which ant jumps.
        ants.OnPress(finger => React(marching.Figure(Tapped(marching, finger)), Jumping, Sounds.Squeak, 0.4f));
        return root.With(level);
    }

    /// <summary>
    /// The group is not scaled by LaidOutFor, so it appears at whole size. The sun, the cloud and
    /// the sleeping moon are left out.
    /// </summary>
    public override Node Solved() => Root(NightMeadow(), Group(Prop("moon-awake").At(MoonInTheSky), Partying.Still(2).At(Path),
        Prop("anthill").At(Anthill).Scaled(1.3f)), Disco());

    static Node NightMeadow() => Group("night", Alive(Prop("ant-meadow", Night)), Alive(Prop("stars"))).Untouchable();

    // The coloured lights sweep to and fro under the ball.
    static Node Disco() => Group("discoLight", Alive(Prop("disco-lights")).Also(lights => lights["beams"].Looping(Sweeping)),
        Alive(Prop("disco-ball").At(0, 200))).Untouchable();

    static Motion Sweeping { get; } = Motion.Loop(2.4).Swing("", 18, 2.4);

    // The night's own copy of the meadow moves as the day's does.
    static Node Alive(Node picture)
    {
        foreach (var joint in picture.Children)
        {
            // The name's prefix picks the motion, and a joint with any other name stays still.
            // Twinkling stars start out of step by the character code of the name's last
            // character: '1' is 49, and 49 * 0.7 % 2.6 gives 0.5 s, while '2' gives 1.2 s.
            if (joint.Name.StartsWith("sway"))
                joint.Looping(Motion.Loop(5).Swing("", 2, 5));
            else if (joint.Name.StartsWith("drift"))
                joint.Looping(Motion.Loop(24).Sway("", 36, 24));
            else if (joint.Name.StartsWith("twinkle"))
                joint.Looping(Motion.Loop(2.6).Pulse("", 0.4, 2.6), startAt: joint.Name[^1] * 0.7 % 2.6);
        }
        return picture;
    }

    // The ant nearest to the finger along the path.
    static string Tapped(AlphaVideoPlayer line, Vector2 finger)
    {
        // Looks the ants up at the moment of the tap, because they move 230 units along the path
        // in each loop.
        var figures = Enumerable.Range(0, Ants).Select(ant => line.Figure(Name(ant)));
        // Only the distance along X counts, and on a tie the lower-numbered ant wins. The result
        // cannot be null, since Ants is a constant above zero.
        return figures.MinBy(ant => Math.Abs(ant.StagePosition.X - finger.X))!.Name;
    }

    static string Tapped(AlphaVideoPlayer line, Finger finger) => Tapped(line, finger.StagePosition);

    static void React(Node who, Motion motion, Sound sound, float volume)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
