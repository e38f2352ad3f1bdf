/*
 * Checks triggers, bodies, rays and bounces by letting the stage run and reading positions,
 * velocities and the lines that witnesses write. Nodes are placed and sized in stage units, while
 * velocities, ray points and WorldPosition use world units of 128 stage units. Physics advances by
 * 0.02 seconds at a time and the stage by a sixtieth, so several tolerances are about the size of
 * one physics step.
 */
namespace Quibblix.Engine.Tests;

public sealed class PhysicsTests : StageTest
{
    [Fact]
    public void AFastDragJumpsNoTriggerButAThingPutElsewhereDoes()
    {
        var item = Put(Square("item", -300).Trigger(20, 20).With(new Witness(Diary)));
        Put(new Node("wire").Trigger(4, 400).With(new Witness(Diary)));

        Land(-300, 0);
        // One move carries the item across a wire only 4 wide. The path in between counts for a
        // drag, and both sides are told.
        Slide(300, 0);
        Steps(3);
        Assert.Equal(["item pressed", "item met wire", "wire met item", "item left wire", "wire left item"], Diary);

        Diary.Clear();
        // Set directly, the item passes the wire again on its way back, but this is a jump with no
        // path to meet anything on.
        item.X = -300;
        Steps(3);
        Assert.Empty(Diary);
    }

    [Fact]
    public void CollidersFollowTheirParentsAndTellOfBeingSwitched()
    {
        var arm = Put(new Node().Holding(new Node("tip").At(100, 0).Trigger(10, 10).Its(out Collider tip)));
        Put(new Node("zone").At(0, 200).Trigger(10, 10).With(new Witness(Diary)));
        Put(new Node("shy").At(0, 200).Trigger(10, 10).Also(shy => shy.Get<Collider>().Meets = _ => false));

        // The tip, 100 to the right of its parent, comes to (0, 200), where the zone is. The shy
        // collider is there too but refuses to meet anything, so the zone never notes it.
        arm.Turned(90).Scaled(2);
        foreach (var enabled in (bool[])[true, false, true])
        {
            tip.Enabled = enabled;
            Steps(2);
        }

        Assert.Equal(["zone met tip", "zone left tip", "zone met tip"], Diary);
    }

    [Fact]
    public void ABodyHeldInTheAirFallsWhenFreedAndComesToRestOnASolid()
    {
        var ball = Put(new Node("ball").At(0, 300).With(Collider.Circle(40)).With(new Body { Restraint = Restraint.All }, out var body));
        Put(new Node("floor").At(0, -200).Solid(700, 20).With(new Witness(Diary)));
        Steps(30);
        Assert.Equal(300, ball.Y);

        body.Restraint = Restraint.None;
        Steps(30);
        // Half a second of falling; the tolerance is just above the 0.196 that gravity adds in one
        // physics step.
        Assert.Equal(-9.81f / 2, body.Velocity.Y, 0.21f);
        Steps(120);
        // The floor's top is at -190 and the ball's radius is 40, which puts its centre at -150.
        // Lying there counts as one meeting, not one for each step.
        AssertNear(new(0, -150), ball.Position, within: 3);
        Assert.Equal(["floor met ball"], Diary);
    }

    [Fact]
    public void AForceActsForOnePhysicsStep()
    {
        Put(new Node().With(Collider.Circle(40)).With(new Body { GravityScale = 0, Mass = 2 }, out var body));
        body.Push(new(100, 0));
        Steps(30);
        // The push of 100 acts for 0.02 seconds on a mass of 2, which gives a velocity of 1 that
        // no longer grows in the steps after.
        AssertNear(new(100 * 0.02f / 2, 0), body.Velocity);
    }

    [Fact]
    public void AMovingPlatformCarriesWhatLiesOnIt()
    {
        // Half of 60 and half of 20 make 40, so the crate starts 1 unit above the platform.
        var crate = Put(new Node().At(0, 41).Solid(60, 60).With(new Body()));
        Put(new Node().Solid(300, 20)).SlideTo(new(200, 0), 2);
        Steps(120);
        Assert.InRange(crate.X, 180, 205);
    }

