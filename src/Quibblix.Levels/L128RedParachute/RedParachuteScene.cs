/*
 * Builds the playable tree of the level and a still picture of its solved state. Build makes the
 * scripts and the nodes they switch first, then hangs those same nodes in the tree, so script
 * fields and scene share one instance of each. The controller sits on the root and holds both fall
 * scripts, which in turn reach it for the shared movement flags.
 */
using static Quibblix.Levels.L128.RedParachuteClips;

namespace Quibblix.Levels.L128;

/// <summary>The red one cannot float down faster than the orange one; without his parachute, he drops.</summary>
[Level(128)]
sealed class RedParachuteScene : LevelScene
{
    static readonly Vector2 WindsockAt = new(322, -340);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Kept in a local because it is used three times: as child of the cutter group, as what
        // the guide's touch snips, and as carrier of the cutting script.
        var scissors = Prop("scissors").Named("Cut").At(-80, 90).Scaled(1.05f);
        // The cutter group lies at height 260 and the scissors 90 above it, so they are level with
        // the guide at 350.
        var red = new RedFall
        {
            Cut1 = Prop("strings").At(0, Skirt).Reacting(Reactions.Wobble, Sounds.Twang),
            Cut2 = Prop("strings-low").At(0, Skirt).Untouchable().Hidden(),
            Cut3 = Prop("strings-high").Untouchable().Hidden(),
            FallAnim = Wind(),
            SmokeAnim = Effects.Dust.Playing().At(0, 20).Scaled(1.2f).Untouchable().Hidden(),
            CutObject = Group("cutter", scissors).At(Cutter).Hidden(),
            CutObject2 = Prop("cut-guide").At(Cutter.X, Cutter.Y + 90).Hidden(),
        };
        // The guide over the scissors points the way they cut: a touch on it snips them.
        red.CutObject2.Reacting(Snipping, Sounds.Tap, () => scissors);
        var cutter = new CutParachute { Rf = red };
        scissors.With(cutter);
        var orange = new OrangeFall { FallAnim = Wind() };
        // Cut3 belongs to this group, so the upper string ends leave with the canopy when RedFall
        // moves it out, while Cut2 stays on the jumper.
        var chute = Group("redChute", Prop("chute").Scaled(ChuteSize).Looping(Billowing), red.Cut3).At(0, Skirt)
            .Reacting(Reactions.Wobble, Sounds.Swish);
        // The "air" group stands at Ground, so the heights in the fall scripts count from there:
        // Down, 0, is -432 on the root.
        return Root(Scenery.Meadow(),
                Prop("windsock").At(WindsockAt).Mirrored().Looping(Flapping).Reacting(Reactions.Wobble, Sounds.Gust),
                Group("air",
                        Group("red", red.FallAnim, chute, red.Cut1, red.Cut2,
                                Video(RedHanging, out var red1), WaitingVideo(RedLanding, out var red2),
                                red.SmokeAnim, red.CutObject2, red.CutObject)
                            .At(RedStart).With(red),
                        Group("orange", orange.FallAnim,
                                Prop("chute", Orange).Scaled(ChuteSize).Looping(Billowing).At(0, Skirt).Reacting(Reactions.Wobble, Sounds.Swish),
                                Prop("strings").At(0, Skirt).Reacting(Reactions.Wobble, Sounds.Twang), Video(OrangeHanging, out var orange1))
                            .At(OrangeStart).With(orange))
                    .At(0, Ground))
            .With(new Level128Ctrl
            {
                Red1 = red1,
                Red2 = red2,
                Orange1 = orange1,
                glidercut = chute,
                H1 = red,
                H2 = orange,
                CP = cutter,
                Wind = Sounds.Wind,
                Cut = Sounds.Scissors,
                Landing = Sounds.Thump,
            });
    }

    /// <summary>
    /// Orange still hovers, at -432 + 160 = -272, while red, 3 seconds into his landing clip, is
    /// already cheering.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(), Prop("windsock").At(WindsockAt).Mirrored(),
        Group(Prop("chute").Scaled(ChuteSize), Prop("strings-high")).Turned(-30).At(-250, 250),
        Group(Prop("chute", Orange).Scaled(ChuteSize).At(0, Skirt), Prop("strings").At(0, Skirt),
                Motion.Lasting(1).Face("orange", Face.Angry, 0).Freeze(Group(OrangeHanging.Still(0)), 1))
            .At(OrangeStart.X, Ground + RedFall.Hover),
        RedLanding.Still(3).At(RedStart.X, Ground));

    /// <summary>
    /// Makes a new node per call, as each parachutist needs his own to switch off.
    /// </summary>
    static Node Wind() => Prop("wind-lines").At(0, 330).Looping(Streaming).Untouchable();
}
