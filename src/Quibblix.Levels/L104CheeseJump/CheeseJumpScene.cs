using static Quibblix.Levels.L104.CheeseJumpClips;

namespace Quibblix.Levels.L104;

/// <summary>A little platform game: the rat can jump only off the cheese, and only far enough while it runs as it jumps.</summary>
[Level(104)]
sealed class CheeseJumpScene : LevelScene
{
    /// <summary>Where the table's top begins, on the stage: every place below is measured from here.</summary>
    static readonly Vector2 Origin = new(-230, -200);

    /// <summary>The table's ends, the chest of drawers' sides and top, and where the cat lies: all from the origin.</summary>
    const float TableLeft = -140, TableEnd = 290, ChestLeft = 360, ChestRight = 540, ChestTop = 230, CatX = 450;

    static readonly Vector2 RatStart = new(-20, 0), CheeseStart = new(170, 0);

    /// <summary>How the rat moves: chosen so that a jump off the cheese reaches the cat only while a direction is held.</summary>
    const float RatMass = 0.7f, RatGravity = 1.5f, RatDrag = 2.6f, RatFriction = 0.2f, WalkForce = 6, JumpForce = 440, RatRadius = 34;

    const float Controls = -392;

    public override Node Build()
    {
        var ratPicture = Rat().Named("rat picture").With(
            new StateMachine().State("stand", Standing).State("walk", Walking).State("air", Flying), out var poses);
        var rat = new Node("rat").At(RatStart).Holding(ratPicture)
            .With(Collider.Circle(RatRadius), out var round)
            .With(new Body { Mass = RatMass, GravityScale = RatGravity, Drag = RatDrag, Restraint = Restraint.Angle }, out var body);
        (round.Centre, round.Friction) = (new(0, RatRadius), RatFriction);
        rat.With(new RatPose { body = body, figure = ratPicture, poses = poses });

        var root = Root(Scenery.Hallway(Look.Evening),
            Group("room",
                Prop("table").At(TableEnd - 215, 0).Scaled(0.9f, 1).Untouchable(),
                Prop("dresser").At((ChestLeft + ChestRight) / 2, ChestTop).Scaled(0.96f, 1).Untouchable(),
                Prop("cushion").At(CatX, ChestTop + 24).Untouchable(),
                Video(Sleeping, out var sleeping).At(CatX, ChestTop + 30),
                WaitingVideo(Startled, out var startled).At(CatX, ChestTop + 30),
                WaitingVideo(Riding, out var riding).At(CatX + 36, ChestTop + 88),
                Spot("table top", (TableLeft + TableEnd) / 2, -13).Solid(TableEnd - TableLeft, 26),
                Spot("chest", (ChestLeft + ChestRight) / 2, ChestTop - 235).Solid(ChestRight - ChestLeft, 470),
                Spot("left wall", -90, 300).Solid(20, 1200), Spot("right wall", ChestRight + 10, 300).Solid(20, 1200),
                Spot("down", 300, -250).Trigger(1200, 30).As(out var down),
                Spot("cat", CatX, ChestTop + 66).Trigger(140, 84).As(out var catSpot),
                Zone("sleeping cat", 200, 270).At(CatX - 10, ChestTop + 135)
                    .Reacting(Reactions.Shudder(2), Sounds.Purr, () => sleeping.Figure("cat")),
                Cheese().At(CheeseStart).With(new CheeseDrag104 { rat = rat }).As(out var cheese),
                rat.Reacting(Reactions.Bounce, Sounds.Squeak, () => ratPicture))
                .At(Origin),
            Control("left", Direction.Left).At(-265, Controls),
            Control("right", Direction.Right).At(-105, Controls),
            Widgets.PushButton("jump", 140, 104, Palette.Orange, null, Prop("control-jump")).At(255, Controls).As(out var jump));
        rat.With(new Rat104 { body = body, cheese = cheese, cat = catSpot, down = down }, out var rat104);
        var sound = new Level104SoundCtrl
        {
            catQst = Sounds.Purr,
            catAns = Sounds.Meow,
            ratAns = Sounds.Tiny.Laugh,
            lrBut = Sounds.Tiptoe,
            jump = Sounds.Jump,
            mid_cat = sleeping,
        };
        var level = new Level104Ctrl
        {
            rat = ratPicture,
            cat = sleeping,
            ratAns = riding,
            catAns = startled,
            rat104 = rat104,
            rb = body,
            SoundCtrl = sound,
            walkForce = WalkForce,
            jumpForce = JumpForce,
        };
        jump.OnClick(level.JumpButtonClick);
        return root.With(sound, level);
    }

    public override Node Solved() => Root(Scenery.Hallway(Look.Evening),
        Group(Prop("table").At(TableEnd - 215, 0).Scaled(0.9f, 1), Prop("dresser").At((ChestLeft + ChestRight) / 2, ChestTop).Scaled(0.96f, 1), Prop("cushion").At(CatX + 10, ChestTop + 24),
            Cheese().At(CheeseStart), Startled.Still(0.7).At(CatX + 10, ChestTop + 30), Riding.Still(0.7).At(CatX + 24, ChestTop + 92)).At(Origin));

    // The wedge is a ramp: its slope and its flat top are parts of their own, so that the rat knows which it stands on.
    // Its slope is slippery, so that a rat that stops there slides back down; its flat top holds a rat that stops.
    static Node Cheese() => Group("cheese", Prop("cheese-wedge").As(out var wedge),
        Part("slope", 0, new(-95, 0), new(55, 66)), Part("top", 1, new(55, 66), new(85, 66), new(85, 0)))
        .Reacting(Reactions.Wobble, Sounds.Wobble, () => wedge);

    static Node Part(string name, float friction, params Vector2[] edge)
    {
        var line = Collider.Edge(edge);
        line.Friction = friction;
        return new Node(name).With(line);
    }

    static Node Control(string name, Direction direction) =>
        Widgets.PushButton(name, 140, 104, Palette.Violet, null, Prop("control-arrow").Scaled(direction == Direction.Left ? -1 : 1, 1))
            .With(new DirectionControl(direction));
}
