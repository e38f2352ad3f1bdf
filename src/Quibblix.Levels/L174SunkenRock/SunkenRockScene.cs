/*
 * Builds the playable level and its solved still from one set of positions. Build makes the node
 * tree first, catching nodes through out variables, then attaches the scripts that refer to them,
 * so a node has to exist before the script that takes it. The rock is there twice: the one seen at
 * the start, and a hidden copy inside a clipped pit, which Level174Ctrl swaps in and sinks. One
 * Level174SoundCtrl serves the hammer, the rock and the root.
 */
using static Quibblix.Levels.L174.SunkenRockClips;

namespace Quibblix.Levels.L174;

/// <summary>A man strains in vain at a rock across the path: hammer the soil at its foot loose and the rock sinks out of the way.</summary>
[Level(174)]
sealed class SunkenRockScene : LevelScene
{
    static readonly Vector2 Man = new(-185, -255), Soil = new(75, -272), Rock = Soil + new Vector2(0, 12);
    /// <summary>
    /// ClipMiddle is half the height of the window the sinking rock is seen through: 300 high and
    /// centred 150 above Soil, so its lower edge lies at Soil's height. Inside it the rock sits at
    /// 12 - 150 = -138, which comes out 12 above Soil, just where the first rock lies, so the swap
    /// shows no jump.
    /// </summary>
    const float SpotStep = 44, ClipMiddle = 150, Sink = 165;

    /// <summary>
    /// Rock174 waits 0.3 seconds, the length of this swing, before it sounds the blow and shows the
    /// crack; keep the two in step.
    /// </summary>
    static readonly Motion Swing = Motion.Lasting(0.3).Turn("", (0, 0), (0.1, 40, Ease.Out), (0.3, 0, Ease.In));
    static readonly Motion Sinking = Motion.Lasting(1.2).Sway("", 4, 0.1, to: 0.4).Move("", (0.35, 0, 0), (1.1, 0, -Sink, Ease.In));

    public override bool OneFinger => true;

