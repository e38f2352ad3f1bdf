/*
 * Lays out the storm level and wires its scripts together. Build makes the node tree first,
 * catching the nodes it needs later in out variables, then attaches the scripts that refer to
 * them. From there Level180Ctrl runs the storm on a timer, while RockDrag180 reports when the
 * stones are aside; the mushroom grows only once both rain and stones are done. Solved draws the
 * end state separately, from the same places and clips but with no scripts.
 */
using static Quibblix.Levels.L180.CaterpillarShelterClips;

namespace Quibblix.Levels.L180;

/// <summary>A storm is coming and a caterpillar has nowhere to hide; the stones on the right hide a mushroom that rain will raise.</summary>
[Level(180)]
sealed class CaterpillarShelterScene : LevelScene
{
    /// <summary>
    /// Gloom lies over the meadow at 0.08 and deepens to 0.3 in the storm; Lightning stays at zero
    /// except when a strike sets it to 0.55 and fades it out.
    /// </summary>
    static readonly SKColor Gloom = SKColor.Parse("#2E3558"), Lightning = SKColor.Parse("#FFFBE6");

    public override bool OneFinger => true;

    public override Node Build()
    {
        var clouds = Array.ConvertAll(Clouds, Cloud);
        // One bolt for each cloud, 40 below its place. The outer spot is what gets switched on and
        // off, while the picture inside is scaled, so the two must stay separate nodes. It starts
        // hidden because Thunder180 strikes on being switched on.
        var bolts = Array.ConvertAll(Clouds, place => Spot("bolt", place.X, place.Y - 40)
            .Holding(Prop("bolt").Named("picture")).Hidden());
        foreach (var bolt in bolts)
            bolt.With(new Thunder180 { thuder = bolt["picture"] });
        // Stays off until the mushroom is grown, so the caterpillar cannot be sheltered early.
        var shelter = Spot("under cap", 0, 100).Hidden();
        var root = Root(Scenery.Meadow(),
                Scenery.Meadow(Look.Rain).Named("rain look").Faded(0).Hidden().As(out var rainLook),
                Group("clouds", clouds),
                Group("lightning", bolts),
                Prop("rat-bank").Named("bank").At(Bank).Reacting(Reactions.Shudder(2), Sounds.Dig)
                    .Holding(Spot("hole", -30, 24)).As(out var bank),
                Rat().At(RatStart).As(out var rat).Reacting(AnimalMoves.Startle, Sounds.Squeak),
                Slab(Screen.Width, Screen.Height, Gloom).Named("gloom").Faded(0.08f).Untouchable().As(out var gloom),
                Group("rain").At(0, 400).Sized(720, 20).Hidden().As(out var rain)
                    .With(new Particles(Art.Drawing("drop")) { Rate = 90, Heading = (262, 266), Speed = (900, 1100), Life = (0.7f, 0.9f) }),
                Prop("grass-tuft").Named("grass").At(-300, -300).Reacting(Reactions.Wobble, Sounds.Rustle),
                WaitingVideo(Growing, out var growing).At(Sprout).Scaled(MushroomSize)
                    .Holding(shelter, Drips().Hidden().As(out var drips)).As(out var mushroom).Reacting(Boing, Sounds.Boing, () => growing.Figure("mushroom")),
                Prop("sprout").Named("sprout").At(Sprout).Untouchable().As(out var sprout),
                Group("rocks", Prop("rock-pile").Named("rock")).At(Rocks).As(out var rocks),
                Spot("rocks aside", RocksAside.X, RocksAside.Y).As(out var aside),
                Prop("clover").Named("clover").At(286, -446).Reacting(Reactions.Wobble, Sounds.Rustle),
                Video(Fretting, out var fretting).At(Caterpillar).As(out var caterpillar),
                WaitingVideo(Sheltered, out var sheltered).At(Sprout + Snuggled).Scaled(0.86f),
                Slab(Screen.Width, Screen.Height, Lightning).Named("flash").Faded(0).Untouchable().As(out var flash));

        var rock = rocks["rock"];
        // The script sits on the stone but moves its parent, the whole heap. A drag without the
        // one-second hold only makes the heap shudder.
        rock.With(new RockDrag180 { rockpos = aside }, out var drag)
            .With(new LongPressEventTrigger { durationThreshold = 1, onLongPress = drag.LongPressed });
        caterpillar.With(TriggerBox.At(150, 90, 0, 50));
        shelter.With(TriggerBox.At(260, 170)).Watching(() => caterpillar, out var underCap);
        caterpillar.With(new CaterpillarDrag180 { MushRoom = mushroom, underCap = underCap, figure = fretting });
        // Kept in a variable because the controller needs this same object: its Ans stops the
        // repeated cry, which is paced by the fretting clip.
        var sound = new Level180SoundCtrl
        {
            aud_qst = Sounds.Tiny.Cry,
            aud_ratWalk = Sounds.Scuttle,
            aud_ratJump = Sounds.Squeak,
            aud_rain = Sounds.Rain,
            aud_mushroom = Sounds.Grow,
            aud_ans = Sounds.Tiny.Cheer,
            mid = fretting,
        };
        // Rain starts nine seconds into the storm. Stones moved before then wait for it; moved
        // later, they bring up the mushroom at once.
        return root.With(sound, new Level180Ctrl
        {
            prt_rain = rain,
            rainLook = rainLook,
            gloom = gloom,
            flash = flash,
            clouds = clouds,
            thunder = bolts,
            rat1 = rat,
            hole = bank["hole"],
            mushroom = growing,
            sprout = sprout,
            shelter = shelter,
            drips = drips,
            caterpillerQue = fretting,
            caterpillerAns = sheltered,
            soundCtrl = sound,
        });
    }

    /// <summary>
    /// Places, scales and the 0.3 gloom repeat what play ends with, so a change in Build or in the
    /// controller's fades must be made here too.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(Look.Rain), Group(Clouds.Select(place => Cloud(place).Also(cloud =>
            cloud["stormy"].Alpha = 1))), Prop("rat-bank").At(Bank),
        Slab(Screen.Width, Screen.Height, Gloom).Faded(0.3f), Prop("grass-tuft").At(-300, -300), Prop("clover").At(286, -446),
        Growing.Still(1.6).At(Sprout).Scaled(MushroomSize).Holding(Drips()), Prop("rock-pile").At(RocksAside), Sheltered.Still(2.4).At(Sprout + Snuggled).Scaled(0.86f));

    // A cloud in its fair look, with its stormy look laid over it, unseen until the storm breaks.
    static Node Cloud(Vector2 place) => Group("cloud", Prop("storm-cloud"),
            Prop("storm-cloud", [("#F4F2FA", "#8A8CA8"), ("#D6D3E6", "#6C6E8C"), ("#FFFFFF", "#A4A6BE")]).Named("stormy").Faded(0))
        .At(place).Looping(Motion.Loop(8).Sway("", 14, 8), startAt: place.Y / 60).Reacting(Reactions.Shudder(4), Sounds.Thunder, volume: 0.4f);
}
