/*
 * Builds the wool-balance level's playable scene and the still picture of its solved state from
 * the same pan and bag helpers. Build makes the pans and bags first, because the machine and the
 * controller need their nodes and scripts, and then hangs everything under one root that carries
 * the controller. From there the scripts run the level: scissors dropped on the sheep yield two
 * balls, and each ball put in the lighter bag makes the controller weigh again. Solved has no
 * controller, so it sets by hand what play would have brought about.
 */
using static Quibblix.Levels.L162.WoolBalanceClips;

namespace Quibblix.Levels.L162;

/// <summary>
/// The machine shows one bag heavier than the other. The scissors behind it shear the sheep, and the two new balls of wool in the
/// lighter bag make the two the same.
/// </summary>
[Level(162)]
sealed class WoolBalanceScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var left = Pan("Slot1", "Holder1", 0, out var leftPan);
        var right = Pan("Slot2", "Holder2", 1, out var rightPan);
        // Four balls against two tip the machine to the left from the start; the two shorn balls
        // bring the second bag to 2 + 2 = 4, which is the balance that wins.
        var bag1 = Bag("Bag1", count: 4, lighter: false, out var heavy);
        var bag2 = Bag("Bag2", count: 2, lighter: true, out var light);
        // Bags go into the holders before the scripts wake: a pan then looks for its bag among the
        // holder's children, and a bag looks upwards for its pan.
        leftPan.Holder.Add(bag1);
        rightPan.Holder.Add(bag2);
        var sheep = SheepFigure().Looping(AnimalMoves.Eat);
        // The balls already lie at their landing spots here, but the controller hides them on
        // waking and drops them in after the shearing.
        var wool = Landing.Select((spot, i) => WoolBall().Named($"wool{i + 3}").At(spot).With(new Level162Wool())).ToArray();

        var farmer = FarmerFigure().At(Farmer).Looping(Wondering);
        // The out variables are filled while the children are built, so the controller's
        // initialiser can use them. Dividing by MachineSize cancels the group's scale: the crate
        // keeps its drawn size, and 110 / 0.72 ≈ 153 units inside the group lift the stand by 110
        // outside it. The machine slides between x = -190 and -60.
        return Root(Scenery.Farm(),
                farmer.Reacting(Moves.Shrug, Sounds.Man.Hum),
                Prop("L128RedParachute/Art/scissors").Named("scissors").At(Scissors).Scaled(-1.2f, 1.2f)
                    .With(new Level162Scissors()).As(out var scissors),
                Group("machine",
                        Prop("crate").Scaled(1 / MachineSize),
                        Group(Prop("L049HeavyBall/Art/balance-stand"),
                            Prop("L049HeavyBall/Art/balance-beam").At(0, Pivot).As(out var beam),
                            left, right).At(0, Crate / MachineSize))
                    .At(Machine).Scaled(MachineSize)
                    .With(new Level162WM
                    {
                        Beam = beam,
                        LeftPan = left,
                        RightPan = right,
                        leftBorder = Machine.X - Slide,
                        rightBorder = Machine.X,
                    }, out var machine),
                Group("sheep", Zone("reach", 250, 200).At(45, 95), sheep).At(Sheep).With(new Level162Sheep { sheep = sheep }),
                WaitingVideo(Shearing, out var shearing).At(Sheep).Untouchable(),
                Effects.Hearts.Playing().Named("hearts").At(Sheep.X, Sheep.Y + 250).Scaled(1.4f).As(out var hearts),
                Group(wool))
            .With(new Level162Ctrl
            {
                wm = machine,
                leftPan = leftPan,
                rightPan = rightPan,
                bag1 = heavy,
                bag2 = light,
                scissors = scissors,
                scissorsAnim = shearing,
                sheep = sheep,
                farmer = farmer,
                hearts = hearts,
                wool3 = wool[0],
                wool4 = wool[1],
                woolLanding = Landing,
                scissorsSound = Sounds.Scissors,
                woolSound = Sounds.PutDown,
            });
    }

    public override Node Solved()
    {
        var left = Pan("Slot1", "Holder1", 0, out var leftPan);
        var right = Pan("Slot2", "Holder2", 1, out var rightPan);
        leftPan.Holder.Add(Bag("Bag1", 4, lighter: false, out _));
        rightPan.Holder.Add(Bag("Bag2", 4, lighter: true, out _));
        var machine = new Level162WM
        {
            Beam = Prop("L049HeavyBall/Art/balance-beam").At(0, Pivot),
            LeftPan = left,
            RightPan = right,
            leftBorder = 0,
            rightBorder = 0,
        };
        // Places the pans at the beam's ends, x = -205 and 205 at the pivot's height; this machine
        // is attached to no node, so nothing else would.
        machine.Tilt(0);
        var sheep = SheepFigure().At(Sheep);
        sheep["figure/body/shorn"].Visible = true;
        return Root(Scenery.Farm(), Moves.Cheer.Freeze(FarmerFigure().At(Farmer), 0.2),
            Group(Prop("crate").Scaled(1 / MachineSize),
                Group(Prop("L049HeavyBall/Art/balance-stand"), machine.Beam, left, right).At(0, Crate / MachineSize)).At(Machine).Scaled(MachineSize),
            AnimalMoves.Happy.Freeze(sheep, 0.3));
    }

    // A pan hanging from the beam, with the place its bag stands in, and a reach a little wider than its bowl for what is let go.
    static Node Pan(string name, string holder, int index, out Level162Slot slot) => Group(name,
            Zone("reach", 300, 400).At(0, -Hang + 130),
            Group(Prop("L049HeavyBall/Art/balance-pan"), Spot(holder, 0, -Hang).As(out var stand)).Looping(Motion.Loop(3).Swing("", 1.2, 3)))
        .With(new Level162Slot { index = index, Holder = stand }, out slot);

    // A bag of wool with a few balls in its mouth, and a reach a little bigger than it for the wool that is let go on it.
    static Node Bag(string name, int count, bool lighter, out Level162Bag bag)
    {
        var places = Mouth.Select((spot, i) => Spot($"place{i}", spot.X, spot.Y)).ToArray();
        // Fills places from the first, and count may not exceed the four in Mouth. It is also
        // passed as startCount, which the bag uses as the index of the next free place, so the two
        // must agree.
        for (var i = 0; i < count; i++)
            places[i].Add(WoolBall().Untouchable());
        return Group(name, Zone("reach", 200, 240).At(0, 110), Prop("wool-sack"), Group(places)).Scaled(BagSize)
            .With(new Level162Bag { isLighter = lighter, woolDropPosition = places, startCount = count }, out bag);
    }
}
