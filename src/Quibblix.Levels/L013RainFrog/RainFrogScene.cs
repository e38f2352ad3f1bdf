/*
 * Builds the meadow with a girl in the heat and a frog covered by tufts of grass. Each tuft
 * reports to the shared Level13SoundCtrl through its Grass13 when it meets or leaves the frog, and
 * the sparkle shows once none is left. Long presses on the frog go to Level13Ctrl, which uses the
 * nodes, clouds and videos collected here to bring the rain. Solved draws the rainy end without
 * either controller.
 */
using static Quibblix.Levels.L013.RainFrogClips;

namespace Quibblix.Levels.L013;

/// <summary>A frog hides in the grass; held down, it croaks for rain.</summary>
[Level(13)]
sealed class RainFrogScene : LevelScene
{
    static readonly Vector2 Her = new(-170, -370), Lair = new(190, -385);
    static readonly SKColor Stormy = new(0x8C, 0x93, 0xB8);

    public override Node Build()
    {
        var sounds = new Level13SoundCtrl { prt = Effects.Sparkles.Playing().At(Lair.X, -280).Scaled(1.5f).Hidden() };
        var clouds = Puffy(Clouds());
        var root = Root(Scenery.Meadow(),
            Gloom().Hidden().As(out var gloom),
            Props.Sun().At(-20, 230).Scaled(1.3f).As(out var sun).Reacting(Reactions.Wobble, Sounds.Sizzle, volume: 0.5f),
            Group(clouds),
            Prop("puddle").At(Her).Hidden().As(out var puddle),
            Video(Fanning, out var girl).At(Her).Reacting(Moves.ShakeHead, Sounds.Child.Sigh, () => girl.Figure(), 0.7f),
            WaitingVideo(Dancing, out var dancing).At(Her),
            Group("patch", Prop("stone").At(Lair).Reacting(Reactions.Shudder(3), Sounds.Knock, volume: 0.5f),
                Group("frog", Video(Hiding, out var hiding), WaitingVideo(Croaking, out var croaking))
                    .At(Lair).Trigger(120, 120).As(out var frog).Reacting(Peeping, Sounds.Frog, () => hiding.Figure(), 0.35f),
                Tuft("left tuft", new(120, -405), aside: new(95, -255)),
                Tuft("right tuft", new(262, -405), aside: new(290, -225)),
                Tuft("middle tuft", new(190, -425), aside: new(180, -190)),
                Tuft("far tuft", new(-20, -440), aside: new(20, -300))),
            sounds.prt,
            Rain().Hidden().As(out var rain));
        var level = new Level13Ctrl
        {
            frog = frog,
            beforeRain = [sun],
            afterRain1 = [gloom, rain],
            afterRain2 = [puddle],
            clouds = [.. clouds.Select(cloud => cloud.Get<Image>())],
            skyDark = Stormy,
            frogQst = hiding,
            vp_frogAns = croaking,
            girlQst = girl,
            vp_girlAns = dancing,
            soundCtrl = sounds,
        };
        // Two timers run on the same press: 0.2 seconds starts the swelling and 1.8 seconds the
        // rain. Letting go between them resets the frog through the first trigger.
        frog.With(
            new LongPressEventTrigger { durationThreshold = 0.2f, onLongPress = level.OnLongPress2Sec, onPointerUp = level.OnRelease },
            new LongPressEventTrigger { durationThreshold = 1.8f, onLongPress = level.OnLongPress });
        sounds.GirlQstSound(girl);
        return root.With(level, sounds);

        // Reads frog, so the tufts have to come after it in the list above. The start of the sway
        // depends on the place, 1.2 for the left tuft and 1.9 for the middle one, which keeps them
        // out of step.
        Node Tuft(string name, Vector2 place, Vector2 aside) => Group(name, Prop("tuft").Looping(Rustle, startAt: Math.Abs(place.X) / 100))
            .At(place).Trigger(110, 130).With(new DragAndDrop { Borders = new(new(-330, -460), new(330, 180)) })
            .Watching(() => frog, out var covering).With(new Grass13 { soundCtrl = sounds, pos = aside, frog = covering });
    }

    /// <summary>
    /// Croaking.Still(0.3) catches the throat at its widest, and the scale of 1.3 is close to the 1
    /// + 0.32 reached by a full press.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(), Gloom(),
        Group(Clouds().Select(cloud => cloud.Also(c => c.Get<Image>().Tint = Stormy))),
        Prop("puddle").At(Her), Dancing.Still(2.1).At(Her), Prop("stone").At(Lair), Croaking.Still(0.3).At(Lair).Scaled(1.3f), Rain());

    static Motion Rustle { get; } = Motion.Loop(3).Swing("", 2, 3);

    static Node[] Clouds() =>
        [Props.Cloud().At(-245, 170).Scaled(0.9f), Props.Cloud().At(235, 270), Props.Cloud().At(190, 110).Scaled(0.8f)];

    // What answers a tap and changes nothing: the sky shrugs it off, she only sighs, and the frog gives away a little croak.
    static Node[] Puffy(Node[] clouds) => Array.ConvertAll(clouds, cloud => cloud.Reacting(Reactions.Wobble, Sounds.Poof, volume: 0.5f));
}
