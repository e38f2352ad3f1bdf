using static Quibblix.Levels.L175.PinchedPlantClips;

namespace Quibblix.Levels.L175;

/// <summary>Two plants alike: sun and water grow both, but pinching the right one smaller leaves the other the bigger.</summary>
[Level(175)]
sealed class PinchedPlantScene : LevelScene
{
    public override Node Build()
    {
        var sounds = new Level175SoundCtrl { aud_ans = Sounds.Grow, aud_sunRay = Sounds.Sparkle, aud_water = Sounds.Pour };
        var left = Group("left plant", Plant().As(out var p1), WaitingVideo(Growing, out var plant1)).At(LeftPlant);
        // The finger's target keeps its size while the plant in it shrinks, so that the wheel's fingers stay on it to the end.
        var shrinking = Group("pot", Plant().As(out var p2), WaitingVideo(Growing, out var plant2));
        var right = Zone("right plant", 320, 400).Pivoted(0.5f, 0).At(RightPlant).Holding(shrinking);
        right.With(new Plant175 { Panel_zoom = shrinking, other = p1, zoomModifierSpeed = 0.001f });

        var middle = Spot("centerCollider", SkyMiddle.X, SkyMiddle.Y).Trigger(160, 130);
        var glow = Prop("sun-glow").Named("glow").Hidden();
        var sun = Group("sun", glow, Props.Sun()).At(SunHome).Scaled(0.8f);
        sun.With(new Sun175 { sunRay = glow, middle = middle }).Trigger(120, 120)
            .Reacting(Reactions.Bounce, Sounds.Sparkle);

        var drops = new Particles(Art.Drawing("water-drop"))
        { IsPlaying = false, Rate = 40, Heading = (235, 305), Speed = (160, 260), Life = (0.8f, 1.1f), Gravity = new(0, -900) };
        var can = Prop("watering-can").Named("watering can").At(CanHome).Scaled(0.85f)
            .Holding(Spot("spout", -100, 70).Sized(40, 10).With(drops));
        can.With(new WaterPot175 { img_sun = sun, prt = drops })
            .Reacting(Reactions.Wobble, Sounds.Drip);

        left.Reacting(Rustling, Sounds.Rustle, () => p1);
        return Root(Garden(),
                middle,
                left, right, sun, can)
            .With(new Level175Ctrl { Plant1 = plant1, Plant2 = plant2, P1 = p1, P2 = p2 }, sounds);
    }

    public override Node Solved() => Root(Garden(), Plant().At(LeftPlant), Plant().At(RightPlant).Scaled(0.62f),
        Props.Sun().At(SunHome).Scaled(0.8f), Prop("watering-can").At(CanHome).Scaled(0.85f));

    // A fence round the bed at the back of the garden; a knock on it only rattles it.
    static Node Garden() => Group(Scenery.Meadow(), Group(Enumerable.Range(-2, 4).Select(i =>
        Props.Fence().Named("fence").At(134 + 267 * i, -190).Reacting(Reactions.Shudder(3), Sounds.Knock))));
}
