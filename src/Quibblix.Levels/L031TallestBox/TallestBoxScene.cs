/*
 * Lays out four boxes, each with a detector on its top and bottom edge, and gives the controller
 * the same TallBox objects to judge. Contacts between opposite edges tell a box its neighbours,
 * and the end of a drag makes the controller look for one stack.
 */
namespace Quibblix.Levels.L031;

/// <summary>None of the four boxes is the tallest: all of them together are.</summary>
[Level(31)]
sealed class TallestBoxScene : LevelScene
{
    static readonly (string Name, float Height)[] Boxes = [("blue-box", 165), ("gift-box", 135), ("parcel-box", 195), ("green-box", 150)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The scripts keep the order of Boxes, because Box uses its index to find the matching
        // name.
        var items = Boxes.Select(box => new TallBox { Height = box.Height }).ToArray();
        return Root(Scenery.Bedroom(), Group(items.Select(Box)), Prop("crown").Hidden().As(out var crown))
            .With(new Level31Ctrl { items = items, crown = crown, alignedProperSound = Sounds.TaDa });
    }

    /// <summary>The tower as the player built it; before that, the biggest box at the bottom.</summary>
    public override Node Solved()
    {
        // Built gives null unless the saved names are exactly these four; the fallback then stacks
        // heights 195, 165, 150 and 135 at x 0.
        var (names, x) = Level31Ctrl.Built([.. Boxes.Select(box => box.Name)])
            ?? (Boxes.OrderByDescending(box => box.Height).Select(box => box.Name).ToArray(), 0);
        var tower = Group().At(x, Level31Ctrl.Floor);
        var top = 0f;
        foreach (var (name, height) in names.Select(name => Boxes.First(box => box.Name == name)))
        {
            var box = TallestBoxMoves.Proud.Freeze(Prop(name), 1).At(0, top);
            box["shadow"].Visible = top == 0;
            tower.Holding(box);
            // With the fallback order the boxes stand at 0, 195, 360 and 510, and the crown at
            // 645.
            top += height;
        }

        return Root(Scenery.Bedroom(), tower.Holding(Prop("crown").At(0, top), Effects.Sparkles.ToNode().At(0, top).Scaled(1.5f)));
    }

    /// <summary>
    /// Places 0 to 3 give x -261, -87, 87 and 261, and blinks that start 0.9 seconds apart.
    /// </summary>
    static Node Box(TallBox box, int place) => Prop(Boxes[place].Name).At((place - 1.5f) * 174, Level31Ctrl.Floor)
        .Looping(TallestBoxMoves.Blinking, startAt: place * 0.9)
        .Also(picture => picture["figure"].With(new TallBoxBlink { bubbleSound = Sounds.Bubble }))
        .Holding(Head(box, Position.Top).At(0, box.Height), Head(box, Position.Bottom))
        .With(box);

    static Node Head(TallBox box, Position position) =>
        Group().Trigger(120, 64).With(new CollisionCheckTallBoxHeads { tallBox = box, position = position });
}