    [Fact]
    public void ARaySkipsTheColliderItStartsIn()
    {
        Put(new Node("gun").Solid(128, 128));
        Put(new Node("far").At(640, 0).With(Collider.Circle(64)));
        Put(new Node("wall").At(256, 0).With(Collider.Edge(new(0, -100), new(0, 100))));

        var first = Stage.Physics.Ray(Vector2.Zero, Vector2.UnitX)!.Value;
        // Starts on the wall, which is passed over as the gun was before, and so finds the near
        // side of the far circle: 640 less 64 is 576, or 4.5 world units.
        var second = Stage.Physics.Ray(first.Point, Vector2.UnitX)!.Value;

        Assert.Equal(["wall", "far", "gun"],
            [first.Collider.Node.Name, second.Collider.Node.Name, Stage.Physics.At(Vector2.Zero)!.Node.Name]);
        AssertNear(new(4.5f, 0), second.Point);
        Assert.Null(Stage.Physics.Ray(Vector2.Zero, Vector2.UnitY));
    }

    [Fact]
    public void ABounceIsToldAndKeepsTheShareOfSpeedLastSet()
    {
        Put(new Node("ball").With(Collider.Circle(20)).With(new Body { GravityScale = 0, Velocity = new(5, 0) }, out var body));
        var wall = Put(new Node("wall").At(200, 0).Solid(20, 400).With(new Witness(Diary))).Get<Collider>();
        Steps(2);
        // Set while the wall is in use and before the ball gets there; the contact takes this
        // value, and 5 comes back as -4.
        wall.Bounce = 0.8f;
        Steps(40);

        AssertNear(new(-4, 0), body.Velocity);
        Saw("wall met ball", "wall left ball");
    }

    [Fact]
    public void AKinematicBodyMovesAndTurnsAtItsOwnRates()
    {
        var node = Put(new Node().Solid(50, 50).With(new Body { IsKinematic = true, Velocity = new(1, 0), Spin = 90 }));
        Steps(60);

        AssertNear(new(1, 0), node.WorldPosition);
        Assert.Equal(90, node.Angle, 0.01f);
    }

    [Fact]
    public void ABodyMovesEvenlyAtEveryStepAndGoesOnFromWhereAScriptPutsIt()
    {
        var node = Put(new Node().With(Collider.Circle(20), new Body { GravityScale = 0, Velocity = new(3, 0) }));
        Steps(3);
        for (var i = 0; i < 12; i++)
        {
            var before = node.WorldPosition;
            Steps();
            // Stage steps and physics steps differ in length, so positions must be evened out
            // between physics steps for each stage step to cover 3/60.
            AssertNear(new(3f / 60, 0), node.WorldPosition - before, within: 0.001f);
        }

        node.WorldPosition = new(-2, 1);
        Steps(60);
        // One second at 3 leads from -2 to 1. The tolerance is a little over the 0.06 covered in a
        // physics step.
        AssertNear(new(1, 1), node.WorldPosition, within: 0.07f);
    }

    [Fact]
    public void TheOneLeftBehindIsToldWhenTheLastOtherColliderIsDestroyed()
    {
        Put(new Node("zone").Trigger(50, 50).With(new Witness(Diary)));
        var item = Put(new Node("item").Trigger(50, 50));
        Steps();
        item.Discard();
        // The zone is now the only collider left, and it still has to hear that the item is gone.
        Steps(3);
        Saw("zone met item", "zone left item");
    }

    [Fact]
    public void WaitingCollidersAllocateNothing()
    {
        Put(new Node().Trigger(50, 50));
        Put(new Node().At(300, 0).Trigger(50, 50)).Looping(Motion.Loop(1).MoveY("", (0, 0), (1, 20)));
        Put(new Node().Solid(200, 20));
        // Lets one-time allocations pass before the count; the 60 steps measured hold a full round
        // of the moving trigger.
        Steps(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
