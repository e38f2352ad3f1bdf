/*
 * Builds the dark bedroom and the still picture of it lit. A press on the room or the lamp brings
 * out the follower, a small trigger that Level39Ctrl keeps under the finger; its passes over the
 * lamp's zone are counted by Lamp, which lets the cord down at the fourth. Dragging the cord then
 * makes Rope call TurnOnLight, which swaps the dark pictures for the lit ones.
 */
namespace Quibblix.Levels.L039;

/// <summary>The ceiling lamp has a pull string, but it is stuck up in the shade until the lamp is shaken.</summary>
[Level(39)]
sealed class DarkRoomScene : LevelScene
{
    const float StringOffset = 62;

    static readonly Vector2 Shade = new(0, 250), Ceiling = new(0, 640);
    /// <summary>
    /// The top byte is the alpha, 0xB0 of 0xFF or about 69%, so the room still shows dimly through.
    /// </summary>
    static readonly SKColor Gloom = new(0xB0141458);

    static readonly (string, string)[] SwitchedOn =
        [("#8C86AE", "#FFF7B8"), ("#B84A66", "#F2545B"), ("#96395A", "#D23F50"), ("#DB8199", "#FFA9AD"), ("#C9A24A", "#FFD23F")];

    public override Node Build()
    {
        // Starts with no height, so that Lamp can make it drop by scaling it to 1.
        var cord = Prop("pull-string").Named("rope").At(StringOffset, Shade.Y - 50).Scaled(1, 0).Hidden().With(new Rope());
        // Order matters: what comes before the gloom is darkened by it, while the moonlight, cord
        // and pendant after it stay clear. The pendant hangs 390 below a group placed at the
        // ceiling, so it swings from there and not about its own middle.
        return Root(Prop("night-room").With(new Level39BG()),
            Beam().Hidden().As(out var beam),
            Stand(),
            SmallLamp().As(out var smallLamp),
            Boy().Looping(Moves.Breathing(Stance.Rest.Arms(18, -112).Wear(Face.Afraid))).As(out var boy),
            Cat().Looping(AnimalMoves.Idle).As(out var cat),
            Slab(Screen.Width, Screen.Height, Gloom).As(out var gloom),
            Moon(),
            cord,
            Group("pendant",
                Prop("pendant").At(Shade - Ceiling).As(out var unlit),
                Prop("pendant", SwitchedOn).At(Shade - Ceiling).Hidden().As(out var lit)).At(Ceiling).As(out var pendant),
            Zone("lamp", 250, 180).At(Shade).Trigger(90, 220).With(new Lamp { rope = cord, pendant = pendant }),
            Slab(56, 56, SKColors.White.WithAlpha(50), radius: 28).Trigger(10, 10).Hidden().As(out var follower))
        .With(new Level39Ctrl
        {
            gameImages = [gloom, unlit],
            gameSprites = [beam, lit],
            mousePointer = follower,
            smallLamp = smallLamp,
            boy = boy,
            cat = cat,
            lightSound = Sounds.Creak,
            stringSound = Sounds.Ratchet,
        }, out var level)
        .Also(_ => smallLamp.OnClick(level.OnSmallLampClick));
    }

    /// <summary>
    /// Nothing swings here, so the pendant goes straight to the shade's place without the ceiling
    /// group.
    /// </summary>
    public override Node Solved() => Root(Prop("night-room"), Beam(), Stand(), SmallLamp(), Moon(),
        Moves.Cheer.Freeze(Boy(), 0.3), Cat(), Prop("pendant", SwitchedOn).At(Shade));

    static Node Beam() => Prop("lamplight").At(Shade);

    static Node Moon() => Prop("moonlight").At(-242, 135);

    static Node Stand() => Prop("night-stand").At(235, -270);

    static Node SmallLamp() => Prop("small-lamp").At(230, -5);

    static Node Boy() => (Cast.Boy with { Outfit = Outfit.Pyjamas, Shoes = null }).Named("boy").At(-110, -405).Scaled(1.2f);

    static Node Cat() => Cast.Cat.Named("cat").At(115, -425).Mirrored();
}
