using static Quibblix.Levels.L105.PepperSprayClips;

namespace Quibblix.Levels.L105;

/// <summary>She cannot outrun the man who follows her, but she carries a spray in her bag.</summary>
[Level(105)]
sealed class PepperSprayScene : LevelScene
{
    static readonly Vector2 GirlAt = new(160, -390), ManAt = new(-175, -362);

    /// <summary>Where the bag hangs from her hand, and where the spray stands in it once it is open.</summary>
    static readonly Vector2 BagAt = new(240, -318), SprayAt = new(276, -282);

    /// <summary>Where he stands when the spray hits him: it blows him back this far, or he comes to it.</summary>
    public static readonly float SprayedAt = -135;

    // The slices of the street lie 375 apart, a whole number of its steps at 1/60 s, so that they all come round alike; each is drawn
    // a little wider than that, to cover the step that one of them gains as it does.
    static readonly string[] Houses = ["street-bakery", "street-flats", "street-cottage", "street-cafe"];
    static readonly float[] Slices = [-560, -185, 190, 565];

    /// <summary>How fast he closes in on her once he has heard the zip.</summary>
    const float Closing = 18;

    public override Node Build()
    {
        var street = Houses.Select(house => new Level105Car { direction = Level105Car.Direction.Left, speed = StreetSpeed }).ToArray();
        return Root(Scenery.Of("dusk-street"),
                Group("street", [.. Houses.Select((house, i) => Prop(house).At(Slices[i], 0).Untouchable().With(street[i]))]),
                Group("stalker",
                        Video(Sneaking, out var sneaking),
                        WaitingVideo(Chasing, out var chasing),
                        WaitingVideo(Sprayed, out var sprayed),
                        Spot("hand", 155, 238).Trigger(50, 60),
                        Zone("body", 170, 420).At(0, 215).As(out var man))
                    .At(ManAt).With(new Level105Car { direction = Level105Car.Direction.Right, speed = Closing, Enabled = false }, out var approach),
                Video(Walking, out var walking).At(GirlAt),
                WaitingVideo(Spraying, out var spraying).At(GirlAt),
                Prop("spray-mist").At(GirlAt + Nozzle).Looping(Billowing).Untouchable().Hidden().As(out var mist),
                Spot("shoulder", GirlAt.X - 50, GirlAt.Y + 250).Trigger(40, 200).As(out var shoulder),
                Zone("bag", 150, 170).At(BagAt).As(out var bag),
                Zone("spray", 140, 160).At(SprayAt).Hidden().As(out var spray))
            .With(new Level105Ctrl
            {
                SprayingVFX = mist,
                shoulder = shoulder,
                BagObj = bag,
                ManObj = man,
                SprayObj = spray,
                Vid = walking,
                QueSoftLady = walking,
                QueDangerMan = sneaking,
                ManComing = chasing,
                MenAns = sprayed,
                LadyAns = spraying,
                street = street,
                approach = approach,
                GirlSound = Sounds.Woman.Hum,
                Whistle = Sounds.Whistle,
                StringSound = Sounds.Zip,
                SpraySound = Sounds.Spray,
                AnsGirl = Sounds.Woman.Angry,
            });
    }

    public override Node Solved() => Root(Scenery.Of("dusk-street"),
        Group([.. Houses.Select((house, i) => Prop(house).At(Slices[i] + 120, 0))]),
        Sprayed.Still(0.9).At(SprayedAt, ManAt.Y), Spraying.Still(0.9).At(GirlAt), Prop("spray-mist").At(GirlAt + Nozzle));
}
