/*
 * Builds the daytime scene, with the night sky hidden and the moon faded out over the sun's face.
 * Each contact of the eraser with a ray lowers that ray's SunPiece count; at zero Eraser has
 * Level35Ctrl discard the ray and, when none is left, fade in night and moon and swap in the
 * waking bat. Solved lays out that ending without a controller.
 */
using static Quibblix.Levels.L035.LazyBatClips;

namespace Quibblix.Levels.L035;

/// <summary>A bat sleeps for as long as it is day, and a sun without rays is a moon.</summary>
[Level(35)]
sealed class LazyBatScene : LevelScene
{
    const int RayCount = 8;
    const float RayReach = 112;

    static readonly Vector2 Sun = new(185, 210), Perch = new(-85, 122);

    public override bool OneFinger => true;

    public override Node Build()
    {
        Node[] rays = [.. Enumerable.Range(0, RayCount).Select(Ray)];
        Node[] clouds = [Cloud(312, 336, 0.3f), Cloud(-20, 325, 0.5f)];
        // Later children are drawn over earlier ones: the night must follow the day it covers, and
        // the moon must follow the sun's face, which dusk does not hide by itself.
        return Root(Day().As(out var day),
            Scenery.NightSky().Hidden().As(out var night),
            Group(clouds),
            Group(rays),
            Prop("sun-face").At(Sun).With(Round(50)).Looping(Motion.Loop(3).Swing("", 5, 3)).As(out var sun)
                .Reacting(Reactions.Wobble, Sounds.Tiny.Giggle, volume: 0.5f),
            Prop("full-moon").At(Sun).Faded(0).As(out var moon),
            Tree().As(out var tree),
            Bat().At(Perch).Looping(Snoozing).As(out var bat),
            Zone("sleeper", 190, 300).At(Perch.X, Perch.Y - 150).As(out var batButton),
            Effects.Zzz.Playing().At(20, -110).ReactingMark(Reactions.Bounce, Sounds.Pop).As(out var snores),
            WaitingVideo(Waking, out var waking).At(Perch).Untouchable(),
            Prop("sketch-pad").At(150, -365).Reacting(Reactions.Shudder(3), Sounds.Rustle, volume: 0.5f),
            Prop("eraser").At(175, -352).Turned(8).With(Round(22)).With(new Eraser { eraserSound = Sounds.Rub, sun = sun }))
        .With(new Level35Ctrl
        {
            imageSunPieces = [.. rays],
            day = day,
            bg = night,
            clouds = clouds,
            sunOverlay = moon,
            batSleeping = bat,
            batButton = batButton,
            sleepEffect = snores,
            batWakingUp = waking,
            batHappySound = Sounds.Bat,
        }, out var level)
        .Also(_ =>
        {
            // The zone around the hanging body and the bat itself both lead to the same cross and
            // snore.
            batButton.OnClick(level.ButtonClick);
            bat.OnPress(level.ButtonClick);

            // A shaken tree rocks the bat on its branch, and it sleeps on.
            tree.OnPress(() =>
            {
                LevelScript.Vibrate();
                tree.Perform(Reactions.Shudder(3));
                Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
                bat.Perform(Reactions.Wobble);
            });
        });
    }

    public override Node Solved() => Root(Scenery.NightSky(), Prop("full-moon").At(Sun), Tree(), Waking.Still().At(Perch));

    static Node Day() => Scenery.Meadow().Also(meadow => meadow["drift1"].Active = meadow["drift2"].Active = false);

    static Node Tree() => Prop("roost").At(-250, -335);

    static Node Cloud(float x, float y, float size) =>
        Props.Cloud().At(x, y).Scaled(size).Looping(Motion.Loop(14).Sway("", 20, 14), x).Reacting(Reactions.Wobble, Sounds.Gust, volume: 0.3f);

    /// <summary>A ray touched, not rubbed, only glints.</summary>
    static readonly Motion Glint = Motion.Lasting(0.4).Pulse("", 0.18, 0.4, to: 0.4);

    /// <summary>
    /// Ray 0 stands straight above the sun at (185, 322), and the rest follow in steps of 45
    /// degrees. For index 2, turn is a quarter circle, the offset is (-112, 0) and the place is
    /// (73, 210). The index must match the ray's position in imageSunPieces, because DeletePiece
    /// looks it up there.
    /// </summary>
    static Node Ray(int index)
    {
        var turn = MathF.Tau * index / RayCount;
        // Odd rays start one second into the two-second loop, so neighbours swell by turns.
        return Prop("sun-ray").Named($"ray{index}").At(Sun + RayReach * new Vector2(-MathF.Sin(turn), MathF.Cos(turn)))
            .Turned(float.RadiansToDegrees(turn)).With(Round(24), new SunPiece { index = index })
            .Looping(Motion.Loop(2).Pulse("", 0.07, 2), startAt: index % 2).Reacting(Glint, Sounds.Sparkle, volume: 0.5f);
    }

    static Collider Round(float radius)
    {
        var circle = Collider.Circle(radius);
        circle.IsTrigger = true;
        return circle;
    }
}
