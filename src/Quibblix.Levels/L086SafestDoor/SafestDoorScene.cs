using static Quibblix.Levels.L086.SafestDoorClips;

namespace Quibblix.Levels.L086;

/// <summary>A crocodile, a lion, or a laser that runs on sunlight: at night the laser is the safe way.</summary>
[Level(86)]
sealed class SafestDoorScene : LevelScene
{
    const float Sill = -262, DialRadius = 66, HourAtStart = 300;

    // Taller than the pictures are drawn, and a little wider, so that three fill the wall.
    static readonly Vector2 DoorSize = new(1.04f, 1.18f);

    static readonly Vector2 CrocDoor = new(-236, Sill), LionDoor = new(0, Sill), UvDoor = new(236, Sill),
        Clock = new(0, 266), Window = new(296, 306), Panel = new(196, Sill + 346 * DoorSize.Y), Boy = new(-20, -452);

    public override Node Build()
    {
        var croc = Door(WoodDoor("croc door", "croc", Prop("croc-head"), Snapping, Sounds.Chomp, out var eyes), CrocDoor);
        var lion = Door(WoodDoor("lion door", "lion", Prop("lion-head"), Roaring, Sounds.Roar, out _), LionDoor);
        var boy = Figure().Looping(Moves.Think);
        var chest = Door(Prop("treasure-chest").Named("treasure"), UvDoor + new Vector2(0, 4)).Hidden();
        var level = new Level86Ctrl
        {
            Crocodile = Sounds.Chomp,
            Lion = Sounds.Growl,
            Uvrays = Sounds.Zap,
            CrocodileVid = eyes!,
            crocDoor = croc["leaf"],
            lionDoor = lion["leaf"],
            boy = boy,
            chest = chest,
        };
        chest.OnPress(level.Won);
        boy.Reacting(Moves.Shrug, Sounds.Child.Think);
        var rays = Group("UVrays",
            Prop("sunbeam").At(Window + new Vector2(-8, -40)).Turned(-38).Untouchable(),
            Door(Prop("laser-rays").Named("rays"), UvDoor).Looping(Motion.Loop(0.5).Fade("glow", (0, 1), (0.25, 0.4), (0.5, 1)))
                .OnPress(level.ClickRays));
        var uvDoor = Door(Prop("laser-door").Named("laser door"), UvDoor);
        uvDoor.OnPress(() => SlideUp(uvDoor));
        var night = Night().Hidden();
        return Root(Hall(), croc, lion, rays, uvDoor, Prop("solar-panel").At(Panel).Untouchable(), boy, night,
                chest, DayNightClock(night, rays, uvDoor, chest))
            .With(level);
    }

    // The solved level: the night has come, the laser is out and the treasure is open.
    public override Node Solved() => Root(Hall(),
        Door(Group(Prop("wood-door").At(-80, 0).Also(leaf => leaf["croc"].Visible = true)), CrocDoor),
        Door(Group(Prop("wood-door").At(-80, 0).Also(leaf => (leaf["croc"].Visible, leaf["lion"].Visible) = (false, true))), LionDoor),
        Door(Prop("laser-door"), UvDoor).Also(door => (door["shut"].Visible, door["open"].Visible) = (false, true)),
        Prop("solar-panel").At(Panel), Overjoyed.Freeze(Figure(), 1.6), Night(),
        Door(Opening.Freeze(Prop("treasure-chest"), 1.2), UvDoor + new Vector2(0, 4)),
        Prop("daynight-clock").At(Clock).Also(dial => dial["needle"].Angle = 180));

    static Node Hall() => Group(Scenery.Of("vault-hall"), Door(Prop("doorway"), CrocDoor), Door(Prop("doorway"), LionDoor),
        Door(Prop("doorway"), UvDoor), Prop("oculus").At(Window).Scaled(0.8f).Untouchable());

    /// <summary>A door, or what belongs to one, standing on the sill.</summary>
    static Node Door(Node part, Vector2 sill) => part.At(sill).Scaled(DoorSize.X, DoorSize.Y);

    static Node Figure() => (Cast.Boy with { Hat = Hat.Straw, Top = Tones.Green, Face = Face.Thinking }).Named("boy").At(Boy);

    /// <summary>A wooden door on its hinge, with what waits behind it.</summary>
    static Node WoodDoor(string name, string sign, Node animal, Motion lunge, Sound call, out AlphaVideoPlayer? eyes)
    {
        var leaf = Prop("wood-door").Named("leaf").At(-80, 0)
            .Also(door => (door["croc"].Visible, door["lion"].Visible) = (sign == "croc", sign == "lion"));
        eyes = null;
        if (sign == "croc")
            leaf.Holding(Video(Peeking, out eyes).Named("eyes").At(80, 270));
        var behind = animal.Named("animal").At(0, 110).Scaled(1.1f).Hidden();
        return Group(name, behind, leaf).With(new Level86Door { leaf = leaf, animal = behind, lunge = lunge, call = call });
    }

    /// <summary>The metal door: a tap slides it up into its frame, and it stays open.</summary>
    static void SlideUp(Node door)
    {
        if (door["open"].Visible)
            return;
        (door["shut"].Visible, door["open"].Visible) = (false, true);
        door["open"].Perform(SafestDoorClips.SlidingUp);
        Audio.PlaySoundLevel3(Sounds.Slide, 0.7f);
    }

    /// <summary>The dark that falls when the short hand reaches the night, with the moon in the window.</summary>
    static Node Night() => Group("night",
        Slab(Screen.Width, Screen.Height, new SKColor(0x1E, 0x1F, 0x4A, 0x8C)),
        Prop("oculus-night").At(Window).Scaled(0.8f));

    /// <summary>The clock, with the tip of its long hand and the eight points round its dial that the tip passes.</summary>
    static Node DayNightClock(Node night, Node rays, Node uvDoor, Node chest)
    {
        var clock = Prop("daynight-clock").Named("clock").At(Clock);
        var rotate = new Level86Rotate
        {
            arrow = clock["hand"],
            HourNeedle = clock["needle"],
            NightMode = night,
            UVrays = rays,
            DoorUV = uvDoor,
            openedDoor = uvDoor["open"],
            WinCondition = chest,
            NightModeAudio = Sounds.Owl,
        };
        rotate.HourNeedle.Angle = HourAtStart;
        rotate.arrow.Holding(new Node("tip").At(0, DialRadius).With(Trigger(14)));
        for (var index = 0; index < 8; index++)
        {
            var (point, turn) = (index, float.DegreesToRadians(45 * index));
            clock.Holding(new Node($"point {index}").At(MathF.Sin(turn) * DialRadius, MathF.Cos(turn) * DialRadius)
                .With(Trigger(16)).OnContact(_ => rotate.Passed(point)));
        }
        return clock.With(rotate);
    }

    static Collider Trigger(float radius)
    {
        var circle = Collider.Circle(radius);
        circle.IsTrigger = true;
        return circle;
    }
}