    public override Node Build()
    {
        // A template, since each burst discards its own node when it has flared.
        var burst = new Template(() => Group(Effects.Dust.Playing().Scaled(0.5f), Prop("hit-star").Scaled(0.35f))
            .Untouchable().With(new Flash()));
        // The pit and the rock inside it are hidden separately, so Level174Ctrl has to switch on
        // both.
        var root = Root(Scenery.Meadow(Look.Autumn),
            Path().Reacting(Reactions.Shudder(1), Sounds.Tiptoe),
            Prop("loose-soil").Named("soil").At(Soil).Reacting(Reactions.Shudder(2), Sounds.Dig).As(out var before),
            Group(Prop("pit"), SunkRock(out var rockTwo), Prop("pit-lip").At(0, -6)).Named("pit").At(Soil).Untouchable().Hidden().As(out var after),
            Prop("L182MovedRock/Art/boulder").Named("Rock").At(Rock).Scaled(0.8f)
                .Trigger(240, 200).Also(rock => rock.Find<Collider>()!.Centre = new(0, 140)).As(out var rockOne),
            Prop("L182MovedRock/Art/crack").Named("crack").At(Rock + new Vector2(-10, 110)).Untouchable().Hidden().As(out var crack),
            Group("spots").At(Soil).As(out var spots),
            Video(Pushing, out var pushing).Named("Guy Pushing Rock").At(Man).Trigger(140, 300).Also(man => man.Find<Collider>()!.Centre = new(20, 150))
                .As(out var manBody),
            WaitingVideo(Stumbling, out var stumbling).Named("man cheering").At(Man),
            Prop("refusal").Named("refusal").At(Man + new Vector2(-40, 380)).Untouchable().Hidden().As(out var refusal),
            Prop("energy-drink").Named("energy drink").At(-238, -372).Trigger(50, 90).As(out var drink),
            Prop("L019IcebergRoad/Art/drill").Named("Speed Hammer").At(212, -368).Trigger(70, 70).As(out var drill),
            Prop("L019IcebergRoad/Art/hammer").Named("Hammer").At(-20, -372).Turned(-15).Trigger(40, 40).As(out var hammer));

        // Spots lie 44 apart from x = -66: k = 0 gives -66, k = 1 gives -22. The row is centred on
        // the soil only with four of them.
        var soilSpots = Enumerable.Range(0, Hammer174.Spots)
            .Select(k => Prop("soil-spot").Named($"col{k + 1}").At((k - 1.5f) * SpotStep, -26).Scaled(0.8f).Untouchable().Trigger(36, 30))
            .ToArray();
        foreach (var spot in soilSpots)
            spots.Add(spot);

        var sound = new Level174SoundCtrl
        {
            aud_manPush = Sounds.Man.Effort,
            aud_manAns = Sounds.Man.Cheer,
            aud_hammer = Sounds.Hammer,
            aud_drill = Sounds.Drill,
            aud_rockFall = Sounds.Fall,
            vid_manPush = pushing,
        };
        hammer.With(new Hammer174 { soundCtrl = sound, hammerBeat = burst, anim_Hit = Swing, soilSpots = soilSpots, rock = rockOne });
        // Rock174 compares what touches it with these very nodes, so it must get the same drill
        // and hammer that are in the tree.
        rockOne.With(new Rock174 { crack = crack, SoundCtrl = sound, swing = Swing, drill = drill, hammer = hammer });
        drink.With(new EnergyDrink174 { anim_nono = refusal, man = pushing.Figure("man"), manBody = manBody, no = Sounds.Man.No });
        drill.With(new QuietItem()).Reacting(Reactions.Wobble, Sounds.Drill);
        hammer.Reacting(Reactions.Wobble, Sounds.Tap);
        drink.Reacting(Reactions.Wobble, Sounds.Slurp);
        rockOne.OnPress(() =>
        {
            rockOne.Perform(Reactions.Shudder(3));
            Audio.PlaySoundLevel3(Sounds.Thump, 0.5f);
        });
        pushing.Node.OnPress(() =>
        {
            pushing.Figure("man").Perform(Moves.Shrug);
            Audio.PlaySoundLevel3(Sounds.Man.Pant, 0.7f);
        });
        // The spots go in as mudCol, their whole group, so one switch takes them all away when the
        // rock sinks.
        return root.With(sound, new Level174Ctrl
        {
            ansVid = stumbling,
            QuesVid = pushing,
            RockOne = rockOne,
            RockTwo = rockTwo,
            bg1 = before,
            bg2 = after,
            mudCol = spots,
            sound = sound,
            sinking = Sinking,
        });
    }

    /// <summary>
    /// The boulder is drawn at 12 - 150 - 165 = -303 in its window, where Sinking leaves it. The
    /// man is taken at 2.2 seconds, after his cheer begins at 1.5.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(Look.Autumn), Path(),
        Group(Prop("pit"), Group(Prop("L182MovedRock/Art/boulder").At(0, 12 - ClipMiddle - Sink).Scaled(0.8f)).Sized(380, 2 * ClipMiddle).At(0, ClipMiddle)
            .Also(clip => clip.ClipsChildren = true), Prop("pit-lip").At(0, -6)).At(Soil),
        Stumbling.Still(2.2).At(Man));

    // The trodden track the rock lies across.
    static Node Path() => Prop("dirt-path").Named("path").At(0, -275);

    // The rock as it sinks into the broken ground: cut off at the pit's rim, so that it goes down into the earth.
    static Node SunkRock(out Node rock) =>
        Group(Prop("L182MovedRock/Art/boulder").At(0, 12 - ClipMiddle).Scaled(0.8f).Hidden().As(out rock)).Sized(380, 2 * ClipMiddle).At(0, ClipMiddle)
            .Also(clip => clip.ClipsChildren = true);

    /// <summary>A burst of earth that flares and is gone.</summary>
    sealed class Flash : Component
    {
        static readonly Motion Pop = Motion.Lasting(0.5).PopIn("", 0, 0.1).Fade("", (0.25, 1), (0.5, 0));

        protected override void SwitchedOn()
        {
            Node.Perform(Pop);
            // Waits out the 0.5 seconds of Pop, so the fade is seen to its end and spent bursts
            // don't pile up.
            After(Pop.Length, Node.Discard);
        }
    }
}
