using static Quibblix.Levels.L094.SunnyJellyfishClips;

namespace Quibblix.Levels.L094;

/// <summary>Jellyfish are nearly all water: let the sun in through the attic's skylight and this one dries up into a little cloud.</summary>
[Level(94)]
sealed class SunnyJellyfishScene : LevelScene
{
    /// <summary>How small the room is in the success picture: the skylight just shows, and the cloud on its way up to it.</summary>
    const float SolvedZoom = 0.74f;

    // Where the bowl stands on the table, in the room's units.
    static readonly Vector2 Table = new(0, -212);

    // The dim attic, and the same attic in the sun.
    static readonly SKColor Dim = new(0x4A1E1A4A), Sunny = new(0x26FFF3B0);

    public override Node Build()
    {
        var panel = Group("Panel_zoom",
            Scenery.Of("attic-room"),
            Prop("sun-disc").Named("sun").At(70, DragNDropRoof.Rail).Hidden().As(out var sun),
            Prop("skylight-hatch").Named("skylight").At(0, DragNDropRoof.Rail).As(out var hatch),
            Props.Chair().Named("chair").At(240, -452).Mirrored().With(new TreeVibration { sound = Sounds.Creak }),
            Cast.Cat.Named("cat").At(240, -336).Scaled(0.85f).Mirrored().Looping(AnimalMoves.Idle).As(out var cat),
            Prop("potted-plant").Named("plant").At(-440, -570).With(new TreeVibration { sound = Sounds.Rustle }),
            Prop("fishing-net").Named("fishing net").At(-262, -566).Turned(-6).With(new GameItem94 { touched = Sounds.Swish, isVibrate = true }),
            Prop("hair-dryer").Named("hair dryer").At(-250, 112).With(new GameItem94 { touched = Sounds.Blower }),
            Video(Bobbing, out var bobbing).At(Table).Holding(Zone("jellyfish", 300, 290).At(0, 145).As(out var bowl)),
            WaitingVideo(DryingUp, out var dryingUp).At(Table),
            Slab(1120, 1920, Dim).Named("dim").As(out var dim),
            Prop("sunrays").Named("sunrays").Hidden().As(out var rays),
            Slab(1120, 1920, Sunny).Named("sunny").Hidden().As(out var sunny));

        bowl.Reacting(Reactions.Bounce, Sounds.Bubbles, () => bobbing.Figure("jelly"), 0.6f);
        cat.Reacting(AnimalMoves.Startle, Sounds.Meow);
        hatch.With(new DragNDropRoof
        {
            sun = sun,
            sunrays = rays,
            BgWithLight = sunny,
            BgWithoutLight = dim,
            RaysAudio = Sounds.Sparkle,
            DragAud94 = Sounds.Slide,
        }, out var roof).OnHold(roof.RoofLongPress);

        return Root(panel)
            .With(new Level94Ctrl { Panel_zoom = panel, BowlA = bobbing, BowlB = dryingUp, JellySound = Sounds.Bubble, cat = cat, roof = roof }, out var level)
            .Also(root => root.With(new HoldAnywhere { onLongPress = level.RoomLongPress }));
    }

    /// <summary>The whole attic in the sun, the hatch slid aside and the little cloud on its way out.</summary>
    public override Node Solved() => Root(Group(
            Scenery.Of("attic-room"),
            Prop("sun-disc").At(70, DragNDropRoof.Rail),
            Prop("skylight-hatch").At(-475, DragNDropRoof.Rail),
            Props.Chair().At(240, -452).Mirrored(),
            AnimalMoves.Happy.Freeze(Cast.Cat.ToNode(), 0.3).At(240, -336).Scaled(0.85f).Mirrored(),
            Prop("potted-plant").At(-440, -570),
            Prop("fishing-net").At(-262, -566).Turned(-6),
            Prop("hair-dryer").At(-250, 112),
            DryingUp.Still(3.4).At(Table),
            Prop("sunrays"),
            Slab(1120, 1920, Sunny))
        .At(0, -40).Scaled(SolvedZoom));
}
