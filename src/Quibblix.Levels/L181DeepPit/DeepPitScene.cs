using static Quibblix.Levels.L181.DeepPitClips;

namespace Quibblix.Levels.L181;

/// <summary>The man cannot climb out of the pit, until the flat stone behind the rope is stood upright on the big rock.</summary>
[Level(181)]
sealed class DeepPitScene : LevelScene
{
    static readonly Vector2 Rock = new(-40, -405), StoneHome = new(-300, -395), Coil = new(-128, -425), StoneLies = new(-20, -330);

    /// <summary>The point his place is counted from, and where his feet stand.</summary>
    static readonly Vector2 Floor = new(0, -200), ManFeet = new(175, -402);

    /// <summary>The top of the upright stone, where he climbs out from.</summary>
    static readonly Vector2 StoneTop = StoneLies + new Vector2(-30, 150);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Of("pit"),
            Prop("boulder").Named("rock").At(Rock).Scaled(0.9f).Reacting(Reactions.Shudder(3), Sounds.Thump).As(out var rock),
            // The rock takes the stone let go on it or just beside it, above its top too.
            Zone("rock top", 320, 210).At(Rock.X, Rock.Y + 70).As(out var slot),
            Spot("BrickPos", StoneLies.X, StoneLies.Y).As(out var brickPos),
            Group(Prop("flat-stone").Named("Brick 2").With(Standing(), out var standing).As(out var stone))
                .Named("Brick 2").At(StoneHome).With(new QuietItem(), out var stoneItem).With(new SlotOn { Slot = slot })
                .Reacting(Reactions.Shudder(2), Sounds.Tap),
            Prop("rope-coil").Named("rope").At(Coil).Scaled(0.85f).Decoy(),
            Group("pit floor", Group(Video(Waving, out var waving).At(0, -Middle)).Named("man").At(ManFeet - Floor + new Vector2(0, Middle))
                    .With(TriggerBox.At(80, 40, y: 20 - Middle)).As(out var man))
                .At(Floor),
            WaitingVideo(Climbing, out var climbing).At(StoneTop))
        .With(new Level181Ctrl
        {
            Video0 = waving,
            Video = climbing,
            QusSound = Sounds.Man.Call,
            AnsSound = Sounds.Man.Cheer,
            PlaceSound = Sounds.Thump,
            EraseSound = Sounds.Knock,
        }, out var ctrl)
        .Also(_ =>
        {
            var turner = stone.Attach(new RotateBrick { L181 = ctrl, Standing = standing });
            slot.With(new BrickDrop { L181 = ctrl, Brick = stoneItem, Turner = turner, BrickPos = brickPos, Brick2 = rock });
            man.With(new ManCtrl { L181 = ctrl, StandsOn = stone }).Reacting(Moves.Startle, Sounds.Man.UhOh, () => waving.Figure("man"));
        });

    public override Node Solved() => Root(Scenery.Of("pit"), Prop("boulder").At(Rock).Scaled(0.9f), Prop("rope-coil").At(Coil).Scaled(0.85f),
        Prop("flat-stone").At(StoneLies).Turned(90), Climbing.Still(3.4).At(StoneTop));

    /// <summary>The stone's collider, which the man can meet only once it stands.</summary>
    static Collider Standing()
    {
        var box = TriggerBox.At(150, 60, 75, 30);
        box.Enabled = false;
        return box;
    }
}
